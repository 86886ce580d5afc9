namespace Kestrova.Tessaly.Scenes.Story.Staging;

/// <summary>The camera of a stage. It moves, zooms and shakes without ever showing the edge of the place.</summary>
public sealed class StageCamera(Placement start) : Component
{
    public static readonly Color Darkness = Palette.Ink.Darker(0.4f);

    // The view keeps this far from the place's edges, which leaves a shake its room.
    private const float ShakeStrength = 0.24f;

    private static readonly Vector2 Reach = new Vector2(Stock.PlaceWidth, Stock.PlaceHeight) / 200 - new Vector2(ShakeStrength);

    private readonly List<(Node Layer, float Share)> carried = [];

    /// <summary>It outranks any camera of the screen around the stage.</summary>
    public Camera Lens { get; } = new() { Priority = 1, Background = Darkness };

    public Tween TweenTo(Placement shot, float seconds) => Tween.Sequence()
        .Append(this.TweenLocalPosition(PositionFor(shot), seconds).Ease(Ease.InOutSine))
        .Join(Lens.TweenSize(SizeFor(shot), seconds).Ease(Ease.InOutSine))
        .OnStart(() => heading = shot);

    /// <summary>What the camera shows at the end of its last move, or now, if it has not moved: a line is read for that long.</summary>
    public Rect Destination => heading is { } shot
        ? Rect.Around(Node.Parent is { } parent ? Vector2.Transform(PositionFor(shot), parent.LocalToWorld) : PositionFor(shot),
            new Vector2(Screen.Aspect, 1) * SizeFor(shot) * 2)
        : Lens.View;

    private Placement? heading;

    public Tween Shake(float seconds) => Lens.TweenShake(seconds, ShakeStrength, vibrato: 30);

    /// <summary>Makes a layer go along with a share of the camera's sideways move, so that it seems further off.</summary>
    public void Carry(Node layer, float share) => carried.Add((layer, share));

    /// <summary>How far the middle of a view of this size may be from the middle of the place.</summary>
    public static Vector2 RoomFor(float size) => Vector2.Max(Reach - new Vector2(Screen.Aspect, 1) * size, Vector2.Zero);

    protected override Node Template()
    {
        Lens.Size = SizeFor(start);
        return new Node().At(PositionFor(start)).With(Lens);
    }

    protected override void OnCreated() =>
        Screen.Resized.Subscribe(_ => Node.LocalPosition = Confine(Node.LocalPosition, Lens.Size)).AddTo(this);

    protected override void OnLateFrame()
    {
        foreach (var (layer, share) in carried)
        {
            layer.LocalPosition = new(Node.LocalPosition.X * share, 0);
        }
    }

    private static float SizeFor(Placement shot) => Reach.Y / shot.Scale;

    private static Vector2 PositionFor(Placement shot) => Confine(new(shot.X, shot.Y), SizeFor(shot));

    private static Vector2 Confine(Vector2 position, float size) => Vector2.Clamp(position, -RoomFor(size), RoomFor(size));
}
