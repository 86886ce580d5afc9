/*
 * Parses a .po file into the translations that are ready for use. Entries reads it line by line
 * into records, extending the last one as texts continue, and Read then checks these and drops the
 * unfinished ones. Whatever Statement does not recognise ends in an error with its line, which is
 * how plurals and contexts are refused.
 */
using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.ContentBuilder.Locales;

/// <summary>Reads a gettext source. The game looks up singular messages only, so plurals and contexts are errors.</summary>
public static partial class PoFile
{
    /// <summary>The finished translations by their English text. Empty and fuzzy ones are left out, so they show in English.</summary>
    public static Dictionary<string, string> Read(SourceFile file)
    {
        var seen = new HashSet<string>();
        var translations = new Dictionary<string, string>();
        foreach (var entry in Entries(file))
        {
            // Null means that no msgstr followed, while an empty one is allowed. Fuzzy and empty
            // entries count as seen too, so repeating them is also an error.
            if (entry.Translation is null || !seen.Add(entry.Id))
            {
                throw file.Error(entry.Line, entry.Translation is null ? "The msgstr is missing." : "The msgid is repeated.");
            }

            if (entry is { Id: not "", Translation: not "", IsFuzzy: false })
            {
                // Compared as sets, so a translation may reorder or repeat placeholders but not
                // drop or add one. The header, whose msgid is empty, never gets here.
                translations[entry.Id] = Placeholders(entry.Id).SetEquals(Placeholders(entry.Translation))
                    ? entry.Translation
                    : throw file.Error(entry.Line, "The translation's {placeholders} differ from those of the English text.");
            }
        }

        return translations;
    }

    private static List<Entry> Entries(SourceFile file)
    {
        var entries = new List<Entry>();
        var isFuzzy = false;
        foreach (var (index, line) in file.Text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..])
            {
                // The flag stays up until the next msgid takes it, through blank lines and further
                // comments.
                isFuzzy |= line is ['#', ',', ..] && line.Contains("fuzzy", StringComparison.Ordinal);
                continue;
            }

            var match = Statement().Match(line);
            var text = Regex.Unescape(match.Groups["text"].Value);
            // A line that does not match gives null and so the default case; the empty keyword
            // means a bare quoted text.
            switch (match.Success ? match.Groups["keyword"].Value : null, entries.LastOrDefault())
            {
                case ("msgid", _):
                    entries.Add(new Entry(index + 1, isFuzzy, text));
                    isFuzzy = false;
                    break;
                // Continues the msgid while no msgstr has come. Later quoted lines fall to the
                // next case and extend the translation.
                case ("", { Translation: null } open):
                    entries[^1] = open with { Id = open.Id + text };
                    break;
                case ("msgstr", { Translation: null }) or ("", not null):
                    // Null plus a text is that text, so an empty msgstr turns null into "" and
                    // marks the msgstr as present.
                    entries[^1] = entries[^1] with { Translation = entries[^1].Translation + text };
                    break;
                default:
                    throw file.Error(index + 1, "Expected a msgid, its msgstr, or a quoted text that continues one.");
            }
        }

        return entries;
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex("""^(?<keyword>msgid|msgstr|)\s*"(?<text>([^"\\]|\\[nrt"\\])*)"$""")]
    private static partial Regex Statement();

    /// <summary>
    /// Stops before the closing brace, so "{0}" and "{0:N2}" count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    private sealed record Entry(int Line, bool IsFuzzy, string Id, string? Translation = null);
}
