using SkiaSharp;

namespace Kestrova.Tessaly.Scenes;

/// <summary>The blades of a camera's diaphragm, in the circle that fits its node.</summary>
internal sealed class Iris : Graphic
{
    private const int Blades = 8;
    private const float BladeAngle = 360f / Blades;

    /// <summary>1 is wide open, 0 is shut.</summary>
    public float Aperture { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        if (Aperture >= 1)
        {
            return;
        }

        // A blade is the wedge between two neighbouring sides of the opening, carried on outwards from their corner.
        var radius = Node.Width / 2;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(BladeAngle));
        var corner = new SKPoint(radius * Aperture * sin / (1 + cos), -radius * Aperture);
        using var outline = new SKPathBuilder();
        outline.AddPoly([corner, corner + new SKPoint(radius * 2, 0), corner + new SKPoint(radius * 2 * cos, radius * 2 * sin)]);
        using var blade = outline.Detach();
        using var lens = new SKRoundRect(Painter.ToSkia(Node.Rect), radius);

        var canvas = painter.Canvas;
        canvas.ClipRoundRect(lens);
        canvas.RotateDegrees(Aperture * BladeAngle);
        for (var i = 0; i < Blades; i++)
        {
            canvas.DrawPath(blade, painter.Paint(i % 2 == 0 ? Color : Color.Lighter(0.12f)));
            canvas.DrawPath(blade, painter.Stroke(Color.Shade(), 5));
            canvas.RotateDegrees(BladeAngle);
        }
    }
}
