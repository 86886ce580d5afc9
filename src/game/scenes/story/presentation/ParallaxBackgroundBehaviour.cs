namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>Makes the picture on its node go along with a share of the camera's moves, without ever showing its edge.</summary>
/// <param name="direction">Sideways it always follows; up and down only with <see cref="Direction.Y"/>.</param>
public sealed class ParallaxBackgroundBehaviour(Vector2 moveSpeed, ParallaxBackgroundBehaviour.Direction direction = default) : Component
{
    private Vector2? cameraLastPosition;

    public enum Direction
    {
        X,
        Y,
    }

    private Vector2 Borders => Node.Get<BoxCollider>()?.Size ?? Node.Get<SpriteRenderer>()?.Bounds.Size ?? default;

    protected override void OnLateFrame()
    {
        if (Camera.Main?.View is not { } view)
        {
            return;
        }

        var (position, moved, slack) = (Node.WorldPosition, view.Center - (cameraLastPosition ?? view.Center), (Borders - view.Size) / 2);
        Node.WorldPosition = new(Follow(0), direction == Direction.Y ? Follow(1) : position.Y);
        cameraLastPosition = view.Center;

        float Follow(int axis) => slack[axis] > 0
            ? Math.Clamp(position[axis] + moved[axis] * moveSpeed[axis], view.Center[axis] - slack[axis], view.Center[axis] + slack[axis])
            : position[axis] + moved[axis];
    }
}
