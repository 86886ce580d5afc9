/*
 * Repeats a short pulse on a timer between Play and Stop, around the scale that the node had on
 * creation. Deactivating the node stops it; activating it starts it again only with IsAutoplay.
 */
namespace Kestrova.Tessaly.Scenes.House.Common;

/// <summary>Makes its node pulse now and then, to draw the eye.</summary>
public sealed class BlobAnimationBehaviour : Component
{
    private Vector2 defaultScale = Vector2.One;
    private IDisposable? timer;
    private Tween? sequence;

    public bool IsAutoplay { get; init; }

    public void Play(float startDelay = 1, float delay = 2)
    {
        Stop();
        // One pulse lasts 0.1 + 0.2 + 0.2 = 0.5 seconds, so with the default delay of 2 it ends
        // before the next.
        timer = Observable.Timer(TimeSpan.FromSeconds(startDelay), TimeSpan.FromSeconds(delay)).Subscribe(_ => Pulse());
    }

    public void Stop()
    {
        timer?.Dispose();
        sequence?.Kill();
        // A pulse killed midway would otherwise leave the node slightly too large or small.
        Node.Scale = defaultScale;
    }

    protected override void OnCreated() => defaultScale = Node.Scale;

    protected override void OnActivated()
    {
        if (IsAutoplay)
        {
            Play();
        }
    }

    protected override void OnDeactivated() => Stop();

    private void Pulse() => sequence = Tween.Sequence()
        .Append(this.TweenScale(defaultScale * 1.05f, 0.1f))
        .Append(this.TweenScale(defaultScale * 0.95f, 0.2f))
        .Append(this.TweenScale(defaultScale, 0.2f));
}
