/*
 * Loads one table per language when constructed, keyed by English text, and AddTo looks a text up
 * in all five. Texts with the same English therefore share their translations, and one that a
 * table lacks gets null for that language.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>The catalogue's titles and descriptions in the other languages, by their English text.</summary>
internal sealed class Translations(ContentFiles files)
{
    private readonly Dictionary<string, string> ru = Read(files, "Ru");
    private readonly Dictionary<string, string> fr = Read(files, "Fr");
    private readonly Dictionary<string, string> de = Read(files, "De");
    private readonly Dictionary<string, string> pt = Read(files, "Pt");
    private readonly Dictionary<string, string> es = Read(files, "Es");

    public L10nString AddTo(L10nString text) => text with
    {
        TextRu = ru.GetValueOrDefault(text.TextDefault),
        TextFr = fr.GetValueOrDefault(text.TextDefault),
        TextDe = de.GetValueOrDefault(text.TextDefault),
        TextPt = pt.GetValueOrDefault(text.TextDefault),
        TextEs = es.GetValueOrDefault(text.TextDefault),
    };

    /// <summary>
    /// Find yields nothing when the file is absent, so that language gets an empty table instead of
    /// stopping the load.
    /// </summary>
    private static Dictionary<string, string> Read(ContentFiles files, string code) =>
        files.Find("catalogue", $"translations.{code}.json").SelectMany(files.ReadJson<Dictionary<string, string>>).ToDictionary();
}
