namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A pin lock of Tara's boxes: five pins in a column of slots, and the plate behind them worn bright in the shape of the pin that
/// belongs in each. A pin taken with the finger slides up and down only, and the pin of any slot it comes nearest to jumps into the
/// one it left. A hand points at the pins until the first touch. The lock opens at a release that leaves every pin on its own mark;
/// there is no skip, and it is played whether riddles are on or off.
/// </summary>
/// <param name="plate">The drawing of the lock's plate.</param>
/// <param name="wanted">For each slot, top first, the pin that its mark asks for, by length from the shortest.</param>
/// <param name="start">For each slot, the pin that lies in it at first.</param>
public abstract class PinLockScene(string plate, int[] wanted, int[] start) : MiniGameScene
{
    /// <summary>The middle of the lock's plate, held close.</summary>
    public static readonly Vector2 Middle = new(0, 1.5f);

    private const float Scale = 1.2f;
    private const int PlateOrder = 11;
    private const int PinOrder = 13;
    private const float RodStart = -2f;
    private static readonly float[] SlotY = [2.4f, 1.2f, 0, -1.2f, -2.4f];
    private static readonly int[] Lengths = [150, 210, 270, 330, 390];

    public MovableKeysRiddle Riddle { get; private set; } = null!;

    /// <summary>Until the first touch, wherever it lands.</summary>
    public bool IsFirstTap { get; private set; } = true;

    protected override Node Template()
    {
        PlaceBubble(-8);
        var pins = Lengths.Select((length, k) =>
        {
            var picture = new Piece($"keeper/pin-{k + 1}");
            picture.Node.At(((length + 72) / 2f - 36) / 100, 0);
            return new MovableKeysRiddle.Source(new Node($"Pin {k + 1}").InOrder(PinOrder).With(picture.Node), picture);
        }).ToList();
        var slots = SlotY.Select((y, s) => new MovableKeysRiddle.Target(new Node($"Slot {s + 1}").At(RodStart, y), pins[wanted[s]])).ToList();
        Riddle = new(slots);
        for (var s = 0; s < slots.Count; s++)
        {
            pins[start[s]].Transform.At(RodStart, SlotY[s]);
        }

        var lockFace = new Node("Pin lock").At(Middle).Scaled(Scale).With(Piece.Art(plate).Node.InOrder(PlateOrder))
            .With([.. slots.Select(slot => slot.Transform)])
            .With([.. pins.Select(pin => pin.Transform)]);
        return CloseUp.Of(lockFace);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayGameAsync(_.GetString("Place pins in the correct order to open the lock."), () =>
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

/// <summary>The leather case in Tara's trunk.</summary>
public sealed class Scene40017_1Behaviour() : PinLockScene("tara-camp/pin-plate-1", [1, 3, 0, 4, 2], [3, 0, 4, 2, 1]);

/// <summary>The iron strongbox in the blue hatbox.</summary>
public sealed class Scene40017_3Behaviour() : PinLockScene("tara-camp/pin-plate-2", [4, 0, 2, 1, 3], [0, 2, 3, 4, 1]);

/// <summary>The inner lid of the cedar box.</summary>
public sealed class Scene40017_5Behaviour() : PinLockScene("tara-camp/pin-plate-3", [0, 4, 1, 3, 2], [2, 1, 4, 0, 3]);
