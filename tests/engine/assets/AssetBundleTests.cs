/*
 * Builds small zip archives in memory and opens them as asset bundles. One test reads entries back
 * by name and then unloads everything; the others hand names or bytes that must be refused to
 * AssertFails, which checks the reason and that no bundle stays registered.
 */
using System.Buffers.Binary;

namespace Kestrova.Engine.Tests;

public sealed class AssetBundleTests
{
    private const string Picture = """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="20"><circle r="9"/></svg>""";

    [Fact]
    public void Entries_are_read_by_name_until_the_bundle_is_unloaded_with_its_contents()
    {
        using var app = new HeadlessApp();
        var bundle = AssetBundle.Open(Zips.Of(("scene.json", "{ }"), ("art/lamp.svg", Picture)), "scene");

        // The JSON entry is passed over, and the sprite's name drops both folder and extension.
        var lamp = Assert.Single(app.Run(bundle.LoadAsync(loaded => loaded.ReadSprites())));

        Assert.Equal(("lamp", new Vector2(30, 20)), (lamp.Name, lamp.Size));
        Assert.Same(lamp, bundle.ReadSprite("art/lamp"));
        Assert.Equal(("{ }", null), (bundle.ReadText("scene.json"), bundle.ReadText("missing")));
        AssetBundle.UnloadAll(unloadAllLoadedObjects: true);
        Assert.Empty(AssetBundle.Loaded);
        Assert.Throws<InvalidOperationException>(() => bundle.ReadText("scene.json"));
    }

    [Theory]
    [InlineData("../up")]
    [InlineData("art/../../up")]
    [InlineData("/root")]
    [InlineData(@"C:\root")]
    public void An_entry_that_escapes_fails_the_load(string name) => AssertFails(Zips.Of((name, "x")), "lies outside");

    [Fact]
    public void A_cut_or_altered_archive_fails_the_load()
    {
        var zip = Zips.Of(("entry", "payload"));
        // A zip ends with its directory's closing record, which this cut breaks. The range copies
        // the array, so the next step starts from an intact archive.
        AssertFails(zip[..^10], "cannot be opened");

        // Entries are stored uncompressed, so the text can be found in the bytes. Flipping one bit
        // keeps the length but no longer matches the stored checksum.
        zip[zip.AsSpan().IndexOf("payload"u8)] ^= 1;
        AssertFails(zip, "is damaged");
    }

    [Fact]
    public void An_archive_that_claims_to_be_huge_fails_before_it_is_unpacked()
    {
        const int unpackedSizeOffset = 24;
        var zip = Zips.Of(("entry", "payload"));
        // This signature opens an entry's record in the central directory, where the unpacked size
        // is declared; the real content is 7 bytes.
        var directory = zip.AsSpan().IndexOf("PK\u0001\u0002"u8);

        BinaryPrimitives.WriteInt32LittleEndian(zip.AsSpan(directory + unpackedSizeOffset), int.MaxValue);

        AssertFails(zip, "too large");
    }

    private static void AssertFails(byte[] zip, string reason)
    {
        using var app = new HeadlessApp();
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => AssetBundle.Open(zip, "bad")).Message);
        Assert.Empty(AssetBundle.Loaded);
    }
}
