using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>
/// One square of a <see cref="PictureSheet"/>. Its line art is stroked once; a shape that changes is then filled "under" a
/// copy of it, so that a tap costs one path however many shapes the tile has.
/// </summary>
internal sealed class PictureTile : IDisposable
{
    public const int Side = 192;

    private readonly PictureDrawing drawing;
    private readonly SKShader pattern;
    private readonly SKMatrix toPixels;
    private readonly SKSizeI size;
    private readonly int[] shapes;
    private readonly ShapeLayoutState[] drawn;
    private readonly SKShader lineArt;
    private readonly Layer paint;
    private Layer? highlight;
    private bool isMarked;
    private int version = -1;

    /// <param name="pixels">The tile's place on its sheet.</param>
    public PictureTile(PictureSheet sheet, SKRectI pixels)
    {
        (drawing, pattern, size) = (sheet.Drawing, sheet.Pattern, pixels.Size);
        toPixels = SKMatrix.CreateScaleTranslation(sheet.Scale, sheet.Scale, -pixels.Left, -pixels.Top);
        var area = SKRect.Inflate(toPixels.Invert().MapRect(SKRect.Create(size)), sheet.LineWidth, sheet.LineWidth);
        shapes = [.. Enumerable.Range(0, drawing.Outlines.Length).Where(shape => drawing.Outlines[shape].Bounds.IntersectsWith(area))];
        drawn = new ShapeLayoutState[shapes.Length];

        using var lines = new Layer(size, SKAlphaType.Premul, toPixels);
        StrokeLines(lines.Edit(), area, sheet.LineWidth);
        lineArt = lines.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, toPixels.Invert());
        paint = new Layer(size, SKAlphaType.Opaque, toPixels);
        FillPainted(paint.Edit(), lines.Image);
    }

    /// <summary>A measure of the work that it took to make the tile.</summary>
    public int Weight => shapes.Length;

    /// <summary>The ground, the painted shapes and the lines.</summary>
    public SKImage Paint => paint.Image;

    /// <summary>The marked shapes, which pulse and so lie apart; none when the tile has none.</summary>
    public SKImage? Highlight => isMarked ? highlight!.Image : null;

    public bool IsStale => version != drawing.Version;

    public void Update()
    {
        if (!IsStale)
        {
            return;
        }

        version = drawing.Version;
        var haveMarksChanged = false;
        for (var i = 0; i < shapes.Length; i++)
        {
            var (was, now, outline) = (drawn[i], drawing[shapes[i]], drawing.Outlines[shapes[i]].Path);
            if (was == now)
            {
                continue;
            }

            drawn[i] = now;
            if (was == ShapeLayoutState.Painted || now == ShapeLayoutState.Painted)
            {
                Recolor(outline, now == ShapeLayoutState.Painted ? drawing.Colors[shapes[i]] : PictureDrawing.Ground);
            }

            if (was == ShapeLayoutState.HighLight && now == ShapeLayoutState.Painted)
            {
                using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear };
                highlight!.Edit().DrawPath(outline, eraser);
            }
            else
            {
                haveMarksChanged |= was == ShapeLayoutState.HighLight || now == ShapeLayoutState.HighLight;
            }
        }

        isMarked = drawn.Contains(ShapeLayoutState.HighLight);
        if (haveMarksChanged && isMarked)
        {
            DrawMarks((highlight ??= new Layer(size, SKAlphaType.Premul, toPixels)).Edit());
        }
    }

    public void Dispose()
    {
        lineArt.Dispose();
        paint.Dispose();
        highlight?.Dispose();
    }

    private void StrokeLines(SKCanvas canvas, SKRect area, float width)
    {
        using var pen = new SKPaint { Color = PictureDrawing.InkColor, IsAntialias = true };
        canvas.DrawPath(drawing.Ink.Path, pen);
        (pen.Style, pen.StrokeWidth, pen.StrokeJoin, pen.StrokeCap) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round, SKStrokeCap.Round);
        foreach (var (path, bounds) in drawing.Lines)
        {
            if (bounds.IntersectsWithInclusive(area))
            {
                canvas.DrawPath(path, pen);
            }
        }
    }

    // Fills have hard edges on purpose: neighbours then meet with no seam, and the line on top hides the steps.
    private void FillPainted(SKCanvas canvas, SKImage lines)
    {
        using var brush = new SKPaint();
        canvas.Clear(PictureDrawing.Ground);
        for (var i = 0; i < shapes.Length; i++)
        {
            if (drawing[shapes[i]] == ShapeLayoutState.Painted)
            {
                (drawn[i], brush.Color) = (ShapeLayoutState.Painted, drawing.Colors[shapes[i]]);
                canvas.DrawPath(drawing.Outlines[shapes[i]].Path, brush);
            }
        }

        canvas.ResetMatrix();
        canvas.DrawImage(lines, 0, 0, SKSamplingOptions.Default);
        canvas.SetMatrix(toPixels);
    }

    // Plain fills and then one pass of the pattern over them: a shader for each shape costs several times as much.
    private void DrawMarks(SKCanvas canvas)
    {
        using var brush = new SKPaint();
        canvas.Clear();
        for (var i = 0; i < shapes.Length; i++)
        {
            if (drawn[i] == ShapeLayoutState.HighLight)
            {
                canvas.DrawPath(drawing.Outlines[shapes[i]].Path, brush);
            }
        }

        using var marks = SKShader.CreateCompose(pattern, lineArt);
        (brush.Shader, brush.BlendMode) = (marks, SKBlendMode.SrcIn);
        canvas.DrawPaint(brush);
    }

    private void Recolor(SKPath outline, SKColor color)
    {
        using var underLines = SKColorFilter.CreateBlendMode(color, SKBlendMode.DstOver);
        using var brush = new SKPaint { Shader = lineArt, ColorFilter = underLines, BlendMode = SKBlendMode.Src };
        paint.Edit().DrawPath(outline, brush);
    }

    /// <summary>Pixels with an image of them that stays the same until they are edited, so that a GPU uploads it once.</summary>
    private sealed class Layer : IDisposable
    {
        private readonly SKSurface surface;
        private SKImage? image;

        public Layer(SKSizeI size, SKAlphaType alpha, SKMatrix matrix)
        {
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha));
            surface.Canvas.SetMatrix(matrix);
        }

        public SKImage Image => image ??= surface.Snapshot();

        public SKCanvas Edit()
        {
            image?.Dispose();
            image = null;
            return surface.Canvas;
        }

        public void Dispose()
        {
            image?.Dispose();
            surface.Dispose();
        }
    }
}
