/*
 * Parses the .draw files into patterns and styles that Draughtsman looks up by name. Read adds the
 * files one by one, and only then checks the style names in the strokes. Within a file, an
 * unindented line goes to Begin, which opens a pattern or defines a style, and the indented lines
 * below it become strokes of the open pattern.
 */
using System.Globalization;

namespace Kestrova.Tessaly.ContentBuilder.House;

/// <summary>A part with parameters, or a drawing with a size in centimetres.</summary>
internal sealed record Pattern(string Name, IReadOnlyList<string> Parameters, float Width, float Height)
{
    public List<Stroke> Strokes { get; } = [];
}

/// <summary>One command of a pattern, drawn in the styles named; in all when none is.</summary>
internal sealed record Stroke(IReadOnlyList<string> Styles, string[] Words, SourceFile File, int Line);

/// <summary>The styles and patterns of all the .draw files. docs/house.md describes their form.</summary>
internal sealed class PatternBook
{
    /// <summary>The style whose colours and shapes serve wherever another has none of its own.</summary>
    public const string BaseStyle = "Provence";

    private readonly Dictionary<string, Pattern> patterns = [];
    private readonly Dictionary<string, Dictionary<string, string>> styles = [];
    /// <summary>
    /// Styles declared with "variation", which IsFull reports as not full.
    /// </summary>
    private readonly HashSet<string> borrowers = [];
    private readonly List<Pattern> pictures = [];

    public IReadOnlyList<Pattern> Pictures => pictures;

    public static PatternBook Read(IEnumerable<SourceFile> files)
    {
        var book = new PatternBook();
        foreach (var file in files)
        {
            book.Add(file);
        }

        // Checked after the last file, so that a stroke may name a style that a later file
        // defines.
        var strokes = book.patterns.Values.SelectMany(pattern => pattern.Strokes);
        return strokes.FirstOrDefault(stroke => !stroke.Styles.All(book.styles.ContainsKey)) is { } wrong
            ? throw wrong.File.Error(wrong.Line, "The line names a style that does not exist.")
            : book;
    }

    public Pattern? Find(string name) => patterns.GetValueOrDefault(name);

    /// <summary>A style that only some objects come in is not full: it borrows the shapes of patterns that do not name it.</summary>
    public bool IsFull(string style) => !borrowers.Contains(style);

    /// <summary>
    /// Looks in the style first, then in the base style, and gives null when neither has the
    /// colour. The fallback needs the base style to be defined, as its indexer throws otherwise.
    /// </summary>
    public string? Colour(string style, string name) =>
        styles.GetValueOrDefault(style)?.GetValueOrDefault(name) ?? styles[BaseStyle].GetValueOrDefault(name);

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private void Add(SourceFile file)
    {
        Pattern? open = null;
        foreach (var (index, text) in file.Text.Split('\n').Index())
        {
            var line = index + 1;
            // Blank lines and comments leave the pattern open, so they may stand between its
            // strokes.
            if (text.TrimStart() is "" or ['#', ..])
            {
                continue;
            }

            if (!text.StartsWith(' '))
            {
                open = Begin(Words(text), reason => file.Error(line, reason));
                continue;
            }

            // One colon parts the style names from the commands; without it, the stroke applies to
            // all styles. Semicolons separate commands that share those names and the line number,
            // so "A B: x; y" gives two strokes, each for A and B. A trailing semicolon adds an
            // empty command, which Run rejects when it is drawn.
            var (named, commands) = text.Split(':') is [var before, var after] ? (Words(before), after) : ([], text);
            var strokes = (open ?? throw file.Error(line, "The line belongs to no pattern.")).Strokes;
            strokes.AddRange(commands.Split(';').Select(command => new Stroke(named, Words(command), file, line)));
        }
    }

    private Pattern? Begin(string[] header, Func<string, Exception> error)
    {
        // Colours come in pairs of name and value. An odd count does not match and ends in the
        // error below.
        if (header is ["style" or "variation", var style, .. var colours] && colours.Length % 2 == 0)
        {
            styles[style] = colours.Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);
            if (header[0] == "variation")
            {
                borrowers.Add(style);
            }

            // Closes the pattern before it, so an indented line right after a style is an error.
            return null;
        }

        var pattern = header switch
        {
            ["part", var name, .. var parameters] => new Pattern(name, parameters, 0, 0),
            ["drawing" or "picture", var name, var width, var height] => new Pattern(name, [], Size(width), Size(height)),
            _ => throw error("Expected a style, a part, a drawing or a picture."),
        };
        if (header[0] == "picture")
        {
            pictures.Add(pattern);
        }

        // Parts, drawings and pictures share one set of names across all files.
        return patterns.TryAdd(pattern.Name, pattern) ? pattern : throw error($"There is another {pattern.Name} already.");

        // Zero, negative numbers and NaN fail the comparison and are refused.
        float Size(string word) =>
            float.TryParse(word, CultureInfo.InvariantCulture, out var size) && size > 0
                ? size
                : throw error($"\"{word}\" is no size.");
    }
}
