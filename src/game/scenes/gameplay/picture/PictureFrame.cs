using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The white mount around the picture, and its shadow. Only the rim is drawn: the picture covers the rest.</summary>
internal sealed class PictureFrame : Graphic
{
    private const float Rim = 0.55f;
    private const float Drop = 0.3f;

    public override Rect? DrawnArea => null;

    protected override void Draw(Painter painter)
    {
        var half = PictureUtils.HalfSizeInUnits;
        var picture = new SKRect(-half, -half, half, half);
        var mount = SKRect.Inflate(picture, Rim, Rim);
        painter.Canvas.ClipRect(SKRect.Inflate(picture, -0.1f, -0.1f), SKClipOperation.Difference);
        painter.Canvas.DrawRoundRect(mount with { Top = 0, Bottom = mount.Bottom + Drop }, Rim, Rim, painter.Paint(Palette.Shadow));
        painter.Canvas.DrawRoundRect(mount, Rim, Rim, painter.Paint(Palette.White));
    }
}
