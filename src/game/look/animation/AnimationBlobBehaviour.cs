namespace Kestrova.Tessaly.Ui.Animation;

/// <summary>Makes its node breathe and rock while an image (a glow) fades in and out.</summary>
public sealed class AnimationBlobBehaviour(Graphic image) : Component
{
    private Tween[] tweens = [];

    public float Angle { get; set; } = 6;

    public float Duration { get; set; } = 0.5f;

    /// <summary>The scale at the top of the pulse.</summary>
    public float Multiply { get; set; } = 1.12f;

    public void SetState(bool isActive)
    {
        tweens.ForEach(tween => tween.Kill());
        (Node.Scale, Node.Rotation, image.Alpha) = (Vector2.One, -Angle, 0);
        tweens = isActive
            ?
            [
                this.TweenScale(Multiply, Duration).Ease(Ease.InOutSine),
                this.TweenRotationShortest(Angle, Duration).Ease(Ease.InSine),
                image.TweenAlpha(1, Duration / 2).Ease(Ease.InOutSine),
            ]
            : [];
        tweens.ForEach(tween => tween.Loops(Tween.Forever, LoopType.Yoyo).Forget());
    }
}
