/*
 * Groups a layout's placed glyphs into runs that can each be drawn with one paint, as Label does
 * for shadow, outline and fill. Of cuts the runs, Build makes each one's blob and underline, and
 * Draw paints both.
 */
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Glyphs of one style on one line, ready to draw.</summary>
internal sealed record TextRun(SKTextBlob Blob, Color? Color, SKRect? Underline)
{
    public static TextRun[] Of(TextLayout layout, int visibleCount)
    {
        var runs = new List<TextRun>();
        var glyphs = layout.Glyphs.AsSpan(0, Math.Clamp(visibleCount, 0, layout.Glyphs.Length));
        while (glyphs is [var first, ..])
        {
            var length = 1;
            // Styles compare by value, so equal neighbours join even across tags; a new baseline
            // ends the run, which keeps an underline on one line.
            while (length < glyphs.Length && glyphs[length].Style == first.Style && glyphs[length].Position.Y == first.Position.Y)
            {
                length++;
            }

            runs.Add(Build(glyphs[..length].ToArray(), first.Style, first.Style.Size * layout.Scale));
            glyphs = glyphs[length..];
        }

        return [.. runs];
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        // The blob already holds positions in the layout's space, so the caller moves the canvas
        // to the text's top left first.
        canvas.DrawText(Blob, 0, 0, paint);
        if (Underline is { } line)
        {
            canvas.DrawRect(line, paint);
        }
    }

    private static TextRun Build(PlacedGlyph[] glyphs, TextStyle style, float size)
    {
        using var font = Fonts.Create(style.Weight, size, style.IsItalic);
        using var builder = new SKTextBlobBuilder();
        var (left, baseline) = (glyphs[0].Position.X, glyphs[0].Position.Y);
        builder.AddHorizontalRun([.. glyphs.Select(glyph => glyph.Id)], font, [.. glyphs.Select(glyph => glyph.Position.X)], baseline);
        // At size 50 the underline lies from 5 to 8 below the baseline.
        var line = new SKRect(left, baseline + size * 0.1f, glyphs[^1].Position.X + glyphs[^1].Advance, baseline + size * 0.16f);
        return new(builder.Build()!, style.Color, style.IsUnderlined ? line : null);
    }
}
