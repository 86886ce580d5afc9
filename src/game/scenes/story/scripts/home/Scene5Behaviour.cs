namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The amulet turns with a sideways swipe, and settles by itself once its back is nearly in view. Tamsel reads the letters on the back,
/// then turns it face up again to look at its empty sockets.
/// </summary>
public sealed partial class Scene5Behaviour : MiniGameScene
{
    // The cosine of half the angle that is left: about 106 degrees from the end is close enough.
    private const float RotateAccuracy = 0.6f;
    private const float EndRotation = 180;
    private const float FadeSeconds = 0.5f;
    private const float TurnBackSeconds = 0.8f;

    private Node rotatableObject = null!;
    private Node front = null!;
    private Node back = null!;
    private CanvasGroup noticeImageParent = null!;

    private float DegreesLeft => Scalar.DeltaAngle(rotatableObject.RotationY, EndRotation);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.ActionsEnabled)
        {
            noticeImageParent.TweenAlpha(1, FadeSeconds).Forget();
            await PlayGameAsync(_.GetString("Rotate the amulet"), () => OnHeld(OnFingerSet), withSkip: false);
            noticeImageParent.TweenAlpha(0, FadeSeconds).Forget();
        }
        else
        {
            rotatableObject.RotationY = EndRotation;
        }

        await PlayReplicasAsync(0, 0);
        await PlayTween(rotatableObject.TweenRotationY(rotatableObject.RotationY + DegreesLeft + 180, TurnBackSeconds).Ease(Ease.InOutSine));
        await PlayReplicasFromIndexAsync(1);
    }

    protected override void OnLateFrame()
    {
        var showsBack = Math.Abs(DegreesLeft) < 90;
        back.SetActive(showsBack);
        front.SetActive(!showsBack);
    }

    private void OnFingerSet(Finger finger)
    {
        rotatableObject.RotationY -= finger.ScreenDelta.X * 360 / Screen.Size.X;
        if (MathF.Cos(float.DegreesToRadians(DegreesLeft) / 2) >= RotateAccuracy)
        {
            Lock(Settle);
        }
    }

    private async Task Settle()
    {
        PlayAudioClip(Clip("magic"));
        await PlayTween(rotatableObject.TweenRotationY(rotatableObject.RotationY + DegreesLeft, 1));
        Complete();
    }
}
