using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>
/// Draws a picture from cached sheets, so that a frame's cost does not depend on the number of shapes. At rest the sheet has
/// the screen's own scale and is copied pixel for pixel. While the camera zooms, the last sheet is stretched and the next is
/// made a few tiles a frame; a coarse sheet of the whole picture fills in wherever neither is ready.
/// </summary>
internal sealed class PictureView(PictureDrawing drawing, IReadOnlyList<PictureChunk> revealing, int patternIndex) : Graphic
{
    private const int ShapesPerFrame = 90;
    private const float WorstStretch = 1.5f;
    private const float ThinnestLine = 1.15f;
    private const float OverviewMagnification = 1.6f;

    /// <summary>After this many frames unseen there is no motion to keep smooth, and a frame may take its time.</summary>
    private const int LongGap = 12;

    private PictureSheet? overview;
    private PictureSheet? current;
    private PictureSheet? next;
    private float lastScale;
    private int lastVersion;
    private long lastFrame = -LongGap;

    /// <summary>The opacity of the marks on the selected colour's shapes.</summary>
    public float Blink { get; set; } = 1;

    /// <summary>How many times larger the picture is than from farthest away. Lines grow with it, but more slowly.</summary>
    public float Magnification { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        var (canvas, local) = (painter.Canvas, painter.Canvas.TotalMatrix);
        var scale = local.ScaleX / PictureUtils.PixelsPerUnit;
        var corner = local.MapPoint(-PictureUtils.HalfSizeInUnits, -PictureUtils.HalfSizeInUnits);
        var toDevice = SKMatrix.CreateScaleTranslation(scale, scale, MathF.Round(corner.X), MathF.Round(corner.Y));
        var view = toDevice.Invert().MapRect(canvas.DeviceClipBounds);

        PrepareSheets(scale, view, canvas.DeviceClipBounds.Height / Screen.Height);
        var isUsable = current!.Scale < scale * 2;
        if (!isUsable || !current.Covers(view))
        {
            overview!.Draw(canvas, toDevice, view, Blink);
        }

        if (isUsable)
        {
            current.Draw(canvas, toDevice, view, Blink);
        }

        canvas.SetMatrix(toDevice);
        foreach (var chunk in revealing)
        {
            DrawReveal(painter, chunk);
        }
    }

    protected override void OnDestroyed()
    {
        overview?.Dispose();
        current?.Dispose();
        next?.Dispose();
    }

    private void PrepareSheets(float scale, SKRect view, float density)
    {
        var isUnhurried = Clock.Frame - lastFrame >= LongGap;
        var isAtRest = isUnhurried || scale == lastScale;
        var budget = isUnhurried ? int.MaxValue : ShapesPerFrame;
        (lastScale, lastFrame) = (scale, Clock.Frame);
        if (overview is null)
        {
            overview = NewSheet(scale / Magnification * OverviewMagnification, OverviewMagnification, density);
            overview.Extend(SKRect.Create(PictureDrawing.Side, PictureDrawing.Side), ref budget);
        }

        // A frame in which shapes have changed has enough to do with the sheet that shows.
        if (drawing.Version == lastVersion)
        {
            overview.CatchUp();
        }

        lastVersion = drawing.Version;
        if (next is not null && !Suits(next))
        {
            next.Dispose();
            next = null;
        }

        if (current is null || !Suits(current))
        {
            next ??= NewSheet(scale, Magnification, density);
            next.Extend(view, ref budget);
            if (next.Covers(view))
            {
                current?.Dispose();
                (current, next) = (next, null);
            }

            return;
        }

        // A frame that had nothing else to make adds one tile of the margin, ahead of a drag.
        current.Extend(view, ref budget);
        budget = isAtRest && !isUnhurried ? budget - ShapesPerFrame + 1 : 0;
        current.Extend(SKRect.Inflate(view, current.TileSpan, current.TileSpan), ref budget);
        current.Trim(SKRect.Inflate(view, current.TileSpan * 2, current.TileSpan * 2));

        bool Suits(PictureSheet sheet) =>
            isAtRest ? sheet.Scale == scale : Math.Max(sheet.Scale / scale, scale / sheet.Scale) < WorstStretch;
    }

    private PictureSheet NewSheet(float scale, float magnification, float density) => new(
        drawing,
        scale,
        Math.Max(drawing.LineWidth / MathF.Sqrt(magnification), ThinnestLine / scale),
        HighlightPattern.Create(patternIndex, scale, density));

    private void DrawReveal(Painter painter, PictureChunk chunk)
    {
        var (canvas, outline) = (painter.Canvas, drawing.Outlines[chunk.Index].Path);
        var center = (chunk.RevealCenter + new Vector2(PictureUtils.HalfSizeInUnits)) * PictureUtils.PixelsPerUnit;
        canvas.Save();
        canvas.ClipPath(outline);
        var radius = chunk.RevealRadius * PictureUtils.PixelsPerUnit;
        canvas.DrawCircle(center.X, PictureDrawing.Side - center.Y, radius, painter.Paint(chunk.Shape.Color));
        canvas.DrawPath(drawing.Ink.Path, painter.Paint(Palette.Ink));
        canvas.DrawPath(outline, painter.Stroke(Palette.Ink, current!.LineWidth));
        canvas.Restore();
    }
}
