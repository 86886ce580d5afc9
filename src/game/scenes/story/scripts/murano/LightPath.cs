namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>What a ray of the light met.</summary>
public enum HitLayerType
{
    None = 0,
    Prism = 1,
    End = 2,
    Mirror = 3,
}

/// <summary>A point of a light path: what is there, and the way the light leaves it (for the last, the way it arrived).</summary>
public sealed record LineHit(Collider? Object, HitLayerType Type, Vector2 Position, Vector2 Direction);

/// <summary>The path of a beam that mirrors and a prism turn, as far as a length of light reaches.</summary>
public static class LightPath
{
    /// <summary>Most points of a path, the source's included.</summary>
    public const int MaxLineCount = 10;

    /// <summary>How far past the view a ray that meets nothing is drawn.</summary>
    public const float FarAway = 1000;

    private const float Reach = 0.01f;
    private const float Lift = 0.001f;

    /// <summary>
    /// Follows the light from a point: a mirror or the prism sends it on, reflected; anything else ends it, and so does running out of
    /// length. A ray that meets nothing ends far off in its direction, as nothing. A path of <see cref="MaxLineCount"/> points ends there.
    /// </summary>
    public static List<LineHit> Trace(
        Vector2 origin, Vector2 direction, float maxLength, Func<Vector2, Vector2, RayHit?> cast, Func<Collider, HitLayerType> kindOf)
    {
        var path = new List<LineHit> { new(null, HitLayerType.None, origin, direction) };
        var (position, used) = (origin, 0f);
        while (path.Count < MaxLineCount)
        {
            var hit = cast(position, direction);
            var target = hit?.Point ?? position + (direction * FarAway);
            var left = MathF.Max(0, maxLength - used);
            var reached = Vector2.Distance(position, target) <= left ? target : position + (Vector2.Normalize(target - position) * left);
            var type = hit is { } met && Vector2.Distance(reached, met.Point) <= Reach ? kindOf(met.Collider) : HitLayerType.None;
            if (hit is not { } bend || type is not (HitLayerType.Mirror or HitLayerType.Prism))
            {
                path.Add(new(hit?.Collider, type, reached, direction));
                return path;
            }

            used += Vector2.Distance(position, bend.Point);
            direction = Vector2.Normalize(Vector2.Reflect(direction, bend.Normal));
            position = bend.Point + (bend.Normal * Lift);
            path.Add(new(bend.Collider, type, position, direction));
        }

        return path;
    }
}
