namespace Kestrova.Engine;

/// <summary>An orthographic view of the world, centred on its node. All that is under no canvas is seen through <see cref="Main"/>.</summary>
public sealed class Camera : Component
{
    private static readonly AppLocal<List<Camera>> Running = new(() => []);

    /// <summary>The running camera of the highest priority; among equals, the one activated last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Running.Value)
            {
                best = best is null || camera.Priority >= best.Priority ? camera : best;
            }

            return best;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = Screen.Height / 200;

    public int Priority { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => Rect.Around(Node.WorldPosition, new Vector2(Screen.Aspect, 1) * Size * 2);

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.WorldPosition)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.WorldRotation))
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        Matrix3x2.Invert(WorldToScreenMatrix, out var inverse) ? Vector2.Transform(screen, inverse) : Node.WorldPosition;

    protected override void OnActivated() => Running.Value.Add(this);

    protected override void OnDeactivated() => Running.Value.Remove(this);
}

/// <summary>Where a node is on the screen, whether it lives under a canvas or in the world.</summary>
public static class ScreenPlacement
{
    extension(Node node)
    {
        public Vector2 ScreenPosition
        {
            get => Vector2.Transform(node.WorldPosition, ViewOf(node));
            set => node.WorldPosition = node.ScreenToWorld(value);
        }

        public Rect ScreenRect => node.Rect.Transformed(node.LocalToWorld * ViewOf(node));

        public Vector2 ScreenToLocal(Vector2 screen) => node.ToLocal(node.ScreenToWorld(screen));

        private Vector2 ScreenToWorld(Vector2 screen) =>
            Matrix3x2.Invert(ViewOf(node), out var inverse) ? Vector2.Transform(screen, inverse) : screen;
    }

    private static Matrix3x2 ViewOf(Node node) =>
        node.FindInParents<Canvas>() is null && Camera.Main is { } camera ? camera.WorldToScreenMatrix : Matrix3x2.Identity;
}
