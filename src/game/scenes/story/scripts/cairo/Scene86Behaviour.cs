/*
 * Lets the player turn four stones upright, with taps answered even before the game opens.
 * OnFingerTap starts DoRotateAsync, which records each stone that arrives and sets allUpright at
 * the last one; the game completes on that task. If the game returns false, CompleteInteractive
 * turns the stones instead.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The door of four suns: a tap turns a stone circle upright. The stones answer from the first line on.</summary>
public sealed partial class Scene86Behaviour : SearchScene
{
    /// <summary>
    /// Must match the number of stones in Template: a higher count would never be reached, a lower
    /// one would end the game early.
    /// </summary>
    private const int ObjectToRotateCount = 4;
    private const float TurnSeconds = 1.9f;

    private readonly HashSet<Piece> rotatedObjects = [];
    /// <summary>
    /// May already be set when the game opens, if the stones were turned during the first lines.
    /// </summary>
    private readonly TaskCompletionSource allUpright = new();
    private Piece[] stones = [];
    private Node puzzleParent = null!;

    /// <summary>
    /// Skips stones that are turning or upright, and falls back to the first when none is left.
    /// </summary>
    public override Piece Wanted =>
        stones.FirstOrDefault(stone => !Tween.IsTweening(stone.Node) && !rotatedObjects.Contains(stone)) ?? stones[0];

    protected override void OnBeforePlay() => Keep(Pointer.Tap.Where(finger => !finger.IsOverUi).Subscribe(OnFingerTap));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 2);
        await PlayAssetAtIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            if (!await PlayGameAsync(_.GetString("Tap the stone circles to turn them"), () => CompleteWhen(allUpright.Task)))
            {
                CompleteInteractive();
            }

            await PlayCompleteRiddleLayoutAsync();
            await PlayReplicasFromIndexAsync(3);
        }

        puzzleParent.SetActive(false);
        await PlayAssetAtIndexAsync(1);
    }

    private void OnFingerTap(Finger finger)
    {
        if (Piece.Under(finger, stones) is { } stone)
        {
            // A stone that is on its way already is left to arrive.
            if (!Tween.IsTweening(stone.Node))
            {
                PlayAudioClip(Clip("stone-slide"));
                DoRotateAsync(stone).Forget();
            }
        }
        else if (IsGameRunning)
        {
            // Before the game opens, a tap beside the stones has no effect.
            PlayIncorrectTapEffect();
        }
    }

    private async Task DoRotateAsync(Piece stone)
    {
        // The stone at -165 degrees turns through 165, not 195.
        await PlayTween(stone.TweenRotationShortest(0, TurnSeconds));
        // Add is false for a stone tapped again once upright, which keeps SetResult from being
        // called twice and throwing.
        if (rotatedObjects.Add(stone) && rotatedObjects.Count == ObjectToRotateCount)
        {
            allUpright.SetResult();
        }
    }

    /// <summary>
    /// Bypasses DoRotateAsync, so these turns are not recorded, and does not wait for them.
    /// </summary>
    private void CompleteInteractive()
    {
        foreach (var stone in stones)
        {
            stone.Area.Enabled = false;
            stone.TweenRotationShortest(0, TurnSeconds).Forget();
        }
    }
}
