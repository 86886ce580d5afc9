using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Cuts its node and the node's descendants to a rounded rectangle or to a sprite's opaque part, for the pointer too.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; }

    /// <summary>Cuts by this sprite's alpha. It fills the rectangle, or has its own world size where that is empty.</summary>
    public Sprite? Shape { get; set; }

    /// <summary>Makes a hole instead: only what is outside shows.</summary>
    public bool Inverted { get; set; }

    /// <summary>The node that gives the mask its place and size, when that is to move apart from what is masked.</summary>
    public Node? Window { get; set; }

    internal Rect Area => (Window ?? Node).Rect is var rect && rect.Size == default && Shape is not null ? Shape.Bounds : rect;

    internal Mask Copy() => CopySettings<Mask>();

    internal void Open(Painter painter)
    {
        var (canvas, area) = (painter.Canvas, Painter.ToSkia(Area));
        var operation = Inverted ? SKClipOperation.Difference : SKClipOperation.Intersect;
        canvas.Save();
        if (Shape is not null)
        {
            if (!Inverted)
            {
                canvas.ClipRect(area);
            }

            canvas.SaveLayer();
        }
        else if (Radius > 0)
        {
            using var rounded = new SKRoundRect(area, Radius);
            canvas.ClipRoundRect(rounded, operation, antialias: true);
        }
        else
        {
            canvas.ClipRect(area, operation);
        }
    }

    internal void Close(Painter painter)
    {
        var canvas = painter.Canvas;
        if (Shape is not null)
        {
            var cut = painter.Paint(Color.White);
            cut.BlendMode = Inverted ? SKBlendMode.DstOut : SKBlendMode.DstIn;
            canvas.SaveLayer(cut);
            painter.DrawSprite(Shape, Area, Color.White);
            canvas.Restore();
            canvas.Restore();
        }

        canvas.Restore();
    }
}
