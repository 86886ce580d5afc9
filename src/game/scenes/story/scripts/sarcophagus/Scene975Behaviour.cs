namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The stone lid of Hornmantle's coffin, pushed towards the wall a little at every tap, grinding, until it slides off onto the step;
/// then the man inside photographed, with the lamp at his head and the rust of the sword that is no longer there. The photo's task
/// has no skip: the skip belonged to the lid.
/// </summary>
public sealed partial class Scene975Behaviour() : PhotoScene(Remains, new(-3.2f, -3.6f), "Focus on the picture to take the photo", keepsTask: true)
{
    /// <summary>Where the progress of the pushing heads.</summary>
    public const float EndPoint = 1.0f;

    /// <summary>How much of the way that is left one push covers.</summary>
    public const float IncreaseSpeed = 0.08f;

    /// <summary>The progress at which the lid comes off.</summary>
    public const float RiddleEnd = 0.8f;

    private const string Remains = "sword/remains";
    private const float TapTurn = -1;
    private const float TapSeconds = 0.6f;
    private const float SlideSeconds = 0.7f;
    private const float SettleSeconds = 0.2f;
    private const float SettledScale = 0.8f;
    private const float FactorPosition = 2;
    private const string Lid = "sword/lid";

    // The mark the lid slides towards: halfway there, it rests on the step against the wall.
    private static readonly Vector2 LastPosition = new(5.0f, -1.5f);

    private bool isFirstTap;

    /// <summary>How far the lid has been pushed, from 0 to <see cref="EndPoint"/>.</summary>
    public float Current { get; private set; }

    /// <summary>The lid, which the taps push; public for the solution.</summary>
    public Node ArkCover => Stage.Actor(Lid).Node;

    /// <summary>The progress after one more push.</summary>
    public static float Push(float current) => current + ((EndPoint - current) * IncreaseSpeed);

    protected override async Task PlayBeforePhotoAsync()
    {
        await PlayReplicasAsync(0, 4, Wheel.SetCharacter);
        if (Player.Playback.RiddlesEnabled)
        {
            var isOpened = await PlayGameAsync(_.GetString("Open the sarcophagus."), () =>
            {
                Hint(ArkCover);
                OnTap(OnFingerTap);
            });
            if (!isOpened)
            {
                await SlideLidAsync();
            }
        }
        else
        {
            // The lines after the riddle speak of the lid as off, so it comes off without one too.
            await SlideLidAsync();
        }

        await PlayCompleteRiddleLayoutAsync();
        await PlayReplicasAsync(5, 14, Wheel.SetCharacter);
        await PlayDelay(2);
    }

    protected override async Task PlayAfterPhotoAsync()
    {
        await PlayReplicasAsync(15, 34, Wheel.SetCharacter);
        await PlayDelay(1);
    }

    private void OnFingerTap(Finger finger)
    {
        var grinding = Clip("stone-slide");
        if (!MonoAudioBehaviour.Instance.Active(grinding))
        {
            PlayAudioClip(grinding);
        }

        if (!isFirstTap)
        {
            isFirstTap = true;
            HideHint();
        }

        Current = Push(Current);
        if (Current >= RiddleEnd)
        {
            Lock(async () =>
            {
                await SlideLidAsync();
                Complete();
            });
            return;
        }

        ArkCover.TweenRotationBy(TapTurn, TapSeconds).Forget();
    }

    /// <summary>The lid slides off towards the wall and settles on the step.</summary>
    private async Task SlideLidAsync()
    {
        var lid = ArkCover;
        var target = (LastPosition - lid.WorldPosition) / FactorPosition;
        await PlayTween(lid.TweenLocalPosition(target, SlideSeconds));
        await PlayTween(lid.TweenScale(SettledScale, SettleSeconds));
    }
}
