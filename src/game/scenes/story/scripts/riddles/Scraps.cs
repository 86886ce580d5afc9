/*
 * Cuts a picture into a grid of pieces with jagged edges that match. Of scales the picture to the
 * wanted width and finds each cell's corner and middle; Tear draws that cell through a ragged clip
 * path and gives it a paper rim. Everything is in picture pixels with y downwards until a piece is
 * placed. The sequence is lazy, so each enumeration draws its pieces afresh.
 */
using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tears a picture into ragged pieces that fit together.</summary>
internal static class Scraps
{
    private const int TeethPerEdge = 9;
    /// <summary>
    /// The furthest that Ragged shifts a point along either axis, and so also the margin that Tear
    /// leaves on each side.
    /// </summary>
    private const float ToothDepth = 16;
    private const float PaperEdge = 10;

    /// <returns>The pieces, each in its place about the picture's middle, row by row from the top.</returns>
    /// <param name="width">Of the whole picture, in pixels.</param>
    public static IEnumerable<SpriteRenderer> Of(Sprite picture, int width, int columns, int rows)
    {
        // Keeps the proportions: a picture of 2000 by 1500 at width 1000 becomes 1000 by 750.
        var size = picture.Size * width / picture.Size.X;
        var cell = size / new Vector2(columns, rows);
        // Stays open across the yields and is disposed when the enumeration ends.
        using var whole = picture.ToBitmap(width, (int)size.Y);
        for (var index = 0; index < columns * rows; index++)
        {
            var corner = cell * new Vector2(index % columns, index / columns);
            // Measures from the picture's middle. In a 1000 by 750 picture cut two by two, piece 0
            // gets (-250, -187.5) in pixels; y is negated on placing, which puts it at the upper
            // left.
            var middle = (corner + (cell - size) / 2) / picture.PixelsPerUnit;
            yield return new SpriteRenderer(Tear(whole, corner, cell)).Named($"Scrap {index + 1}").At(middle.X, -middle.Y);
        }
    }

    private static Sprite Tear(SKBitmap whole, Vector2 corner, Vector2 cell)
    {
        // Runs round the cell from the top left, so that each corner and the next one make a side.
        Vector2[] corners = [corner, corner + cell * Vector2.UnitX, corner + cell, corner + cell * Vector2.UnitY];
        // Tooth stops at 8 of 9, because the end of a side is tooth 0 of the next; four sides give
        // 36 points. Even steps put a neighbour's points in the same places although it walks the
        // shared edge the other way.
        var points = corners.SelectMany((from, side) => Enumerable.Range(0, TeethPerEdge)
            .Select(tooth => Ragged(Vector2.Lerp(from, corners[(side + 1) % corners.Length], (float)tooth / TeethPerEdge))));
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. points]);
        using var path = outline.Detach();

        using var surface = SKSurface.Create(new SKImageInfo((int)(cell.X + 2 * ToothDepth), (int)(cell.Y + 2 * ToothDepth)));
        using var paper = new SKPaint
        {
            Color = Palette.Card.ToSkia(),
            IsStroke = true,
            StrokeWidth = PaperEdge,
            IsAntialias = true,
            BlendMode = SKBlendMode.SrcATop,
        };
        // Brings the cell's corner to (16, 16), which leaves room for teeth that stick out. It
        // must precede the clip and the drawing, as both use coordinates of the whole picture.
        surface.Canvas.Translate(ToothDepth - corner.X, ToothDepth - corner.Y);
        surface.Canvas.ClipPath(path, antialias: true);
        using var image = SKImage.FromBitmap(whole);
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        // The clip cuts off the outer half of the 10-pixel stroke, leaving a rim of about 5, and
        // SrcATop colours only where the picture has already been drawn.
        surface.Canvas.DrawPath(path, paper);
        return Sprite.FromImage(surface.Snapshot());
    }

    // The offset depends on the point alone, so that neighbours share their edge.
    private static SKPoint Ragged(Vector2 point) =>
        new(point.X + ToothDepth * MathF.Sin(point.Y * 0.37f), point.Y + ToothDepth * MathF.Sin(point.X * 0.29f));
}
