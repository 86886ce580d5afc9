using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The stone lid of Hornmantle's coffin, pushed towards the wall behind it a little at every tap, grinding, each tap covering less of
/// what is left for the weight of it and turning the lid a degree as one corner gives first, until it slides off the rest of the way
/// and comes to rest against the wall, where the bubbles then hang over it rather than on it. Whoever was speaking steps out of the way
/// while the lid moves, and the hand taps on it. Then the man inside photographed, with the lamp at his head and the rust of the sword
/// that is no longer there. The photo's task has no skip: the skip belonged to the lid. Once the photo is taken the lid is tipped up
/// against the wall, and its underside shows the tree of names that the lines read, with Helen's arrow on its lowest twig.
/// </summary>
public sealed partial class Scene975Behaviour() : PhotoScene(Remains, new(-3.2f, -3.6f), "Focus on the picture to take the photo", keepsTask: true)
{
    /// <summary>Where the progress of the pushing heads.</summary>
    public const float EndPoint = 1.0f;

    /// <summary>How much of what is left of the way one tap covers.</summary>
    public const float IncreaseSpeed = 0.08f;

    /// <summary>The progress at which the lid comes off.</summary>
    public const float RiddleEnd = 0.8f;

    /// <summary>How far, in the world, the lid goes from where it lies to the wall.</summary>
    public const float Way = 1.6f;

    /// <summary>The share of <see cref="Way"/> that the taps push the lid, the progress being whole; it slides the rest.</summary>
    public const float Pushed = 0.5f;

    /// <summary>The turn of one tap, in degrees; clockwise, as the corner that the hands are on gives first.</summary>
    public const float TapTurn = -1;

    /// <summary>How long one tap's push and turn take; taps quicker than that add up.</summary>
    public const float TapSeconds = 0.6f;

    /// <summary>How large the lid stands against the wall, further off.</summary>
    public const float SettledScale = 0.8f;

    /// <summary>How the lid leans at rest, the wall having squared it up.</summary>
    public const float SettledTurn = -3;

    private const string Remains = "sword/remains";
    private const float SlideSeconds = 0.7f;
    private const float SettleSeconds = 0.2f;
    private const float StepAsideSeconds = 0.3f;

    // Once the lid stands against the wall the bubbles hang higher, over the wall, so that the lines about it leave it in sight.
    private const float BubbleLift = 2.5f;
    private const string Lid = "sword/lid";
    private const string Underside = "sword/lid-under";
    private const float TipSeconds = 0.6f;
    private const float OpenCoffinBubbleY = -8.8f;

    /// <summary>Towards the wall behind the coffin: up the screen.</summary>
    private static readonly Vector2 TowardsWall = Vector2.UnitY;

    private Vector2 lidStart;

    /// <summary>How far the lid has been pushed, from 0 towards <see cref="EndPoint"/>.</summary>
    public float Current { get; private set; }

    /// <summary>The lid, which the taps push; public for the solution.</summary>
    public Node ArkCover => Stage.Actor(Lid).Node;

    /// <summary>Where the lid comes to rest, against the wall.</summary>
    public Vector2 AgainstWall => lidStart + (TowardsWall * Way);

    /// <summary>The progress after one more tap: a share of what is left.</summary>
    public static float Push(float current) => current + ((EndPoint - current) * IncreaseSpeed);

    /// <summary>How far towards the wall the taps have pushed the lid, at a progress.</summary>
    public static float PushedWay(float progress) => Way * Pushed * progress;

    protected override async Task PlayBeforePhotoAsync()
    {
        lidStart = ArkCover.WorldPosition;
        Stage.Actor(Underside).Alpha = 0;

        // Below the faces from the first line, which points at the lid lying on the coffin.
        Wheel.HangBubbles(OpenCoffinBubbleY);
        await PlayReplicasAsync(0, 4, Wheel.SetCharacter);
        if (Player.Playback.RiddlesEnabled)
        {
            var pusher = Wheel.Current;
            await StepAsideAsync(pusher, 0);
            var isOpened = await PlayGameAsync(_.GetString("Open the sarcophagus"), () =>
            {
                PointAt(ArkCover);
                OnTap(OnFingerTap);
            });
            if (!isOpened)
            {
                await SlideLidAsync();
            }

            await StepAsideAsync(pusher, 1);
        }
        else
        {
            // The lines after the riddle speak of the lid as off, so it comes off without one too.
            await SlideLidAsync();
        }

        LiftBubbles();
        await PlayCompleteRiddleLayoutAsync();

        // The lines go below the faces, clear of the open coffin and of the lid against the wall, which they look at from now on.
        Wheel.HangBubbles(OpenCoffinBubbleY);
        await PlayReplicasAsync(5, 14, Wheel.SetCharacter);
        await PlayDelay(2);
    }

    protected override async Task PlayAfterPhotoAsync()
    {
        await PlayReplicasAsync(15, 15, Wheel.SetCharacter);
        await PlayTween(Stage.Actor(Underside).TweenAlpha(1, TipSeconds));
        await PlayReplicasAsync(16, 34, Wheel.SetCharacter);
        await PlayDelay(1);
    }

    /// <summary>A tap anywhere pushes the lid; the one that brings it to <see cref="RiddleEnd"/> slides it off.</summary>
    private void OnFingerTap(Finger finger)
    {
        var grinding = Clip("stone-slide");
        if (!MonoAudioBehaviour.Instance.Active(grinding))
        {
            PlayAudioClip(grinding);
        }

        HideHint();
        var before = Current;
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
        MoveBy(ArkCover, TowardsWall * (PushedWay(Current) - PushedWay(before)), TapSeconds).Forget();
    }

    /// <summary>Moves by an offset from wherever the node is, adding to any other such move that is running.</summary>
    private static Tween MoveBy(Node node, Vector2 offset, float seconds)
    {
        var moved = Vector2.Zero;
        return Tween.Progress(seconds, progress =>
        {
            var now = progress >= 1 ? offset : offset * progress;
            node.WorldPosition += now - moved;
            moved = now;
        }).For(node);
    }

    /// <summary>
    /// The pushes still under way finish at once, and the lid slides the rest of the way off and comes to rest against the wall,
    /// further off, which squares it up to a slight lean.
    /// </summary>
    private async Task SlideLidAsync()
    {
        var lid = ArkCover;
        lid.KillTweens(complete: true);
        var target = lid.Parent?.ToLocal(AgainstWall) ?? AgainstWall;
        await PlayTween(lid.TweenLocalPosition(target, SlideSeconds));
        await PlayTween(Tween.Sequence()
            .Append(lid.TweenScale(SettledScale, SettleSeconds))
            .Join(lid.TweenRotation(SettledTurn, SettleSeconds)));
    }

    private void LiftBubbles()
    {
        foreach (var anchor in Wheel.Node.SelfAndDescendants().Where(node => node.Tag == StageSet.AnchorTag))
        {
            anchor.LocalPosition += new Vector2(0, BubbleLift);
        }
    }

    /// <summary>Whoever stands in the middle, in front of the coffin, goes out of the way of the lid, or comes back.</summary>
    private Task StepAsideAsync(Skeleton? person, float alpha) =>
        person is null ? Task.CompletedTask : PlayTween(person.TweenAlpha(alpha, StepAsideSeconds));
}
