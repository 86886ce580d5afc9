namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>Pans the camera on its node as the pointer drags, and keeps the camera's centre inside <see cref="Bounds"/>.</summary>
public sealed class CameraDragMove : Component
{
    public bool IgnoreStartedOverGui { get; set; } = true;

    public bool IgnoreIsOverGui { get; set; }

    public float Sensitivity { get; set; } = 1;

    /// <summary>Holds in every frame, whatever moved the camera. Left empty, it pins the camera to the origin.</summary>
    public Rect Bounds { get; set; }

    protected override void OnLateFrame()
    {
        var position = Node.WorldPosition;

        // A press that has not become a drag is a tap, and a shaky hand must not nudge what it taps.
        if (Pointer.Finger is { HasDragged: true } finger
            && !(IgnoreStartedOverGui && finger.StartedOverUi)
            && !(IgnoreIsOverGui && finger.IsOverUi))
        {
            position -= finger.WorldDelta * Sensitivity;
        }

        Node.WorldPosition = Vector2.Clamp(position, Bounds.Min, Bounds.Max);
    }
}
