/*
 * Fades a cover in and out over one second, calling onFadeIn when the screen is fully covered and
 * onFadeOut when it is clear again.
 */
namespace Kestrova.Tessaly.Scenes.House.Story;

/// <summary>Covers the screen for a moment, so that what is behind can change unseen.</summary>
public sealed class HouseFadeLayout : BehaviourBase
{
    private const float HalfTime = 0.5f;

    private readonly Panel cover = Look.Fill(Palette.Night);
    private Tween? tweener;

    public void Fade(Action? onFadeIn, Action? onFadeOut = null)
    {
        // Without this, an earlier fade would go on driving the same cover.
        tweener?.Kill();
        cover.Alpha = 0;
        SetActive(true);
        tweener = Tween.Sequence()
            .Append(cover.TweenAlpha(1, HalfTime))
            .AppendCallback(() => onFadeIn?.Invoke())
            .Append(cover.TweenAlpha(0, HalfTime))
            .For(this)
            .OnComplete(() =>
            {
                onFadeOut?.Invoke();
                SetActive(false);
            });
    }

    protected override Node Template() => cover;
}
