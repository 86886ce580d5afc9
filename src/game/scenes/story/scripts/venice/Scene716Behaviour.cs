namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The worn mask on its stand in Weiner's hall: the player pulls it down its post with a finger. Let go too soon, it springs back
/// up; pulled most of the way, it slides off by itself and fades, and shows what the stand hides. The task card names the pull, and
/// the hint is a hand that goes down the post; there is no skip or banner. With riddles switched off the mask slides off by itself
/// after the lines.
/// </summary>
public sealed partial class Scene716Behaviour : MiniGameScene
{
    /// <summary>World units that the mask moves for each pixel of swipe, on a screen of the reference width.</summary>
    public const float SpeedModifier = 0.03f;

    /// <summary>The share of the way down at which the pull counts as done.</summary>
    public const float AutoFinish = 0.8f;

    private const float ReferenceWidth = 1080;
    private const float SpringSeconds = 0.7f;
    private const float FadeSeconds = 0.8f;

    private Tween? tweener;

    public MaskTransformDistances? MaskDistances { get; private set; }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Pull the mask down its post"), () =>
            {
                MaskDistances = new(MaskRoot.WorldPosition.Y, 0, AutoFinish);
                HintPull();
                OnDown(OnFingerDown);
                OnHeld(OnFingerSet);
                OnUp(OnFingerUp);
            }, withSkip: false);
        }

        await MoveMaskToBottomAsync();
        await PlayAssetAtIndexAsync(1);
        await PlayDelay(1);
    }

    private void OnFingerDown(Finger finger) => MaskDistances!.Last = MaskRoot.WorldPosition.Y;

    private void OnFingerSet(Finger finger)
    {
        tweener?.Kill();
        var travel = MaskDistances!;
        var swipe = finger.SwipeScreenDelta.Y * ReferenceWidth / Screen.Width;
        var y = float.Clamp(travel.Last + (swipe * SpeedModifier), travel.End, travel.Start);
        MaskRoot.WorldPosition = new(0, y);
        HideHint();
        if (y < travel.AutoFinish)
        {
            Complete();
        }
    }

    private void OnFingerUp(Finger finger)
    {
        tweener = MaskRoot.TweenLocalY(MaskDistances!.Start, SpringSeconds);
        if (IsInteractiveOn)
        {
            HintPull();
        }
    }

    private void HintPull() => HintDrag(MaskRoot, new(0, MaskDistances!.AutoFinish));

    private async Task MoveMaskToBottomAsync()
    {
        PlayAssetAtIndex(0);
        tweener?.Kill();
        await PlayTween(Tween.Sequence()
            .Append(MaskRoot.TweenLocalY(0, SpringSeconds))
            .Append(MaskRoot.Get<SpriteRenderer>()!.TweenAlpha(0, FadeSeconds)));
    }

    /// <summary>How far the mask travels down its post, in world heights.</summary>
    public sealed class MaskTransformDistances(float start, float end, float autoFinish)
    {
        /// <summary>Where the mask was when the current touch began.</summary>
        public float Last { get; set; } = start;

        public float Start { get; } = start;

        public float End { get; } = end;

        /// <summary>Below this height the pull is done.</summary>
        public float AutoFinish { get; } = start + ((end - start) * float.Clamp(autoFinish, 0, 1));
    }
}
