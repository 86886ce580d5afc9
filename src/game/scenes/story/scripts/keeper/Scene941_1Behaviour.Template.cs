namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene941_1Behaviour
{
    /// <summary>The middle of the lock's plate, held close.</summary>
    public static readonly Vector2 Middle = PinLockFace.Middle;

    // Which pin, by length from the shortest, each slot's wear mark asks for, and which lies there first.
    private static readonly int[] Wanted = [2, 4, 0, 3, 1];
    private static readonly int[] Start = [4, 0, 3, 1, 2];

    public MovableKeysRiddle Riddle { get; private set; } = null!;

    protected override Node Template()
    {
        PlaceBubble(-8);
        var face = PinLockFace.Build("keeper/pin-lock", "keeper/pin-", Wanted, Start, out var riddle);
        Riddle = riddle;
        return face;
    }
}
