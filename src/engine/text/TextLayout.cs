using System.Text;

namespace Kestrova.Engine;

/// <summary>Styled text broken into lines. Its space has the origin at the top left of the block, y down.</summary>
internal sealed class TextLayout
{
    private readonly List<(int Start, int End, float Width)> lines = [];

    /// <param name="scale">Shrinks every size, to fit a box.</param>
    /// <param name="alignment">0 sets lines flush left, 1 flush right.</param>
    public TextLayout(List<StyledRune> text, TextStyle plain, float maxWidth, float scale, float lineSpacing, float alignment)
    {
        Scale = scale;
        Glyphs = [.. text.Select(letter => Measure(letter, scale))];
        BreakLines(text, maxWidth);

        var (width, top) = (lines.Max(line => line.Width), 0f);
        foreach (var (start, end, lineWidth) in lines)
        {
            var size = scale * (start < end ? text[start..end].Max(letter => letter.Style.Size) : plain.Size);
            var x = (width - lineWidth) * alignment;
            for (var i = start; i < end; i++)
            {
                Glyphs[i] = Glyphs[i] with { Position = new(x, top + size * Fonts.Ascent) };
                x += Glyphs[i].Advance;
            }

            Size = new(width, top + size * Fonts.LineHeight);
            top += (start < end ? text[end - 1].Style.LineHeight * scale : null) ?? size * Fonts.LineHeight * lineSpacing;
        }
    }

    /// <summary>One for each character of the text, spaces and line breaks included.</summary>
    public PlacedGlyph[] Glyphs { get; }

    public Vector2 Size { get; }

    public float Scale { get; }

    public int LineCount => lines.Count;

    /// <summary>Whether a word was too long for a line, and was cut.</summary>
    public bool HasBrokenWord { get; private set; }

    private static PlacedGlyph Measure(StyledRune letter, float scale)
    {
        var isBlank = Rune.IsWhiteSpace(letter.Rune);
        var (id, advance) = Fonts.Glyph(letter.Style.Weight, isBlank ? ' ' : letter.Rune.Value);
        return new(id, letter.Rune.Value == '\n' ? 0 : advance * letter.Style.Size * scale, default, letter.Style);
    }

    private void BreakLines(List<StyledRune> text, float maxWidth)
    {
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < text.Count; i++)
        {
            var letter = text[i].Rune.Value;
            if (letter is not (' ' or '\n') && i > start && width + Glyphs[i].Advance > maxWidth + 0.01f)
            {
                HasBrokenWord |= lastBreak <= start;
                EndLine(lastBreak > start ? lastBreak : i);
                width = WidthOf(start, i);
            }

            width += Glyphs[i].Advance;
            lastBreak = letter is ' ' or '-' ? i + 1 : lastBreak;
            if (letter == '\n')
            {
                EndLine(i + 1);
                width = 0;
            }
        }

        lines.Add((start, text.Count, width));

        void EndLine(int end)
        {
            var inked = end;
            while (inked > start && text[inked - 1].Rune.Value is ' ' or '\n')
            {
                inked--;
            }

            lines.Add((start, end, WidthOf(start, inked)));
            start = end;
        }
    }

    private float WidthOf(int start, int end) => Glyphs[start..end].Sum(glyph => glyph.Advance);
}

/// <param name="Position">The left end of the glyph's baseline.</param>
internal readonly record struct PlacedGlyph(ushort Id, float Advance, Vector2 Position, TextStyle Style);
