using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.Story.Riddles;

/// <summary>Darkness over the whole world, but for a pool of warm light around its node.</summary>
/// <param name="radius">In world units.</param>
public sealed class TorchLight(float radius) : Graphic
{
    private const float Reach = 200;

    private static readonly SKColor[] Rings =
    [
        Palette.Sunlight.WithAlpha(0.22f).ToSkia(),
        Palette.Sunlight.WithAlpha(0.08f).ToSkia(),
        Palette.Night.WithAlpha(0.3f).ToSkia(),
        Palette.Night.Darker(0.5f).WithAlpha(0.9f).ToSkia(),
    ];

    private static readonly float[] Stops = [0, 0.55f, 0.75f, 1];

    public override Rect? DrawnArea => Rect.Around(default, new(Reach));

    protected override void Draw(Painter painter)
    {
        var pool = Painter.ToSkia(Rect.Around(default, new(radius * 2)));

        // Only the pool needs the gradient, which is slow where there is no graphics card.
        var saved = painter.Canvas.Save();
        painter.Canvas.ClipRect(pool, SKClipOperation.Difference);
        var darkness = painter.Paint(Color);
        darkness.Color = Rings[^1].WithAlpha((byte)(Rings[^1].Alpha * darkness.ColorF.Alpha));
        painter.Canvas.DrawPaint(darkness);
        painter.Canvas.RestoreToCount(saved);

        using var gradient = SKShader.CreateRadialGradient(default, radius, Rings, Stops, SKShaderTileMode.Clamp);
        var light = painter.Paint(Color);
        light.Shader = gradient;
        painter.Canvas.ClipRect(pool);
        painter.Canvas.DrawPaint(light);
    }
}
