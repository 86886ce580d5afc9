namespace Kestrova.Engine;

/// <summary>A shape in the world that can be asked what it contains and touches. Nothing is simulated.</summary>
public abstract class Collider : Component
{
    private const float SweepSkin = 0.002f;

    private static readonly AppLocal<List<Collider>> Running = new(() => []);

    /// <summary>The shape's centre in the node's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds => WorldOutline().Select(point => new Rect(point, default)).Aggregate((all, next) => all.Union(next));

    /// <summary>The front-most running collider at a point of the world.</summary>
    public static Collider? At(Vector2 worldPoint) => AllAt(worldPoint).FirstOrDefault();

    /// <summary>The running colliders at a point of the world, front to back, in the order in which their nodes are drawn.</summary>
    public static IReadOnlyList<Collider> AllAt(Vector2 worldPoint) =>
        [.. Running.Value.Where(collider => collider.Contains(worldPoint)).OrderBy(collider => Frontness(collider.Node)).Reverse()];

    /// <summary>The running colliders that touch an upright box of the world.</summary>
    public static IReadOnlyList<Collider> AllIn(Rect worldBox) =>
        [.. Running.Value.Where(collider => Polygons.Overlap(collider.WorldOutline(), Polygons.Corners(worldBox)))];

    /// <summary>
    /// Where a ray from a point of the world first crosses the edge of a running collider, with the edge's normal turned against the
    /// ray; none when it meets nothing. A ray that starts inside a shape meets it on the way out.
    /// </summary>
    public static RayHit? Cast(Vector2 origin, Vector2 direction, Func<Collider, bool>? filter = null)
    {
        if (direction == Vector2.Zero)
        {
            return null;
        }

        var ray = Vector2.Normalize(direction);
        RayHit? nearest = null;
        foreach (var collider in Running.Value.Where(collider => filter?.Invoke(collider) ?? true))
        {
            foreach (var (from, to) in Polygons.Edges(collider.WorldOutline()))
            {
                var edge = to - from;
                var across = Vector2.Cross(ray, edge);
                if (MathF.Abs(across) < 1e-9f)
                {
                    continue;
                }

                var distance = Vector2.Cross(from - origin, edge) / across;
                var along = Vector2.Cross(from - origin, ray) / across;
                if (distance < 0 || along is < 0 or > 1 || distance >= (nearest?.Distance ?? float.PositiveInfinity))
                {
                    continue;
                }

                var normal = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
                nearest = new(collider, origin + (ray * distance), Vector2.Dot(normal, ray) > 0 ? -normal : normal, distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// How much of a move this shape can make, from 0 to 1, before its upright box runs into the upright box of another running
    /// collider: a swept box, for things that slide and must stop against one another. Boxes that only touch side by side do not
    /// hold each other up, and one that already overlaps this one does not stop it.
    /// </summary>
    /// <param name="motion">The whole move, in the world.</param>
    public float Sweep(Vector2 motion, Func<Collider, bool>? filter = null)
    {
        // Trimmed by a hair, so that a box stopped against another, or level with it, is never counted as overlapping it.
        var box = Bounds.Expanded(-SweepSkin);
        var allowed = 1f;
        foreach (var other in Running.Value.Where(other => other != this && (filter?.Invoke(other) ?? true)))
        {
            var (enterX, leaveX) = Entry(box.Left, box.Right, other.Bounds.Left, other.Bounds.Right, motion.X);
            var (enterY, leaveY) = Entry(box.Bottom, box.Top, other.Bounds.Bottom, other.Bounds.Top, motion.Y);
            var (enter, leave) = (MathF.Max(enterX, enterY), MathF.Min(leaveX, leaveY));
            if (enter >= 0 && enter < leave && enter < allowed)
            {
                allowed = enter;
            }
        }

        return allowed;
    }

    public virtual bool Contains(Vector2 worldPoint) => Polygons.Contains(WorldOutline(), worldPoint);

    public bool Overlaps(Collider other) => Polygons.Overlap(WorldOutline(), other.WorldOutline());

    /// <summary>The other running colliders that this one touches.</summary>
    public IReadOnlyList<Collider> Touching() => [.. Running.Value.Where(other => other != this && Overlaps(other))];

    /// <summary>The shape's corners about <see cref="Offset"/>.</summary>
    protected abstract IEnumerable<Vector2> Outline();

    protected override void OnActivated() => Running.Value.Add(this);

    protected override void OnDeactivated() => Running.Value.Remove(this);

    // When, as a share of the move along one axis, the moving span [from, to] starts and stops overlapping the span [left, right].
    private static (float Enter, float Leave) Entry(float from, float to, float left, float right, float move)
    {
        if (move == 0)
        {
            return to > left && from < right ? (float.NegativeInfinity, float.PositiveInfinity) : (float.PositiveInfinity, float.NegativeInfinity);
        }

        var (enter, leave) = ((left - to) / move, (right - from) / move);
        return move > 0 ? (enter, leave) : (leave, enter);
    }

    private static (int Layer, int Order, float Nearness) Frontness(Node node)
    {
        var outer = node.Parent is null ? default : Frontness(node.Parent);
        var layer = node.SortingLayer ?? outer.Layer;
        return (layer, node.SortingOrder ?? (layer == outer.Layer ? outer.Order : 0), outer.Nearness - node.Depth);
    }

    private Vector2[] WorldOutline() => [.. Outline().Select(point => Node.ToWorld(point + Offset))];
}

/// <summary>Where a ray met a collider: the point, the edge's normal facing the ray, and how far it went.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

public sealed class BoxCollider(Vector2 size) : Collider
{
    public BoxCollider(float width, float height)
        : this(new Vector2(width, height))
    {
    }

    public Vector2 Size { get; set; } = size;

    protected override IEnumerable<Vector2> Outline() => Polygons.Corners(Rect.Around(default, Size));
}

public sealed class CircleCollider(float radius) : Collider
{
    private const int Sides = 32;

    public float Radius { get; set; } = radius;

    public override bool Contains(Vector2 worldPoint) =>
        Node.LocalToWorld.GetDeterminant() != 0 && Vector2.Distance(Node.ToLocal(worldPoint), Offset) <= Radius;

    protected override IEnumerable<Vector2> Outline() =>
        Enumerable.Range(0, Sides).Select(i => new Vector2(float.CosPi(2f * i / Sides), float.SinPi(2f * i / Sides)) * Radius);
}

/// <summary>Any simple polygon, convex or not.</summary>
public sealed class PolygonCollider(params IReadOnlyList<Vector2> points) : Collider
{
    public IReadOnlyList<Vector2> Points { get; set; } = points;

    protected override IEnumerable<Vector2> Outline() => Points;
}
