namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene441_1Behaviour
{
    private const int ArcPoints = 48;
    private static readonly Vector2 Centre = new(0, -1.6f);

    // The bands of the three rings, in the units of the place: each ring is touched only on its own gold, never through another.
    private static readonly (string Prop, string Name, float Outer, float Inner)[] Rings =
    [
        ("clasp/ring-anchor", Circle1Name, 2.6f, 1.92f),
        ("clasp/ring-star", Circle2Name, 1.86f, 1.3f),
        ("clasp/ring-moon", Circle3Name, 1.24f, 0.72f),
    ];

    protected override Node Template()
    {
        PlaceBubble(-8.6f);
        circles = [.. Rings.Select((ring, i) => new Piece(ring.Prop, Band(ring.Outer, ring.Inner)).Named(ring.Name).Rotated(StartAngles[i]))];
        for (var i = 0; i < circles.Length; i++)
        {
            aims[i] = StartAngles[i];
        }

        // Where the hint points: on each ring's band, and not on the square in the middle, which belongs to none of them.
        marks = [.. Rings.Select((ring, i) => new Node(ring.Name + " hint").At(TouchOffset(i)))];
        return new Node().At(Centre).With(Piece.Art("clasp/clasp-plate")).With(circles).With(marks);
    }

    /// <summary>A point on a ring's own band, below and to the right of its middle, where a tap turns that ring alone.</summary>
    public Vector2 TouchPoint(int ring) => circles[ring].Node.Parent!.WorldPosition + TouchOffset(ring);

    private static Vector2 TouchOffset(int ring) => (Rings[ring].Outer + Rings[ring].Inner) / 2 * Vector2.Normalize(new Vector2(1, -1));

    /// <summary>A ring's outline: round the outside, in along a cut of no width, and back round the inside.</summary>
    private static PolygonCollider Band(float outer, float inner)
    {
        var points = new List<Vector2>();
        for (var i = 0; i <= ArcPoints; i++)
        {
            points.Add(Point(outer, i));
        }

        for (var i = ArcPoints; i >= 0; i--)
        {
            points.Add(Point(inner, i));
        }

        return new PolygonCollider(points);

        static Vector2 Point(float radius, int i)
        {
            var angle = 2 * MathF.PI * i / ArcPoints;
            return new Vector2(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }
    }
}
