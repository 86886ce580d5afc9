namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The stone lid of Hornmantle's coffin, pushed towards the wall behind it by drags of the finger that way, grinding, a little of
/// each drag at a time for the weight of it, until it slides off and stands against the wall; then the man inside photographed,
/// with the lamp at his head and the rust of the sword that is no longer there. A tap, or a drag any other way, moves nothing:
/// nobody lifts this. The photo's task has no skip: the skip belonged to the lid.
/// </summary>
public sealed partial class Scene975Behaviour() : PhotoScene(Remains, new(-3.2f, -3.6f), "Focus on the picture to take the photo", keepsTask: true)
{
    /// <summary>Where the progress of the pushing heads.</summary>
    public const float EndPoint = 1.0f;

    /// <summary>The progress at which the lid comes off.</summary>
    public const float RiddleEnd = 0.8f;

    /// <summary>How far, in the world, the lid goes from where it lies to the wall.</summary>
    public const float Way = 1.6f;

    /// <summary>The share of the finger's way towards the wall that the heavy stone follows.</summary>
    public const float Give = 0.2f;

    private const string Remains = "sword/remains";
    private const float SlideSeconds = 0.7f;
    private const float SettleSeconds = 0.2f;
    private const float SettledScale = 0.9f;
    private const float SettledTurn = -3;
    private const float FarScale = 0.1f;
    private const string Lid = "sword/lid";
    private const float OpenCoffinBubbleY = -8.8f;

    /// <summary>Towards the wall behind the coffin: up the screen.</summary>
    private static readonly Vector2 TowardsWall = Vector2.UnitY;

    private Vector2 lidStart;
    private Vector2? lastFinger;

    /// <summary>How far the lid has been pushed, from 0 to <see cref="EndPoint"/>.</summary>
    public float Current { get; private set; }

    /// <summary>The lid, which the drags push; public for the solution.</summary>
    public Node ArkCover => Stage.Actor(Lid).Node;

    /// <summary>The progress after a move of the finger, in the world: only its part towards the wall counts.</summary>
    public static float Push(float current, Vector2 move) =>
        Math.Clamp(current + (Math.Max(Vector2.Dot(move, TowardsWall), 0) * Give / Way), 0, EndPoint);

    protected override async Task PlayBeforePhotoAsync()
    {
        lidStart = ArkCover.WorldPosition;
        await PlayReplicasAsync(0, 4, Wheel.SetCharacter);
        if (Player.Playback.RiddlesEnabled)
        {
            var isOpened = await PlayGameAsync(_.GetString("Open the sarcophagus."), () =>
            {
                HintDrag(ArkCover, lidStart + (TowardsWall * Way));
                OnDown(finger => lastFinger = finger.WorldPosition);
                OnHeld(OnFingerHeld);
                OnUp(finger => lastFinger = null);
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

        // The lines go below the faces, clear of the open coffin and of the lid against the wall, which they look at from now on.
        Wheel.HangBubbles(OpenCoffinBubbleY);
        await PlayReplicasAsync(5, 14, Wheel.SetCharacter);
        await PlayDelay(2);
    }

    protected override async Task PlayAfterPhotoAsync()
    {
        await PlayReplicasAsync(15, 34, Wheel.SetCharacter);
        await PlayDelay(1);
    }

    private void OnFingerHeld(Finger finger)
    {
        var (from, to) = (lastFinger ?? finger.WorldPosition, finger.WorldPosition);
        lastFinger = to;
        var pushed = Push(Current, to - from);
        if (pushed <= Current)
        {
            return;
        }

        HideHint();
        var grinding = Clip("stone-slide");
        if (!MonoAudioBehaviour.Instance.Active(grinding))
        {
            PlayAudioClip(grinding);
        }

        Current = pushed;
        Place(ArkCover, Current);
        if (Current >= RiddleEnd)
        {
            lastFinger = null;
            Lock(async () =>
            {
                await SlideLidAsync();
                Complete();
            });
        }
    }

    /// <summary>Puts the lid where a push has brought it: nearer the wall, and so a little smaller.</summary>
    private void Place(Node lid, float progress)
    {
        lid.WorldPosition = lidStart + (TowardsWall * (Way * progress));
        lid.Scaled(1 - (FarScale * progress));
    }

    /// <summary>The lid slides the rest of the way off, and comes to stand against the wall, leaning a little.</summary>
    private async Task SlideLidAsync()
    {
        var lid = ArkCover;
        var target = lid.Parent?.ToLocal(lidStart + (TowardsWall * Way)) ?? lidStart + (TowardsWall * Way);
        await PlayTween(lid.TweenLocalPosition(target, SlideSeconds));
        await PlayTween(Tween.Sequence()
            .Append(lid.TweenScale(SettledScale, SettleSeconds))
            .Join(lid.TweenRotation(SettledTurn, SettleSeconds)));
    }
}
