namespace Kestrova.Tessaly.Ui.Animation;

/// <summary>Makes its node hop and tilt now and then, as a present that waits to be opened does.</summary>
public sealed class AnimationShakeBehaviour : Component
{
    private const float HopHeight = 20;
    private const float Rise = 0.25f;
    private const float Fall = 0.1f;

    private IDisposable? interval;
    private Tween? hop;
    private Vector2? origin;

    /// <summary>Seconds between hops.</summary>
    public float Delay { get; set; } = 1.2f;

    /// <summary>Takes the node's present place as the one to hop from.</summary>
    public void Initialize() => origin = Node.AnchoredPosition;

    public void SetState(bool isActive)
    {
        interval?.Dispose();
        hop?.Kill();
        var home = origin ??= Node.AnchoredPosition;
        (Node.AnchoredPosition, Node.Rotation, Node.Scale) = (home, 0, Vector2.One);
        interval = isActive ? Observable.Interval(TimeSpan.FromSeconds(Delay)).Subscribe(_ => Hop(home.Y)).AddTo(this) : null;
    }

    private void Hop(float ground) =>
        hop = Tween.Sequence()
            .Insert(0, this.TweenScaleY(1.05f, Rise).Ease(Ease.OutBack))
            .Insert(0, this.TweenAnchoredY(ground + HopHeight, Rise))
            .Insert(0, this.TweenRotation(5, Rise - Fall))
            .Insert(Rise - Fall, this.TweenRotation(-5, Fall))
            .Insert(Rise, this.TweenScaleY(1, Fall).Ease(Ease.InBack))
            .Insert(Rise, this.TweenRotation(0, Fall))
            .Insert(Rise, this.TweenAnchoredY(ground, Fall));
}
