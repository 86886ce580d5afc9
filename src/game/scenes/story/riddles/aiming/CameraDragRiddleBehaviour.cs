namespace Kestrova.Tessaly.Scenes.Story.Riddles;

/// <summary>In a scene larger than the view, pans the camera while a dragged thing is near the view's edge.</summary>
/// <param name="adjustCameraBehaviour">On the camera's node; it keeps the camera within the scene.</param>
public sealed class CameraDragRiddleBehaviour(AdjustCameraBehaviour adjustCameraBehaviour, Node sourceTransform) : Component
{
    private const float Speed = 0.35f;
    private const float CameraOffset = 5;
    private const float AnimationDuration = 0.25f;

    private bool isActive = true;

    private Node CameraTransform => adjustCameraBehaviour.Node;

    /// <summary>Stops following for good, and moves the camera to a position.</summary>
    public Tween RenderComplete(Vector2 targetPos)
    {
        isActive = false;
        return CameraTransform.TweenWorldPosition(targetPos, AnimationDuration);
    }

    protected override void OnLateFrame()
    {
        if (!isActive || Pointer.Finger is not { StartedOverUi: false } || !Pointer.IsDown)
        {
            return;
        }

        // Half the view's width serves both axes.
        var reach = CameraTransform.Get<Camera>()!.Size * Screen.Aspect - CameraOffset;
        var offset = sourceTransform.WorldPosition - CameraTransform.WorldPosition;
        var step = new Vector2(Push(offset.X, reach), Push(offset.Y, reach));
        var camera = CameraTransform.WorldPosition += step;
        var kept = Vector2.Clamp(camera, adjustCameraBehaviour.Min, adjustCameraBehaviour.Max);
        sourceTransform.WorldPosition += new Vector2(kept.X == camera.X ? step.X : 0, kept.Y == camera.Y ? step.Y : 0);
    }

    // In a narrow view both edges are near, and cancel each other.
    private static float Push(float offset, float reach) => (offset > reach ? Speed : 0) - (offset < -reach ? Speed : 0);
}
