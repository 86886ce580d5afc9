/*
 * Runs an endless yoyo between the node's own scale and TargetScale, begun at start-up if
 * IsAutoPlay is set and otherwise by a call to Play.
 */
namespace Kestrova.Tessaly.Ui.Animation;

/// <summary>Makes its node swell and shrink for as long as it exists.</summary>
public sealed class AnimationZoomBehaviour : Component
{
    private Tween? scaleTweener;

    public float TargetScale { get; set; } = 1.06f;

    public float Duration { get; set; } = 0.7f;

    public bool IsAutoPlay { get; set; } = true;

    public void Play()
    {
        // An endless tween left running would fight the new one over the scale.
        scaleTweener?.Kill();
        scaleTweener = this.TweenScale(TargetScale, Duration).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo);
    }

    protected override void OnStarted()
    {
        if (IsAutoPlay)
        {
            Play();
        }
    }
}
