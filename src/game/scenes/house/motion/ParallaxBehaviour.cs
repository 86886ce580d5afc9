namespace Kestrova.Tessaly.Scenes.House;

/// <summary>Makes its node seem far away: at 0 it stays fixed in the world, at 1 it moves with the camera.</summary>
public sealed class ParallaxBehaviour(float parallaxValue) : Component
{
    private float startPos;

    protected override void OnStarted() => startPos = Node.WorldPosition.X;

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            Node.WorldPosition = Node.WorldPosition.WithX(camera.Node.WorldPosition.X * parallaxValue + startPos);
        }
    }
}
