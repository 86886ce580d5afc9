namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>The faded look of an old piece, and the sparkles that climb a new one from its foot to its top.</summary>
/// <param name="renderers">The piece, then its copies.</param>
/// <param name="previous">Lies over the piece, and shows the picture that a wipe starts from.</param>
public sealed class RoomItemEffect(IReadOnlyList<SpriteRenderer> renderers, SpriteRenderer previous, ParticleSystem sparkles)
{
    private const float ProgressDuration = 1;
    private const float OldSaturation = 0.8f;

    private Tween? run;

    public void SetEnabledOldEffect(bool enabled)
    {
        foreach (var renderer in renderers)
        {
            renderer.Saturation = enabled ? OldSaturation : 1;
        }
    }

    /// <summary>Wipes the picture before away, upwards.</summary>
    public void Swap(Sprite? secondSprite, float anchorX) => Run(secondSprite, anchorX);

    public void Shine() => Run(null, renderers[0].Node.WorldPosition.X);

    private void Run(Sprite? wiped, float x)
    {
        run?.Kill();
        var bounds = renderers[0].Bounds;
        (previous.Sprite, previous.FillAmount) = (wiped, 1);
        sparkles.Play();
        run = Tween.Progress(ProgressDuration, Show).Ease(Ease.Linear).For(previous).OnComplete(() =>
        {
            sparkles.Stop();
            previous.Sprite = null;
        });

        void Show(float time)
        {
            previous.FillAmount = 1 - time;
            sparkles.Node.WorldPosition = new(x, float.Lerp(bounds.Bottom, bounds.Top, time));
        }
    }
}
