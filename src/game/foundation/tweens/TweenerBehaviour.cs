namespace Kestrova.Shared.TweenBehaviours;

public interface ITweenerBehaviour
{
    void Animate();

    void StopAnimation();
}

/// <summary>A tween behaviour of any kind, so that one can drive a mixed group.</summary>
public abstract class BaseTweenerBehaviour : Component, ITweenerBehaviour
{
    public abstract void Animate();

    public abstract void StopAnimation();
}

/// <summary>Plays one tween, set up in a template, on its own node. Deactivation stops it; activation resets it.</summary>
public abstract class TweenerBehaviour<T> : BaseTweenerBehaviour
    where T : struct
{
    private Tween? tweener;

    public T StartValue { get; set; }

    public T EndValue { get; set; }

    public float Duration { get; set; } = 1;

    public float Delay { get; set; }

    public bool IsLoop { get; set; }

    public LoopType LoopType { get; set; }

    /// <summary>None for the default ease.</summary>
    public Curve? AnimationCurve { get; set; }

    /// <summary>Starts by itself on every activation.</summary>
    public bool OnStart { get; set; }

    /// <summary>Started together with this one.</summary>
    public IReadOnlyList<BaseTweenerBehaviour?> Children { get; set; } = [];

    /// <summary>Whether it has been started and not stopped since.</summary>
    public bool IsAnimating => tweener is not null;

    protected virtual float StartDelay => Delay;

    public override void Animate() => Keep(Begin()?.Loops(IsLoop ? Tween.Forever : 1, LoopType).Delay(StartDelay));

    public override void StopAnimation()
    {
        tweener?.Kill();
        tweener = null;
    }

    /// <summary>Puts the node as it is before any animation.</summary>
    protected abstract void Rest();

    protected abstract Tween? Begin();

    /// <summary>Takes the place of the tween before, which would otherwise run on out of reach of any stop.</summary>
    protected void Keep(Tween? tween)
    {
        tweener?.Kill();
        tweener = AnimationCurve is null ? tween : tween?.Ease(AnimationCurve);
        Children.ForEach(child => child?.Animate());
    }

    protected void StopChildren() => Children.ForEach(child => child?.StopAnimation());

    protected override void OnActivated()
    {
        Rest();
        if (OnStart)
        {
            Animate();
        }
    }

    protected override void OnDeactivated() => StopAnimation();
}
