namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A clip of street-camera footage, dragged from where it lies to its own window on the editor's strip. Taken, it goes into the
/// window and the window shows the clip from then on, sliding with the strip.
/// </summary>
public sealed class VideoPart(Piece piece, Node endPoint)
{
    public const float UpAndDownDuration = 0.7f;
    public const float DeltaZ = 0.07f;
    public const float DeltaZScale = 1.01f;
    public const int UpOrderInLayer = 55;

    /// <summary>How fast a clip closes on the finger: the share of the way it covers in a second.</summary>
    private const float TrailRate = 4;

    private const float BackSeconds = 1;

    private Tween? moveTweener;
    private Tween? upAndDown;
    private int fistOrderInLayer;
    private float drawnScale = 1;

    public Piece Piece => piece;

    public Node Root => piece.Node;

    /// <summary>The clip's window on the strip; what it holds shows once the clip is taken.</summary>
    public Node EndPoint => endPoint;

    /// <summary>The name of the clip's drawing, which the progress row's slots go by.</summary>
    public string Name => piece.Picture.Node.Name;

    public Vector2 StartPosition { get; private set; }

    public Vector2 EndPosition => endPoint.WorldPosition;

    public Vector2 CurrentPosition => Root.WorldPosition;

    public int OrderInLayer { get => Root.SortingOrder ?? 0; set => Root.SortingOrder = value; }

    public bool IsTaken => !piece.Area.Enabled;

    public void Initialize()
    {
        fistOrderInLayer = OrderInLayer;
        drawnScale = Root.Scale.X;
        StartPosition = Root.WorldPosition;
    }

    /// <summary>Whether it lies in its window, counting its lift off the desk.</summary>
    public bool IsComplete(float accuracy) =>
        Vector2.DistanceSquared(Root.WorldPosition, endPoint.WorldPosition) + (Root.Depth * Root.Depth) <= accuracy;

    /// <summary>Trails the finger for a frame, and sinks back onto the desk.</summary>
    public void Move(Vector2 point, float seconds)
    {
        var step = Math.Min(1, TrailRate * seconds);
        Root.WorldPosition += (point - Root.WorldPosition) * step;
        Root.Depth += (0 - Root.Depth) * step;
    }

    /// <summary>Lifts it off the desk, over every other clip, a hair larger than it lay.</summary>
    public void MoveUp()
    {
        moveTweener?.Kill();
        upAndDown?.Kill();
        var from = Root.Depth;
        upAndDown = Tween.Sequence()
            .Append(Root.TweenScale(drawnScale * DeltaZScale, UpAndDownDuration))
            .Join(Tween.Value(() => Root.Depth, depth => Root.Depth = depth, from + DeltaZ, UpAndDownDuration));
        OrderInLayer = UpOrderInLayer;
    }

    /// <summary>Lays it down where it is, a hair smaller than it was drawn.</summary>
    public void MoveDown()
    {
        upAndDown?.Kill();
        upAndDown = Tween.Sequence()
            .Append(Tween.Value(() => Root.Depth, depth => Root.Depth = depth, Root.Depth - DeltaZ, UpAndDownDuration))
            .Join(Root.TweenScale(drawnScale / DeltaZScale, UpAndDownDuration));
    }

    /// <summary>Lets it go: it slides back to where it was picked up.</summary>
    public void MoveBack()
    {
        moveTweener?.Kill();
        moveTweener = Root.TweenWorldPosition(StartPosition, BackSeconds);
        moveTweener.Forget();
    }

    /// <summary>Puts it into its window for good, and hands the window its picture.</summary>
    public Tween Finish(float seconds)
    {
        foreach (var child in endPoint.Children)
        {
            child.SetActive(true);
        }

        piece.Area.Enabled = false;
        MoveDown();
        OrderInLayer = fistOrderInLayer;
        piece.Picture.Enabled = false;
        moveTweener?.Kill();
        Root.SetParent(endPoint, keepWorldPlacement: true);
        moveTweener = Root.TweenLocalPosition(Vector2.Zero, seconds);
        return moveTweener;
    }
}
