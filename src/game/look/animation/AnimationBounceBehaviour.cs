namespace Kestrova.Tessaly.Ui.Animation;

/// <summary>Pops its node in on every activation, and out when asked.</summary>
public sealed class AnimationBounceBehaviour : Component
{
    private Vector2? originScale;
    private Tween? tweener;

    public float Delay { get; set; }

    /// <summary>The overshoot, as a share of the node's scale.</summary>
    public float Force { get; set; } = 0.08f;

    /// <summary>Seconds for one step.</summary>
    public float Speed { get; set; } = 0.16f;

    public bool AnimationActive => tweener is { IsActive: true };

    private Vector2 Origin => originScale ??= Node.Scale;

    public void Play()
    {
        var origin = Origin;
        Node.SetActive(true);
        Node.Scale = Vector2.Zero;
        Restart()
            .Append(this.TweenScale(origin * (1 + Force), Speed))
            .Append(this.TweenScale(origin * (1 - Force), Speed / 2))
            .Append(this.TweenScale(origin, Speed))
            .Delay(Delay).Forget();
    }

    /// <summary>Pops out, and then switches the node off.</summary>
    public void PlayReverse(float reverseDelay = 0)
    {
        if (reverseDelay >= 0.001f)
        {
            Tween.After(reverseDelay, () => PlayReverse()).For(this).Forget();
            return;
        }

        Node.Scale = Origin;
        Restart()
            .Append(this.TweenScale(Origin * (1 + Force), Speed))
            .Append(this.TweenScale(0, Speed))
            .OnComplete(() => Node.SetActive(false)).Forget();
    }

    protected override void OnActivated() => Play();

    private Sequence Restart()
    {
        tweener?.Kill();
        var sequence = Tween.Sequence();
        tweener = sequence.For(this);
        return sequence;
    }
}
