namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The round stone door, cut in three rings about a hub, with a face painted in lamp black across them and broken by their turns.
/// The player turns each with a circular drag; one let go near upright settles upright, and when every one is near upright the face
/// is whole and they all settle. With riddles switched off the scene ends after its lines.
/// </summary>
public sealed partial class Scene891Behaviour : MiniGameScene
{
    /// <summary>How long a circle takes to settle upright.</summary>
    public const float RotateEndDuration = 0.7f;

    /// <summary>The least |cos(θ/2)| of a turn near upright: within about 36.4 degrees either way.</summary>
    public const float RotateAccuracy = 0.95f;

    private readonly Dictionary<Node, Tween> tweeners = new(4);
    private CircleDrag drag = null!;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayGameAsync(_.GetString("Rotate the circles to reveal the picture"), () =>
        {
            drag = new(Stones);
            Hint(Stones[^1].Node);
            OnDown(OnFingerDown);
            OnHeld(OnFingerSet);
            OnUp(OnFingerUp);
        });
        foreach (var stone in Stones)
        {
            Settle(stone.Node);
        }

        await PlayDelay(1);
        await PlayCompleteRiddleLayoutAsync();
    }

    /// <summary>Whether a circle stands near enough upright to count.</summary>
    public static bool IsRotationComplete(Node stone) => CircleDrag.Closeness(stone.Rotation) >= RotateAccuracy;

    private void OnFingerDown(Finger finger)
    {
        if (drag.Take(finger.WorldPosition) is { } stone)
        {
            if (tweeners.Remove(stone.Node, out var settling))
            {
                settling.Kill();
            }
        }
        else if (!finger.IsOverUi)
        {
            PlayIncorrectTapEffect();
        }
    }

    private void OnFingerSet(Finger finger)
    {
        if (drag.Touched is not null)
        {
            drag.Follow(finger.WorldPosition);
            HideHint();
        }
    }

    private void OnFingerUp(Finger finger)
    {
        if (drag.Release() is not { } stone)
        {
            return;
        }

        PlayAudioClip(Clip("rotate"));
        if (IsRotationComplete(stone.Node))
        {
            Settle(stone.Node);
        }

        if (Stones.All(each => IsRotationComplete(each.Node)))
        {
            Complete();
        }
    }

    private void Settle(Node stone)
    {
        if (tweeners.Remove(stone, out var running))
        {
            running.Kill();
        }

        tweeners[stone] = stone.TweenRotationShortest(0, RotateEndDuration);
    }
}
