/*
 * Checks the light game of Scene783Behaviour and the ray tracer, LightPath, that draws its beam.
 * The first test calls LightPath.Trace with made-up hit functions and needs no playing scene. The
 * other two play the script in the rig, wait until it is interactive, set the mirrors' rotations
 * directly and call RefreshLine, which retraces the beam, refills Hits and tells whether the
 * riddle is solved. The mirrors must be turned before RefreshLine is called, since the test reads
 * the new path straight after it.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class MuranoTests : IDisposable
{
    /// <summary>
    /// Stands in a hit as the thing that was struck. Its size plays no part here, because the
    /// positions come from the local function and the type from the lambda, which ignores the
    /// collider.
    /// </summary>
    private static readonly Collider Glass = new BoxCollider(1, 1);

    private readonly SceneRig rig = new()
    {
        Set = new() { Place = "murano-furnace", Music = ["music-tense"] },
        Record = new() { Id = "Scene_test", SkipGoldCost = 30 },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Light_that_meets_nothing_ends_far_off_as_nothing_and_a_path_stops_at_its_length_or_at_ten_points()
    {
        // The hit function returns null, so the path has just two points: the start at (1, 2) and
        // an end FarAway further along x, at the same height and with no object.
        var lost = LightPath.Trace(new(1, 2), Vector2.UnitX, Scene783Behaviour.Unlimited, (from, way) => null, collider => HitLayerType.Mirror);
        Assert.Equal([HitLayerType.None, HitLayerType.None], lost.Select(hit => hit.Type));
        Assert.Equal(new(1 + LightPath.FarAway, 2), lost[^1].Position);
        Assert.Null(lost[^1].Object);

        // A mirror a unit ahead, facing back, whichever way the light goes: it bounces to and fro.
        RayHit? Ahead(Vector2 from, Vector2 way) => new(Glass, from + way, -way, 1);
        // The length of 2.5 is spent as one unit out to x = 1, one unit back to x = 0, and the
        // last half unit out again, which ends in the air at x = 0.5.
        var short3 = LightPath.Trace(Vector2.Zero, Vector2.UnitX, 2.5f, Ahead, collider => HitLayerType.Mirror);
        Assert.Equal([HitLayerType.None, HitLayerType.Mirror, HitLayerType.Mirror, HitLayerType.None], short3.Select(hit => hit.Type));
        Assert.Equal(0.5f, short3[^1].Position.X, 2);

        var bouncing = LightPath.Trace(Vector2.Zero, Vector2.UnitX, Scene783Behaviour.Unlimited, Ahead, collider => HitLayerType.Mirror);
        // With no limit on length, the cap on points is what ends this endless bouncing, so the
        // last point is still a mirror and not a None.
        Assert.Equal(LightPath.MaxLineCount, bouncing.Count);
        Assert.Equal(HitLayerType.Mirror, bouncing[^1].Type);
    }

    [Fact]
    public void However_the_mirrors_stand_the_light_stays_on_the_screen_and_the_empty_eye_is_marked()
    {
        var script = new Scene783Behaviour();
        var playing = rig.Play(script);
        Game.Until(() => script.IsInteractiveOn);
        Assert.True(Game.Sees("Shine a rainbow into the horse's empty eye"));
        Assert.True(Game.SeesNode("Empty eye"));

        var (left, right) = (Camera.Main!.ScreenToWorld(Vector2.Zero).X, Camera.Main.ScreenToWorld(new(Screen.Width, 0)).X);
        // Hits must keep a line's width away from both side edges, so that the drawn beam is not
        // cut by the screen.
        var margin = Scene783Behaviour.LineWidth;
        // Steps of 30 degrees for both mirrors give 12 × 12 = 144 poses, the solving one not
        // needed among them.
        for (var first = 0; first < 360; first += 30)
        {
            for (var second = 0; second < 360; second += 30)
            {
                (script.Mirrors[0].Node.Rotation, script.Mirrors[1].Node.Rotation) = (first, second);
                script.RefreshLine(Scene783Behaviour.Unlimited);
                Assert.All(script.Hits, hit => Assert.InRange(hit.Position.X, left + margin, right - margin));
            }
        }

        (script.Mirrors[0].Node.Rotation, script.Mirrors[1].Node.Rotation) = (script.Answer[0], script.Answer[1]);
        // The loop leaves the mirrors in an arbitrary pose, so the answer is set again here;
        // without it the scene would have no reason to finish in the next line.
        Assert.True(script.RefreshLine(Scene783Behaviour.Unlimited));
        Game.Run(playing);
    }

    [Fact]
    public void The_bench_is_solved_by_its_answer_and_not_by_a_beam_that_reaches_the_eye_without_the_prism()
    {
        var script = new Scene783Behaviour();
        var playing = rig.Play(script);
        Game.Until(() => script.IsInteractiveOn);
        Assert.True(Game.SeesNode("Skip riddle"));
        var (first, second) = (script.Mirrors[0].Node, script.Mirrors[1].Node);

        // The first mirror sends the lamp's light straight into the eye: the beam ends there, but nothing is won.
        var toEye = Vector2.Normalize(script.Receiver.Node.WorldPosition - first.WorldPosition);
        // The sum of the incoming and the wanted outgoing direction runs along the mirror's
        // surface, halfway between them. Light going right (1, 0) that must go up (0, 1) gives (1,
        // 1), a mirror at 45 degrees.
        var along = script.SourceDirection + toEye;
        first.Rotation = MathF.Atan2(along.Y, along.X) * (180 / MathF.PI);
        Assert.False(script.RefreshLine(Scene783Behaviour.Unlimited));
        Assert.Equal([HitLayerType.None, HitLayerType.Mirror, HitLayerType.End], script.Hits.Select(hit => hit.Type));
        Assert.False(script.IsCompleted);

        // The answer: round both mirrors, down into the prism, and out of it as a rainbow into the eye.
        second.Rotation = script.Answer[1];
        // A half turn lays the flat mirror on the same line again, so the answer must hold with
        // 180 degrees added.
        first.Rotation = script.Answer[0] + 180;
        Assert.True(script.RefreshLine(Scene783Behaviour.Unlimited));
        Assert.Equal(
            [HitLayerType.None, HitLayerType.Mirror, HitLayerType.Mirror, HitLayerType.Prism, HitLayerType.End],
            script.Hits.Select(hit => hit.Type));
        Assert.True(script.IsCompleted);
        Game.Wait(0.6);
        Assert.False(Game.SeesNode("Skip riddle"));

        // The light then runs out from the lamp again, and the game ends when its rainbow is back in the eye.
        Game.Wait(0.5);
        // Half a second on, the beam is still on its way: it ends in nothing or has not yet
        // gathered the five points of the full path.
        Assert.True(script.Hits[^1].Type == HitLayerType.None || script.Hits.Count < 5);
        Game.Until(() => playing.IsCompleted, seconds: 10);
        Assert.Equal(HitLayerType.End, script.Hits[^1].Type);
    }
}
