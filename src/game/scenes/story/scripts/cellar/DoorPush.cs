namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// How far a heavy door on a rail has been pushed. Each push adds a share of the way still left to a level that is never reached;
/// the door gives once the level passes the effort it needs. The level never falls, so the count of pushes is the same at any pace.
/// </summary>
public sealed class DoorPush(float start = DoorPush.StartLevel)
{
    public const float StartLevel = 1.82f;
    public const float EffortEnd = 6.0f;
    public const float IncreaseSpeed = 0.04f;
    public const float EndPoint = 10.0f;

    /// <summary>Where the pushes have got to, which is also where the door is pushed to.</summary>
    public float Current { get; private set; } = start;

    public bool IsOpen => Current >= EffortEnd;

    /// <summary>One push; true when it is the one that opens the door.</summary>
    public bool Push()
    {
        Current = float.Lerp(Current, EndPoint, IncreaseSpeed);
        return IsOpen;
    }
}
