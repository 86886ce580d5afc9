using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>A line with round ends through points of its node's space.</summary>
public class LineRenderer : Graphic
{
    public IList<Vector2> Points { get; set; } = new List<Vector2>();

    public float Width { get; set; } = 1;

    /// <summary>The width at the first point, when the line tapers as a trail does.</summary>
    public float? StartWidth { get; set; }

    public override Rect? DrawnArea => null;

    protected override void Draw(Painter painter)
    {
        var paint = painter.Stroke(Color, Width);
        if (StartWidth is { } start)
        {
            for (var i = 1; i < Points.Count; i++)
            {
                paint.StrokeWidth = float.Lerp(start, Width, (float)i / (Points.Count - 1));
                painter.Canvas.DrawLine(Painter.ToSkia(Points[i - 1]), Painter.ToSkia(Points[i]), paint);
            }
        }
        else if (Points.Count > 1)
        {
            // One path, so that a translucent line does not darken at its joints.
            using var builder = new SKPathBuilder();
            builder.MoveTo(Painter.ToSkia(Points[0]));
            for (var i = 1; i < Points.Count; i++)
            {
                builder.LineTo(Painter.ToSkia(Points[i]));
            }

            using var path = builder.Detach();
            painter.Canvas.DrawPath(path, paint);
        }
    }
}
