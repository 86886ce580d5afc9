namespace Kestrova.Engine;

/// <summary>A component that draws, under a canvas or in the world alike. Derive from it to draw with Skia directly.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the node's rectangle stops the pointer from reaching what is behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>0 is grey, 1 is as drawn.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>Adds its light to what is behind, as a glow does.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>How <see cref="FillAmount"/> uncovers the graphic.</summary>
    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>0 is whole, 1 is gone.</summary>
    public float Dissolve { get; set; }

    /// <summary>Where a band of light is on its way across; none shows at 0 and 1.</summary>
    public float ShineProgress { get; set; }

    /// <summary>The area, in the node's own space, outside which nothing is drawn; none when that is not known.</summary>
    public virtual Rect? DrawnArea => Node.Rect;

    /// <summary>A graphic that looks the same, on no node yet.</summary>
    protected internal virtual Graphic Copy() => CopySettings<Graphic>();

    protected abstract void Draw(Painter painter);

    internal void DrawWithEffects(Painter painter)
    {
        if (Dissolve >= 1 || FillAmount <= 0)
        {
            return;
        }

        var isShining = ShineProgress is > 0 and < 1;
        var area = FillAmount < 1 || Dissolve > 0 || isShining ? Painter.ToSkia(DrawnArea ?? Node.Rect) : default;
        if (FillAmount < 1)
        {
            GraphicEffects.ClipToFill(painter.Canvas, area, FillMethod, FillAmount);
        }

        if (Dissolve > 0 || isShining)
        {
            painter.Canvas.SaveLayer(area, null);
        }

        Draw(painter);
        if (isShining)
        {
            GraphicEffects.DrawShine(painter, area, ShineProgress);
        }

        if (Dissolve > 0)
        {
            GraphicEffects.DrawDissolve(painter.Canvas, area, Dissolve);
        }
    }
}

public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
