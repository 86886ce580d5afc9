/*
 * Plays the announcement in stages: a cancellable wait, then a sound with the squash, then the
 * sparks together with the spring back to full scale. Deactivation cancels only the wait.
 */
namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>Announces a new level: its node squashes, springs back and throws sparks.</summary>
public sealed class PlayButtonEffectBehaviour : Component
{
    private Node shineEffect = null!;
    private Tween? waiting;

    public void RenderEffect(float delay)
    {
        // A second call replaces the pending one, so two calls within the delay give one pulse.
        waiting?.Kill();
        waiting = Tween.After(delay, Pulse).For(this);
    }

    protected override Node Template() => shineEffect = Look.Burst(radius: 340).Inactive();

    /// <summary>
    /// Sparks left active by an earlier pulse would otherwise show again when the node returns.
    /// </summary>
    protected override void OnActivated() => shineEffect.SetActive(false);

    protected override void OnDeactivated() => waiting?.Kill();

    private void Pulse()
    {
        MonoAudioBehaviour.Instance.Play(Internal.PlayRefresh);
        Node.TweenScale(new Vector2(1.1f, 0.75f), 0.4f).Ease(Ease.OutCubic).OnComplete(() =>
        {
            shineEffect.SetActive(true);
            Node.TweenScale(1, 0.75f).Ease(Ease.OutElastic).Forget();
        }).Forget();
    }
}
