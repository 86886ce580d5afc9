/*
 * Renders the patterns of a PatternBook as standalone SVG text. Whole, Preview and Kit differ in
 * cell size and styles, and all end in SideBySide, which makes one Draughtsman per sheet. For each
 * style, Draw picks the strokes that apply, and Run tries each command as a placement, then as a
 * shape, then as the name of a part, recursing through Moved and Draw. Elements collect in the
 * body and gradients in a dictionary that all cells share, so the SVG header is put together last.
 * Scope gives the words their values.
 */
using System.Text;
using static System.FormattableString;

namespace Kestrova.Tessaly.ContentBuilder.House;

/// <summary>Turns a pattern into SVG. A pattern's origin is the middle of its bottom edge, and its y points up.</summary>
internal sealed class Draughtsman
{
    /// <summary>
    /// Scales only the outer width and height of the SVG. The viewBox stays in centimetres, so a
    /// sheet 100 wide shows at 500 pixels while its coordinates still run to 100.
    /// </summary>
    private const float PixelsPerCentimetre = 5;

    // What is wider than this, such as a wall, is previewed by a square from its middle.
    private const float WidestPreview = 300;
    /// <summary>
    /// Caps the side of the square cut from a wide pattern: one of 400 by 250 is shown as 200 by
    /// 200, one of 400 by 150 as 150 by 150.
    /// </summary>
    private const float LargestSwatch = 200;

    // A gradient does not show on a shape this small, and is slower to draw. On one this large it is slower still.
    private const float SmallestLit = 12;
    private const float LargestLit = 400;
    /// <summary>
    /// Counts nested calls of Run, so each placement word in a command uses up a level just as a
    /// part does.
    /// </summary>
    private const int DeepestNesting = 40;

    private readonly StringBuilder body = new();
    /// <summary>
    /// Keyed by the gradient's id, so that shapes with equal colours share one definition, and
    /// written in ordinal order of the ids.
    /// </summary>
    private readonly SortedDictionary<string, string> gradients = new(StringComparer.Ordinal);
    /// <summary>
    /// Levels of Run now open. An exception skips the decrement, but it also leaves SideBySide, so
    /// the sheet is dropped with it.
    /// </summary>
    private int depth;

    public static string Whole(PatternBook book, Pattern pattern, string style = PatternBook.BaseStyle) =>
        SideBySide(book, pattern, [style], pattern.Width, pattern.Height);

    public static string Preview(PatternBook book, Pattern pattern, string style) => Kit(book, pattern, [style]);

    public static string Kit(PatternBook book, Pattern pattern, IReadOnlyList<string> styles)
    {
        var side = Math.Min(pattern.Height, LargestSwatch);
        var (width, height) = pattern.Width > WidestPreview ? (side, side) : (pattern.Width, pattern.Height);
        return SideBySide(book, pattern, styles, width, height);
    }

