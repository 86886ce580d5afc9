namespace Kestrova.Tessaly.Ui.Animation;

/// <summary>Turns its node round and round while it is active.</summary>
public class AnimationLoaderBehaviour : Component
{
    private Tween? tweener;

    /// <summary>Degrees in one <see cref="Duration"/>; negative is clockwise.</summary>
    public float Rotation { get; set; } = -360;

    public float Duration { get; set; } = 1;

    public void StartAnimation()
    {
        StopAnimation();
        Node.Rotation = 0;
        tweener = this.TweenRotation(Rotation, Duration).Ease(Ease.Linear).Loops(Tween.Forever);
    }

    public void StopAnimation() => tweener?.Kill();

    protected override void OnActivated() => StartAnimation();

    protected override void OnDeactivated() => StopAnimation();
}
