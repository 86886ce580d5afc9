using Kestrova.Tessaly.Scenes.Gameplay;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Draws a picture as a small PNG, painted or waiting to be.</summary>
public static class Covers
{
    public const int Side = 512;

    private const byte PaintedLineAlpha = 120;

    private static readonly SKColor InkColor = new(0x3B, 0x2A, 0x4D);

    public static byte[] Painted(Picture picture) => Png(canvas => Paint(canvas, picture.Art, picture.Shapes.Select(ColorOf)));

    public static byte[] Unpainted(Picture picture) =>
        Png(canvas =>
        {
            canvas.Clear(SKColors.White);
            DrawLineArt(canvas, picture.Art, picture.Art.Lines, InkColor);
        });

    /// <summary>Paints in grid pixels, leaving out the shapes whose colour is transparent.</summary>
    internal static void Paint(SKCanvas canvas, PictureArt art, IEnumerable<SKColor> colors)
    {
        // The stroke makes neighbours overlap: two antialiased edges that merely meet let the background through.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 2, StrokeJoin = SKStrokeJoin.Round };
        var shapes = art.Outlines.Zip(colors, (outline, color) => (Outline: outline, Color: color)).Where(shape => shape.Color.Alpha > 0).ToList();
        foreach (var (outline, color) in shapes)
        {
            paint.Color = color;
            Draw(canvas, outline, paint);
        }

        DrawLineArt(canvas, art, string.Concat(shapes.Select(shape => shape.Outline)), InkColor.WithAlpha(PaintedLineAlpha));
    }

    private static SKColor ColorOf(ShapeLayout shape) => (SKColor)new SKColorF(shape.OriginColor.R, shape.OriginColor.G, shape.OriginColor.B);

    private static void DrawLineArt(SKCanvas canvas, PictureArt art, string lines, SKColor lineColor)
    {
        // Strokes thinner than a pixel are drawn as hairlines, which would darken each other where they overlap.
        using var layer = new SKPaint { Color = lineColor };
        using var paint = new SKPaint { IsAntialias = true, Color = InkColor, IsStroke = true, StrokeWidth = art.LineWidth };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.SaveLayer(layer);
        Draw(canvas, lines, paint);
        canvas.Restore();
        paint.IsStroke = false;
        Draw(canvas, art.Ink, paint);
    }

    private static void Draw(SKCanvas canvas, string pathData, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        canvas.DrawPath(path, paint);
    }

    internal static byte[] Png(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Concat(Drawing.CanvasToGrid(Side, Side).Invert());
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode();
        return data.ToArray();
    }
}
