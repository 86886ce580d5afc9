/*
 * Runs a timer whose ticks each start two tweens, one on the node's scale and one on the light's
 * height. Play starts the timer, and runs at start-up if IsAutoplay is set; Stop and deactivation
 * dispose it and kill both tweens. Only Stop then eases scale and light back to rest.
 */
namespace Kestrova.Tessaly.Ui.Animation;

/// <summary>Calls for attention again and again: a pulse, with a light that sweeps up the node and back.</summary>
public sealed class AnimationBlobAndShineBehaviour : Component
{
    private const float SettleTime = 0.1f;

    private IDisposable? timer;
    private Tween? scaleTweener;
    private Tween? shineTweener;

    public float StartDelay { get; set; }

    /// <summary>Seconds from one pulse to the next.</summary>
    public float Delay { get; set; } = 2;

    public float Duration { get; set; } = 0.25f;

    public bool IsAutoplay { get; set; }

    /// <summary>The light; without one there is only the pulse.</summary>
    public Node? ShineTransform { get; set; }

    public void Play()
    {
        timer?.Dispose();
        // The first pulse comes after StartDelay, the later ones Delay apart.
        timer = Observable.Timer(TimeSpan.FromSeconds(StartDelay), TimeSpan.FromSeconds(Delay)).Subscribe(_ => Pulse()).AddTo(this);
    }

    public void Stop(bool withDestroy = false)
    {
        Cancel();
        // Cancel leaves the field set, so null means that Play has never run.
        if (timer is null)
        {
            return;
        }

        Node.TweenScale(1, SettleTime).Forget();
        ShineTransform?.TweenAnchoredY(-Node.Height, SettleTime).Forget();
        if (withDestroy)
        {
            Destroy();
        }
    }

    protected override void OnStarted()
    {
        if (IsAutoplay)
        {
            Play();
        }
    }

    protected override void OnDeactivated() => Cancel();

    private void Cancel()
    {
        timer?.Dispose();
        scaleTweener?.Kill();
        shineTweener?.Kill();
    }

    private void Pulse()
    {
        // The pulse lasts 2.5 times Duration and the sweep 3 times: 0.625 and 0.75 seconds by
        // default, within the 2 of Delay.
        scaleTweener = Tween.Sequence()
            .Append(this.TweenScale(1.05f, Duration / 2))
            .Append(this.TweenScale(0.95f, Duration))
            .Append(this.TweenScale(1, Duration));
        if (ShineTransform is { } shine)
        {
            // With a node 100 high, the light goes from -100 to 100 and back.
            shine.AnchoredPosition = new(0, -Node.Height);
            shineTweener = Tween.Sequence()
                .Append(shine.TweenAnchoredY(Node.Height, 2 * Duration).Ease(Ease.OutSine))
                .Append(shine.TweenAnchoredY(-Node.Height, Duration));
        }
    }
}
