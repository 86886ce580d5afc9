/*
 * Tests polygons, held as arrays of corners in order around the shape, for containment and
 * overlap.
 */
namespace Kestrova.Engine;

internal static class Polygons
{
    public static Vector2[] Corners(Rect box) => [box.Min, new(box.Right, box.Bottom), box.Max, new(box.Left, box.Top)];

    /// <summary>By the count of edges that a ray to the right crosses.</summary>
    public static bool Contains(Vector2[] polygon, Vector2 point) =>
        Edges(polygon).Count(edge => edge.From.Y > point.Y != edge.To.Y > point.Y
            && point.X < float.Lerp(edge.From.X, edge.To.X, (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y))) % 2 == 1;

    /// <summary>
    /// The corner tests find a shape wholly inside the other; the edge test finds two bars crossed
    /// like a plus, where no corner is inside.
    /// </summary>
    public static bool Overlap(Vector2[] a, Vector2[] b) =>
        a.Any(corner => Contains(b, corner))
        || b.Any(corner => Contains(a, corner))
        || Edges(a).Any(one => Edges(b).Any(other => Straddles(one, other) && Straddles(other, one)));

    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] polygon) =>
        polygon.Select((corner, i) => (corner, polygon[(i + 1) % polygon.Length]));

    /// <summary>
    /// Negative when the ends lie on opposite sides of the endless line, hence the test both ways
    /// in Overlap. An end on the line gives 0, which is no crossing.
    /// </summary>
    private static bool Straddles((Vector2 From, Vector2 To) line, (Vector2 From, Vector2 To) ends) =>
        Vector2.Cross(line.To - line.From, ends.From - line.From) * Vector2.Cross(line.To - line.From, ends.To - line.From) < 0;
}
