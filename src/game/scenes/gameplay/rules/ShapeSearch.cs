namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The hit tests: which shapes a tap, a bomb or the zoom booster means. They work on the pixel grid.</summary>
public static class ShapeSearch
{
    public const float MinTapRadius = 32;
    public const float MaxTapRadius = 128;
    public const float BombRadius = 256;

    /// <summary>The unpainted shape of a colour that holds the pixel, else the one that comes nearest within its reach.</summary>
    public static ShapeLayout? GetClosestShape(this IEnumerable<ShapeLayout> shapes, Vector2 pixel, Color color)
    {
        var (closest, least) = ((ShapeLayout?)null, float.MaxValue);
        foreach (var shape in shapes.Where(shape => !shape.IsPainted && shape.Color.Equal(color)))
        {
            var reach = Math.Clamp((shape.W + shape.H) * 0.5f, MinTapRadius, MaxTapRadius);
            if (IsContainsPixel(shape, pixel, reach, out var sqrRange))
            {
                return shape;
            }

            if (sqrRange < least)
            {
                (closest, least) = (shape, sqrRange);
            }
        }

        return closest;
    }

    /// <summary>The unpainted shapes, of any colour, that a bomb reaches.</summary>
    public static List<ShapeLayout> GetClosestShapes(this IEnumerable<ShapeLayout> shapes, Vector2 pixel) =>
    [
        .. shapes.Where(shape =>
            !shape.IsPainted && (IsContainsPixel(shape, pixel, BombRadius, out var sqrRange) || sqrRange < float.MaxValue)),
    ];

    /// <summary>Among equals, the later shape.</summary>
    public static ShapeLayout? GetClosestHighLightShape(this IEnumerable<ShapeLayout> shapes, Vector2 globalPosition) =>
        shapes.Where(shape => shape.IsHighLight).Reverse().MinBy(shape => Vector2.Distance(shape.WorldBounds.Center, globalPosition));

    /// <param name="closestSqrRange">The squared distance to the nearest end of a run within reach, else the largest float.</param>
    private static bool IsContainsPixel(ShapeLayout shape, Vector2 pixel, float reach, out float closestSqrRange)
    {
        closestSqrRange = float.MaxValue;
        if (!new Rect(shape.X, shape.Y, shape.W, shape.H).Expanded(reach).Contains(pixel))
        {
            return false;
        }

        foreach (var (start, end) in ShapeUtils.Runs(shape.PackedIndexes))
        {
            var (left, right) = (ShapeUtils.IndexAsVector2Point(start), ShapeUtils.IndexAsVector2Point(end));
            if (pixel.Y == left.Y && pixel.X >= left.X && pixel.X <= right.X)
            {
                return true;
            }

            var sqrRange = Math.Min(Vector2.DistanceSquared(pixel, left), Vector2.DistanceSquared(pixel, right));
            if (sqrRange < reach * reach)
            {
                closestSqrRange = Math.Min(closestSqrRange, sqrRange);
            }
        }

        return false;
    }
}
