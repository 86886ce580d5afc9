/*
 * Grows a gold ring out of the blast point while two particle bursts play, on a node that
 * PinnedEffect shows and hides again after two seconds.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>A bomb going off: a shock wave as wide as its reach, and paint flying.</summary>
public sealed class BlastEffectBehaviour() : PinnedEffect(2)
{
    private const float WaveTime = 0.5f;

    private Panel wave = null!;

    public void Render(Vector2 target)
    {
        // Dividing by the picture's pixels per unit gives world units, and the camera's factor
        // turns those into screen pixels, so the ring follows the zoom. With no main camera the
        // factor is 1.
        var reach = ShapeSearch.BombRadius / PictureUtils.PixelsPerUnit * (Camera.Main?.PixelsPerUnit ?? 1);
        ShowAt(target);
        wave.TweenSizeDelta(new(reach * 4), WaveTime).From(Vector2.Zero).Ease(Ease.OutCubic).Forget();
        wave.TweenAlpha(0, WaveTime).From(1).Ease(Ease.InQuad).Forget();
    }

    protected override Node Template()
    {
        var paint = Look.Burst(Palette.White, radius: 460, count: 60);
        (paint.Sprite, paint.Colors, paint.ParticleSize) = (null, Palette.Festive, (24, 70));
        return new Node().With(wave = Look.ProgressRing(0, Palette.Gold, thickness: 36), paint, Look.Burst(Palette.Gold, count: 10));
    }
}
