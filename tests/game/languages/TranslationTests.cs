/*
 * Compares two sets of translations with the texts they serve: those of the interface, which
 * InterfaceTexts reads out of the game's sources, and those of the catalogue, which a signed-in
 * client receives. Both go through Faults, which compares the keys in both directions and then the
 * markup of each pair, and end in AssertNone, which lists the faults one to a line. The check for
 * unreadable texts supports the first comparison, since a text that is not spelled out never gets
 * into Used.Keys.
 */
using System.Text.RegularExpressions;
using Kestrova.Tessaly.Desktop;
using NGettext;

namespace Kestrova.Tessaly.Tests;

public sealed partial class TranslationTests
{
    /// <summary>
    /// The tests need the source tree on disk, two levels above the built content.
    /// </summary>
    private static readonly string GameFolder = Path.Combine(BuiltContent.Root, "..", "..", "src", "game");

    /// <summary>
    /// Static, so the sources are parsed once and not again for each language.
    /// </summary>
    private static readonly InterfaceTexts Used =
        new(Directory.EnumerateFiles(GameFolder, "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

    public static TheoryData<string> Languages => [Locale.Ru, Locale.Es, Locale.Fr, Locale.De, Locale.Pt];

    [Fact]
    public void Every_interface_text_is_written_out_where_it_can_be_found() => AssertNone(Used.Unreadable);

    [Fact]
    public void A_text_is_found_where_a_method_or_a_base_class_takes_it_for_the_interface()
    {
        // Photo and Other hand over their text through a base list, by position and by name, and
        // Run does so through a call. The look-up inside Frame passes on a marked parameter, so it
        // must not count as unreadable.
        var texts = new InterfaceTexts([
            """
            abstract class Frame([InterfaceText] string task, string name) { void Show() => _.GetString(task); }
            sealed class Photo() : Frame("Aim at it", "not this");
            sealed class Other() : Frame(task: "Named too", name: "nor this");
            static class Steps { static void Card([InterfaceText] string text) { } static void Run() => Card("Later"); }
            """,
        ]);

        Assert.Equal(["Aim at it", "Later", "Named too"], texts.Keys.Order());
        Assert.Empty(texts.Unreadable);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_interface_is_wholly_translated(string language)
    {
        using var app = new HeadlessApp(options => options.WithGameContent());
        var catalog = (Catalog)Messages.Initialize(Locale.CurrentCultureInfo(), language).Catalog;

        // The values come from _.GetString, the same call that the game's sources make.
        AssertNone(Faults(Used.Keys, catalog.Translations.Keys.Where(key => key != "").ToDictionary(key => key, _.GetString)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_catalogue_arrives_wholly_translated(string language)
    {
        using var client = Client.SignedIn();
        var texts = Db.Instance.Content.Strings;
        var file = Path.Combine(BuiltContent.Server, "catalogue", $"translations.{language}.json");
        var translations = Json.FromJsonUnsafe<Dictionary<string, string>>(File.ReadAllText(file));

        AssertNone(Faults([.. texts.Select(text => text.TextDefault)], translations));
        // Runs after the check for missing keys, so the indexer finds an entry for each text.
        Assert.All(texts, text => Assert.Equal(translations[text.TextDefault], text.ToLocalizedString(language)));
    }

    /// <summary>
    /// A translation of "Hi {0}" that has lost its {0} is reported by the last part. Used texts
    /// without a translation and translations without a use are caught by the first two.
    /// </summary>
    private static IEnumerable<string> Faults(HashSet<string> used, Dictionary<string, string> translations) =>
    [
        .. used.Except(translations.Keys).Select(key => $"missing: {key}"),
        .. translations.Keys.Except(used).Select(key => $"no longer used: {key}"),
        .. translations.Where(pair => !MarkupOf(pair.Key).SequenceEqual(MarkupOf(pair.Value)))
            .Select(pair => $"placeholders or tags differ: {pair.Key}"),
    ];

    /// <summary>
    /// Sorted, so a translation may put its placeholders in another order but may not drop, add or
    /// respell one.
    /// </summary>
    private static IEnumerable<string> MarkupOf(string text) => Markup().Matches(text).Select(match => match.Value).Order();

    // Assert.Empty would cut the list short, and a translator needs all of it.
    private static void AssertNone(IEnumerable<string> faults) =>
        Assert.False(faults.Any(), string.Join('\n', faults.Select(fault => fault.ReplaceLineEndings(@"\n"))));

    /// <summary>
    /// "{0} &lt;b&gt;x&lt;/b&gt;" gives {0}, &lt;b&gt; and &lt;/b&gt;. The single brace comes last
    /// and so matches only where no whole placeholder does: an unclosed "{0" yields "{", which
    /// differs from "{0}".
    /// </summary>
    [GeneratedRegex("{[^{}]*}|<[^<>]*>|[{}]")]
    private static partial Regex Markup();
}
