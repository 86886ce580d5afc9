using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// A rounded rectangle over its node, with an optional gradient, border, lip and gloss; a radius of half the side or more
/// gives a pill or a disc. The alpha of its colour fades all of it. It blocks the pointer unless told not to.
/// </summary>
public class Panel : Graphic
{
    private VerticalGradient gradient;

    public Panel() => BlocksPointer = true;

    public Panel(Color color, float radius = 0)
        : this() => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    /// <summary>The radius of the two lower corners, where it differs.</summary>
    public float? BottomRadius { get; set; }

    /// <summary>The colour at the bottom edge; <see cref="Graphic.Color"/> is that at the top.</summary>
    public Color? GradientTo { get; set; }

    /// <summary>Drawn inside the rectangle.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.Black;

    /// <summary>Only the border is drawn: a frame or a ring.</summary>
    public bool IsHollow { get; set; }

    /// <summary>How far a lip, or a flat shadow, shows below the rectangle.</summary>
    public float Lip { get; set; }

    public Color LipColor { get; set; } = Color.Black.WithAlpha(0.25f);

    /// <summary>The opacity of a white highlight along the top.</summary>
    public float Gloss { get; set; }

    public override Rect? DrawnArea => Node.Rect with { Y = Node.Rect.Y - Lip, Height = Node.Height + Lip };

    protected override void Draw(Painter painter)
    {
        var (canvas, area) = (painter.Canvas, Painter.ToSkia(Node.Rect));
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (Lip > 0)
        {
            DrawShape(canvas, area with { Top = area.Top + Lip, Bottom = area.Bottom + Lip }, 0, painter.Paint(Faded(LipColor)));
        }

        if (!IsHollow)
        {
            var fill = painter.Paint(Color);
            if (GradientTo is { } bottom)
            {
                fill.Shader = gradient.Between(area.Top, area.Bottom, Color.WithAlpha(1), bottom);
            }

            DrawShape(canvas, area, 0, fill);
        }

        if (Gloss > 0)
        {
            var side = Math.Min(area.Width, area.Height);
            var inset = Math.Max(side * 0.1f, Math.Min(Radius, side / 2) * 0.45f);
            var band = new SKRect(area.Left + inset, area.Top + side * 0.08f, area.Right - inset, area.Top + side * 0.3f);
            canvas.DrawRoundRect(band, band.Height / 2, band.Height / 2, painter.Paint(Faded(Color.White.WithAlpha(Gloss))));
        }

        if (BorderWidth > 0)
        {
            DrawShape(canvas, area, BorderWidth / 2, painter.Stroke(Faded(BorderColor), BorderWidth));
        }
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Color.A);

    private void DrawShape(SKCanvas canvas, SKRect area, float inset, SKPaint paint)
    {
        var limit = Math.Min(area.Width, area.Height) / 2;
        var top = Math.Max(0, Math.Min(Radius, limit) - inset);
        area.Inflate(-inset, -inset);
        if (BottomRadius is not { } lower)
        {
            canvas.DrawRoundRect(area, top, top, paint);
            return;
        }

        var bottom = Math.Max(0, Math.Min(lower, limit) - inset);
        using var shape = new SKRoundRect();
        shape.SetRectRadii(area, [new(top, top), new(top, top), new(bottom, bottom), new(bottom, bottom)]);
        canvas.DrawRoundRect(shape, paint);
    }
}
