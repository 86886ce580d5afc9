namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A pin lock of Tara's boxes: five pins in a column of slots, and the plate behind them worn bright in the shape of the pin that
/// belongs in each. A pin taken with the finger slides up and down only, and the pin of any slot it comes nearest to jumps into the
/// one it left. A hand points at the pins until the first touch. The lock opens at a release that leaves every pin on its own mark;
/// there is no skip, and it is played whether riddles are on or off.
/// </summary>
/// <param name="plate">The drawing of the lock's plate.</param>
/// <param name="pins">The drawings of its pins, by number from 1 after this prefix: each box has a lock of its own make.</param>
/// <param name="wanted">For each slot, top first, the pin that its mark asks for, by length from the shortest.</param>
/// <param name="start">For each slot, the pin that lies in it at first.</param>
public abstract class PinLockScene(string plate, string pins, int[] wanted, int[] start) : MiniGameScene
{
    /// <summary>The middle of the lock's plate, held close.</summary>
    public static readonly Vector2 Middle = PinLockFace.Middle;

    public MovableKeysRiddle Riddle { get; private set; } = null!;

    /// <summary>Until the first touch, wherever it lands.</summary>
    public bool IsFirstTap { get; private set; } = true;

    protected override Node Template()
    {
        PlaceBubble(-8);
        var face = PinLockFace.Build(plate, pins, wanted, start, out var riddle);
        Riddle = riddle;
        return face;
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayGameAsync(_.GetString("Place the pins in the correct order to open the lock"), () =>
        {
            Riddle.Initialize();
            PointAt(Riddle.Sources[0].Transform);
            OnDown(OnFingerDown);
            OnHeld(OnFingerSet);
            OnUp(OnFingerUp);
        }, withSkip: false);
        await PlayAssetAtIndexAsync(0);
        await PlayCompleteRiddleLayoutAsync();
    }

    private void OnFingerDown(Finger finger)
    {
        if (IsFirstTap)
        {
            IsFirstTap = false;
            HideHint();
        }

        Riddle.TrySetMovableSource(finger.WorldPosition, () => PlayAudioClip(Clip("pick-up")));
    }

    private void OnFingerSet(Finger finger) => Riddle.MoveChangeableTo(finger.WorldPosition, Vector2.UnitY);

    private void OnFingerUp(Finger finger)
    {
        Riddle.ResetMovableSource(() => PlayAudioClip(Clip("put-down")));
        if (Riddle.IsComplete)
        {
            Complete();
        }
    }
}

/// <summary>The leather case in Tara's trunk: a stitched flap with brass corners, and brass pins with ring heads.</summary>
public sealed class Scene40017_1Behaviour() : PinLockScene("tara-camp/pin-plate-1", "tara-camp/case-pin-", [1, 3, 0, 4, 2], [3, 0, 4, 2, 1]);

/// <summary>The iron strongbox in the blue hatbox: a riveted iron plate, and square-headed iron pins.</summary>
public sealed class Scene40017_3Behaviour() : PinLockScene("tara-camp/pin-plate-2", "tara-camp/strongbox-pin-", [4, 0, 2, 1, 3], [0, 2, 3, 4, 1]);

/// <summary>The inner lid of the cedar box: an arched cedar panel with a shell star, and bone pegs.</summary>
public sealed class Scene40017_5Behaviour() : PinLockScene("tara-camp/pin-plate-3", "tara-camp/cedar-pin-", [0, 4, 1, 3, 2], [2, 1, 4, 0, 3]);
