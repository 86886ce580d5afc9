/*
 * Casts rays from points among four boxes and checks which collider is hit, where, and with what
 * normal. The boxes sit so that each direction from the origin has a known first edge.
 */
namespace Kestrova.Engine.Tests;

public sealed class CastTests
{
    [Fact]
    public void A_ray_meets_the_nearest_edge_ahead_with_its_normal_against_the_ray_and_passes_what_is_filtered_out_or_behind()
    {
        using var host = new HeadlessApp();
        var near = new BoxCollider(2, 2).At(0, 5).Spawn();
        var far = new BoxCollider(2, 2).At(0, 9).Spawn();
        var behind = new BoxCollider(2, 2).At(0, -5).Spawn();
        var slope = new BoxCollider(4, 0.2f).Rotated(45).At(6, 0).Spawn();

        // The direction's length neither limits nor scales the result: it is 3 long, yet the hit
        // lies 4 away, on the lower edge of the box spanning Y 4 to 6.
        var hit = Collider.Cast(Vector2.Zero, new(0, 3))!.Value;
        Assert.Same(near, hit.Collider);
        Assert.Equal(new(0, 4), hit.Point);
        Assert.Equal(new(0, -1), hit.Normal);
        Assert.Equal(4, hit.Distance, 4);

        Assert.Same(far, Collider.Cast(Vector2.Zero, Vector2.UnitY, collider => collider != near)?.Collider);
        Assert.Null(Collider.Cast(new(-3, 0), -Vector2.UnitX));
        // A zero direction yields no hit.
        Assert.Null(Collider.Cast(Vector2.Zero, Vector2.Zero));

        // From inside a shape, the ray leaves it through the far edge; a turned shape gives its turned normal.
        Assert.Equal(new(0, 6), Collider.Cast(new(0, 5), Vector2.UnitY)!.Value.Point);
        var slanted = Collider.Cast(Vector2.Zero, Vector2.UnitX)!.Value;
        Assert.Same(slope, slanted.Collider);
        // A positive turn is counter-clockwise, so the face met from the left looks up and left.
        Assert.Equal(-1 / MathF.Sqrt(2), slanted.Normal.X, 4);
        Assert.Equal(1 / MathF.Sqrt(2), slanted.Normal.Y, 4);
        Assert.Equal((behind, new Vector2(0, -4)), Collider.Cast(Vector2.Zero, -Vector2.UnitY) is { } down ? (down.Collider, down.Point) : default);
    }
}