    private static string SideBySide(PatternBook book, Pattern pattern, IReadOnlyList<string> styles, float width, float height)
    {
        var sheet = new Draughtsman();
        // Cells stand 8 % of a width apart: with a width of 100, the second one starts at 108.
        var pitch = width * 1.08f;
        // A single cell is cut off by the viewBox. Several need the clip, or a drawing that
        // overflows would run into its neighbour.
        var clip = styles.Count > 1 ? """ clip-path="url(#cell)" """ : "";
        foreach (var (index, style) in styles.Index())
        {
            // Moves the origin to the middle of the cell's bottom edge and flips y to point up.
            // With a width of 100, the cell at index 1 has its origin at 50 + 108 = 158 and spans
            // 108 to 208.
            sheet.body.Append(Invariant($"""<g transform="translate({width / 2 + index * pitch} {height}) scale(1 -1)"><g{clip}>"""));
            sheet.Draw(pattern, new Scope(book, style));
            sheet.body.Append("</g></g>");
        }

        // No gap follows the last cell: two of width 100 give 208.
        var total = width + pitch * (styles.Count - 1);
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {total} {height}"
             width="{total * PixelsPerCentimetre}" height="{height * PixelsPerCentimetre}"
             stroke-linecap="round" stroke-linejoin="round">
            <defs><clipPath id="cell"><rect x="{-width / 2}" width="{width}" height="{height}"/></clipPath>
            {string.Concat(sheet.gradients.Values)}</defs>
            {sheet.body}
            </svg>
            """);
    }

    /// <summary>
    /// A word that starts with a capital is an SVG path command, alone or with its first number
    /// attached; other words are numbers. With w = 10, "M-w/2" becomes "M-5". Numbers are rounded
    /// to two decimals.
    /// </summary>
    private static string Outline(Scope scope, string[] words) => string.Join(' ', words.Select(word =>
        !char.IsAsciiLetterUpper(word[0]) ? Invariant($"{scope.Number(word):0.##}")
        : word.Length == 1 ? word
        : Invariant($"{word[0]}{scope.Number(word[1..]):0.##}")));

    private static string Pen(Tint tint, float width) =>
        Invariant($"""fill="none" stroke="#{tint.Hex}" stroke-opacity="{tint.Opacity}" stroke-width="{width}" """);

    private static string Stop(float offset, Tint tint) =>
        Invariant($"""<stop offset="{offset}" stop-color="#{tint.Hex}" stop-opacity="{tint.Opacity}"/>""");

    private void Draw(Pattern pattern, Scope scope)
    {
        // A borrowing style that no stroke of this pattern names takes the strokes of the base
        // style. The scope keeps the style asked for, so its own colours still apply to the
        // borrowed shapes.
        var style = pattern.Strokes.Any(stroke => stroke.Styles.Contains(scope.Style)) || scope.Book.IsFull(scope.Style)
            ? scope.Style
            : PatternBook.BaseStyle;
        foreach (var stroke in pattern.Strokes.Where(stroke => stroke.Styles.Count == 0 || stroke.Styles.Contains(style)))
        {
            try
            {
                Run(stroke.Words, scope);
            }
            catch (FormatException error)
            {
                // The FormatExceptions of Scope, Tint and Run know no position. The innermost Draw
                // adds the file and line of its own stroke.
                throw stroke.File.Error(stroke.Line, error.Message);
            }
        }
    }

    /// <summary>
    /// The order of the attempts matters: a part that bears the name of a shape is reached only
    /// when the number of words does not fit that shape.
    /// </summary>
    private void Run(string[] words, Scope scope)
    {
        // Without this limit, a part that calls itself would recurse until the stack overflows,
        // which cannot be caught.
        if (++depth > DeepestNesting)
        {
            throw new FormatException("A part draws itself.");
        }

        if (!TryPlace(words, scope))
        {
            if (Shape(words, scope) is { } element)
            {
                // Formatting waits until here so that numbers get a decimal point under any
                // culture.
                body.Append(Invariant(element));
            }
            else if (words is [var name, .. var arguments] && scope.Book.Find(name) is { } part)
            {
                Draw(part, scope.Entering(part, arguments));
            }
            else
            {
                throw new FormatException($"\"{string.Join(' ', words)}\" is no command.");
            }
        }

        depth--;
    }

    /// <summary>The words that move or repeat the rest of their command.</summary>
    private bool TryPlace(string[] words, Scope scope)
    {
        // Each case also checks that enough words follow. An "at" with one coordinate falls to the
        // default, and Run then looks for a shape or part of that name.
        switch (words)
        {
            case ["in", var style, .. var rest]:
                Run(rest, scope with { Style = style });
                return true;
            case ["at", var x, var y, .. var rest]:
                Moved($"translate({N(x)} {N(y)})", rest, scope);
                return true;
            case ["turn", var degrees, .. var rest]:
                Moved($"rotate({N(degrees)})", rest, scope);
                return true;
            case ["size", var factor, .. var rest]:
                Moved($"scale({N(factor)})", rest, scope);
                return true;
            case ["squash", var x, var y, .. var rest]:
                Moved($"scale({N(x)} {N(y)})", rest, scope);
                return true;
            case ["both", .. var rest]:
                // Draws the rest as it stands and once more mirrored at x = 0, so "both at 10 0"
                // places it at 10 and at -10.
                Run(rest, scope);
                Moved($"scale(-1 1)", rest, scope);
                return true;
            case [("row" or "stack" or "fan") and var kind, var times, var step, .. var rest]:
                // Fractions are cut off, and a count of zero or less draws nothing.
                var count = (int)N(times);
                for (var turn = 0; turn < count; turn++)
                {
                    // A row and a fan are centred, a stack grows from its start. Three turns with
                    // a step of 10 give -10, 0 and 10 for the first two and 0, 10 and 20 for a
                    // stack. The step is read in the outer scope, so an "i" in it means the turn
                    // of the enclosing repeat.
                    var (fromFirst, fromMiddle) = (turn * N(step), (turn - (count - 1) / 2f) * N(step));
                    FormattableString move = $"translate({(kind == "row" ? fromMiddle : 0)} {(kind == "stack" ? fromFirst : 0)})";
                    Moved(kind == "fan" ? $"rotate({fromMiddle})" : move, rest, scope with { Turn = turn });
                }

                return true;
            default:
                return false;
        }

        float N(string word) => scope.Number(word);
    }

    /// <summary>
    /// Groups nest in the order of the words, so the first word is the outermost: "at 10 0 turn 90"
    /// turns the rest about the point (10, 0).
    /// </summary>
    private void Moved(FormattableString transform, string[] words, Scope scope)
    {
        body.Append($"""<g transform="{Invariant(transform)}">""");
        Run(words, scope);
        body.Append("</g>");
    }

    private FormattableString? Shape(string[] words, Scope scope)
    {
        // The number of words is part of each match, and null lets Run go on to the parts. An
        // outline's size is not worked out: "path" passes a size that allows the gradient, "flat"
        // one that rules it out.
        return words switch
        {
            ["box", var x, var y, var w, var h, var fill, .. { Length: < 2 } radius] =>
                Box(x, y, w, h, radius, Fill(fill, N(w), N(h))),
            ["frame", var x, var y, var w, var h, var ink, var width, .. { Length: < 2 } radius] =>
                Box(x, y, w, h, radius, Ink(ink, width)),
            ["blend", var x, var y, var w, var h, var top, var bottom] => Box(x, y, w, h, [], Blend(C(top), C(bottom))),
            ["oval", var x, var y, var rx, var ry, var fill] => Oval(x, y, rx, ry, Fill(fill, 2 * N(rx), 2 * N(ry))),
            ["dot", var x, var y, var r, var fill] => Oval(x, y, r, r, Fill(fill, 2 * N(r), 2 * N(r))),
            ["ring", var x, var y, var rx, var ry, var ink, var width] => Oval(x, y, rx, ry, Ink(ink, width)),
            ["glow", var x, var y, var r, var fill] => Oval(x, y, r, r, Glow(C(fill))),
            ["path", var fill, .. var outline] => Path(outline, Fill(fill, SmallestLit, SmallestLit)),
            ["flat", var fill, .. var outline] => Path(outline, Fill(fill, 0, 0)),
            ["line", var ink, var width, .. var outline] => Path(outline, Ink(ink, width)),
            _ => null,
        };

        float N(string word) => scope.Number(word);

        Tint C(string word) => scope.Colour(word);

        string Ink(string colour, string width) => Pen(C(colour), N(width));

        // Only an opaque colour gets the gradient, and only when the shorter side is at least 12
        // and the longer at most 400. A box of 100 by 20 is lit, one of 100 by 10 is plain.
        string Fill(string colour, float width, float height) =>
            C(colour) is var tint && tint.Opacity == 1 && Math.Min(width, height) >= SmallestLit
                && Math.Max(width, height) <= LargestLit
                ? Blend(tint.Lighter(0.1f), tint.Darker(0.07f))
                : Invariant($"""fill="#{tint.Hex}" fill-opacity="{tint.Opacity}" """);

        // The x is the middle of the box and the y its lower edge: x = 0 with a width of 40 starts
        // at -20. The sum turns the optional radius into 0 when it is absent.
        FormattableString Box(string x, string y, string w, string h, string[] radius, string paint) =>
            $"""<rect x="{N(x) - N(w) / 2}" y="{N(y)}" width="{N(w)}" height="{N(h)}" rx="{radius.Sum(N)}" {paint}/>""";

        FormattableString Oval(string x, string y, string rx, string ry, string paint) =>
            $"""<ellipse cx="{N(x)}" cy="{N(y)}" rx="{N(rx)}" ry="{N(ry)}" {paint}/>""";

        FormattableString Path(string[] outline, string paint) => $"""<path d="{Outline(scope, outline)}" {paint}/>""";
    }

    /// <summary>
    /// The bottom colour comes first because y points up inside the flipped cell, so offset 0 lies
    /// at the lower edge. Setting x2 to 0 replaces SVG's default, which would run the gradient
    /// sideways.
    /// </summary>
    private string Blend(Tint top, Tint bottom) => Gradient("linear", """x2="0" y2="1" """, bottom, top);

    /// <summary>
    /// Fades to the same colour at zero opacity, so the rim takes on no other hue.
    /// </summary>
    private string Glow(Tint tint) => Gradient("radial", "", tint, tint with { Opacity = 0 });

    /// <summary>
    /// Records the definition for the sheet's defs and returns the fill attribute that refers to
    /// it. The id is made of both colours and their opacities in percent, so it must change with
    /// whatever else is made to vary here.
    /// </summary>
    private string Gradient(string kind, string direction, Tint from, Tint to)
    {
        var id = $"{kind}{from.Hex}{(int)(from.Opacity * 100)}-{to.Hex}{(int)(to.Opacity * 100)}";
        gradients[id] = $"""<{kind}Gradient id="{id}" {direction}>{Stop(0, from)}{Stop(1, to)}</{kind}Gradient>""";
        return $"""fill="url(#{id})" """;
    }
}
