/*
 * Renders picture art to PNG bytes. Painted and Unpainted hand a drawing action to Png, which sets
 * up the canvas in grid coordinates, so paths and stroke widths count in grid pixels and y points
 * up. Painted fills the shapes and lays faded lines over them; Unpainted draws the line art alone
 * on white.
 */
using Kestrova.Tessaly.Scenes.Gameplay;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Draws a picture as a small PNG, painted or waiting to be.</summary>
public static class Covers
{
    public const int Side = 512;

    private const byte PaintedLineAlpha = 120;

    private static readonly SKColor InkColor = new(0x3B, 0x2A, 0x4D);

    /// <summary>
    /// Colours made from three components are opaque, so no shape is left out here.
    /// </summary>
    public static byte[] Painted(Picture picture) =>
        Painted(picture.Art, picture.Shapes.Select(shape => shape.OriginColor).Select(c => (SKColor)new SKColorF(c.R, c.G, c.B)));

    /// <summary>Leaves out the shapes whose colour is transparent.</summary>
    public static byte[] Painted(PictureArt art, IEnumerable<SKColor> colors) =>
        Png(canvas =>
        {
            // The stroke makes neighbours overlap: two antialiased edges that merely meet let the background through.
            using var paint = Pen(SKColors.Empty, width: 2);
            paint.Style = SKPaintStyle.StrokeAndFill;
            // Pairs by position, so colors must follow the order of art.Outlines.
            var shapes = art.Outlines.Zip(colors, (outline, color) => (outline, color)).Where(s => s.color.Alpha > 0).ToList();
            foreach (var (outline, color) in shapes)
            {
                paint.Color = color;
                Draw(canvas, outline, paint);
            }

            // The lines are rebuilt from the shapes that remain, or the outlines of transparent
            // ones would still show.
            DrawLineArt(canvas, art with { Lines = string.Concat(shapes.Select(shape => shape.outline)) }, PaintedLineAlpha);
        });

    public static byte[] Unpainted(Picture picture) =>
        Png(canvas =>
        {
            canvas.Clear(SKColors.White);
            DrawLineArt(canvas, picture.Art, byte.MaxValue);
        });

    private static SKPaint Pen(SKColor color, float width) =>
        new()
        {
            IsAntialias = true,
            IsStroke = true,
            Color = color,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static void DrawLineArt(SKCanvas canvas, PictureArt art, byte alpha)
    {
        // Faded as a layer: translucent hairlines would darken each other where they overlap.
        using var layer = new SKPaint { Color = InkColor.WithAlpha(alpha) };
        using var paint = Pen(InkColor, art.LineWidth);
        canvas.SaveLayer(layer);
        Draw(canvas, art.Lines, paint);
        canvas.Restore();
        // Ink is filled, not stroked, and drawn after the layer is closed, so alpha does not fade
        // it.
        paint.IsStroke = false;
        Draw(canvas, art.Ink, paint);
    }

    private static void Draw(SKCanvas canvas, string pathData, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.DrawPath(path, paint);
    }

    private static byte[] Png(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        // The inverse maps the grid's bottom, y = 0, to 512 on the canvas, and the grid's top to
        // 0.
        surface.Canvas.Concat(Drawing.CanvasToGrid(Side, Side).Invert());
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        // Without arguments, Encode produces PNG.
        using var data = image.Encode();
        return data.ToArray();
    }
}
