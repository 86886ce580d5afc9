namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>Keeps the view of the camera on its node inside a picture, zooming in if it would not fit.</summary>
public sealed class AdjustCameraBehaviour(SpriteRenderer? refSpriteRenderer) : Component
{
    private Camera? currentCamera;

    /// <summary>The lowest position that the camera may take.</summary>
    public Vector2 Min => Bounds.Min + Size;

    public Vector2 Max => Bounds.Max - Size;

    private Rect Bounds => refSpriteRenderer?.Bounds ?? default;

    private Vector2 Size => new Vector2(Screen.Aspect, 1) * (currentCamera?.Size ?? 0);

    protected override void OnActivated()
    {
        currentCamera = Node.Get<Camera>();
        if (currentCamera is null || refSpriteRenderer is null)
        {
            Log.Warning("[Adjustable Camera]: Not initialized  (camera: {Camera}, sprite: {Sprite})", currentCamera, refSpriteRenderer);
        }

        Refresh();
    }

    protected override void OnLateFrame() => Refresh();

    private void Refresh()
    {
        if (currentCamera is not null && refSpriteRenderer is not null)
        {
            currentCamera.Size = Math.Min(currentCamera.Size, Math.Min(Bounds.Width / Screen.Aspect, Bounds.Height) / 2);
            Node.WorldPosition = Vector2.Clamp(Node.WorldPosition, Min, Max);
        }
    }
}
