using System.Collections.Concurrent;
using System.Text;

namespace Kestrova.Engine;

/// <summary>
/// A zip of data with named entries, unpacked into memory; never code. A missing entry reads as none. It can be read on any
/// thread, and is loaded and unloaded on the main one.
/// </summary>
public sealed class AssetBundle
{
    private static readonly AppLocal<List<AssetBundle>> LoadedBundles = new(() => []);

    private readonly ConcurrentDictionary<string, Sprite> sprites = new();
    private OrderedDictionary<string, byte[]>? entries;

    internal AssetBundle(string name, byte[] zip) => (Name, entries) = (name, BundleArchive.Unpack(zip, name));

    /// <summary>The bundles that are loaded now, oldest first.</summary>
    public static IReadOnlyList<AssetBundle> Loaded => [.. LoadedBundles.Value];

    public string Name { get; }

    public bool IsLoaded { get; private set; }

    /// <summary>In the order of the archive, extensions included.</summary>
    public IReadOnlyList<string> EntryNames => Entries.Keys;

    private OrderedDictionary<string, byte[]> Entries =>
        entries ?? throw new InvalidOperationException($"The bundle \"{Name}\" has been unloaded.");

    /// <exception cref="InvalidDataException">The archive is damaged, too large, or has an entry whose name escapes it.</exception>
    public static AssetBundle Open(byte[] zip, string name) => new AssetBundle(name, zip).MarkLoaded();

    /// <summary>Unpacks and parses an archive that is needed only once, off the main thread. It never counts as loaded.</summary>
    public static Task<T> ReadAsync<T>(byte[] zip, string name, Func<AssetBundle, T> read) =>
        App.Current.Background.Run(() => read(new AssetBundle(name, zip)));

    public static void UnloadAll(bool unloadAllLoadedObjects)
    {
        foreach (var bundle in Loaded)
        {
            bundle.Unload(unloadAllLoadedObjects);
        }
    }

    public bool Contains(string name) => Entries.ContainsKey(name);

    /// <summary>The bundle's own array, not a copy.</summary>
    public byte[]? ReadBytes(string name) => Entries.GetValueOrDefault(name);

    public string? ReadText(string name) =>
        ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>A PNG or SVG entry, decoded once and named after its file. The extension may be left out.</summary>
    /// <exception cref="InvalidDataException">The entry is no usable picture.</exception>
    public Sprite? ReadSprite(string name) =>
        new[] { name, name + ".svg", name + ".png" }.FirstOrDefault(Contains) is { } entry
            ? sprites.GetOrAdd(entry, _ => Sprite.Decode(Entries[entry], Path.GetFileNameWithoutExtension(entry)))
            : null;

    /// <summary>Every PNG and SVG entry, in the order of the archive.</summary>
    public IReadOnlyList<Sprite> ReadSprites() =>
        [.. EntryNames.Where(name => Path.GetExtension(name) is ".svg" or ".png").Select(name => ReadSprite(name)!)];

    /// <summary>Reads and parses off the main thread, as in <c>LoadAsync(bundle => bundle.ReadSprites())</c>.</summary>
    public Task<T> LoadAsync<T>(Func<AssetBundle, T> read) => App.Current.Background.Run(() => read(this));

    /// <summary>Takes the bundle off the list of loaded ones. Sprites that were read from it stay usable in any case.</summary>
    /// <param name="unloadAllLoadedObjects">
    /// Whether its contents are dropped now. If not, whoever holds the bundle can go on reading, and they go with the last holder.
    /// </param>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (IsLoaded)
        {
            IsLoaded = false;
            LoadedBundles.Value.Remove(this);
        }

        if (unloadAllLoadedObjects)
        {
            entries = null;
            sprites.Clear();
        }
    }

    internal AssetBundle MarkLoaded()
    {
        if (!IsLoaded)
        {
            IsLoaded = true;
            LoadedBundles.Value.Add(this);
        }

        return this;
    }
}
