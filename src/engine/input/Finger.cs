namespace Kestrova.Engine;

/// <summary>The mouse, seen as one finger, in one frame. Positions are screen pixels, y up.</summary>
public sealed record Finger
{
    public Vector2 ScreenPosition { get; init; }

    public Vector2 LastScreenPosition { get; init; }

    public Vector2 StartScreenPosition { get; init; }

    /// <summary>Seconds since it went down.</summary>
    public float Age { get; init; }

    public bool WentDown { get; init; }

    public bool WentUp { get; init; }

    public bool IsOverUi { get; init; }

    public bool StartedOverUi { get; init; }

    /// <summary>Whether it has been too far from its start to be a tap.</summary>
    public bool HasDragged { get; init; }

    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    public Vector2 SwipeScreenDelta => ScreenPosition - StartScreenPosition;

    /// <summary>Through the main camera.</summary>
    public Vector2 WorldPosition => ToWorld(ScreenPosition);

    public Vector2 WorldDelta => WorldPosition - ToWorld(LastScreenPosition);

    private static Vector2 ToWorld(Vector2 screen) => Camera.Main?.ScreenToWorld(screen) ?? screen;
}

/// <summary>One frame of a pinch, which on a desktop is the wheel turned over no list.</summary>
/// <param name="Steps">Notches of the wheel in this frame; positive spreads the fingers, to zoom in.</param>
public readonly record struct Pinch(Vector2 ScreenCenter, float Steps, bool IsOverUi);
