/*
 * Covers a scene that ends by its timeline and a stage show whose curtains and seated guests
 * follow the lines. All tests share one set, with the props placed by Curtains and a single
 * timeline that waits 4. The show tests pass 34 lines and must read them all, in order, before Run
 * can finish the scene.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class KramerTests : IDisposable
{
    /// <summary>
    /// The x of -2.8 for the left curtain is also the shut position that the curtain test expects.
    /// </summary>
    private static readonly StageProp[] Curtains =
        [new("stage/curtain-left", new(-2.8f, 4.6f)), new("stage/curtain-right", new(2.8f, 4.6f)), new("stage/spotlight", new(0, 2)),
        new("stage/seats", new(0, -5.5f)), new("stage/seat-arms", new(0, -9.4f)), new("stage/show-banner", new(0, 8))];

    // About where the middle of one of the row is, standing; sitting lowers it by nearly two.
    private const float StandingMiddle = -5;

    private readonly SceneRig rig = new()
    {
        Set = new()
        {
            Place = "stage-show",
            Wheel = [new("tamsel")],
            Props = Curtains,
            Music = ["music-carnival"],
            Sounds = ["applause"],
            Timelines = [[new(CueKind.Wait, 4)]],
        },
    };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_night_of_digging_ends_with_its_timeline_whatever_line_is_showing()
    {
        var playing = rig.Play(new Scene909_1Behaviour(), "Drink.", "Blisters.", "Midnight.");
        rig.Game.Until(() => rig.Game.Sees("Drink."), what: "the first line");

        // No line is read, so only the timeline's wait of 4 can bring the scene to its end within
        // the 5 given here.
        rig.Game.Run(playing, 5);

        Assert.True(rig.Game.Sees("Drink."));
    }

    [Fact]
    public void The_curtains_stay_shut_under_the_show_banner_through_the_warm_up_and_part_for_the_entrance()
    {
        var script = new Scene917Behaviour();
        var playing = rig.Play(script, [.. Enumerable.Range(0, 34).Select(index => $"Line {index}.")]);
        var (left, spotlight, banner) =
            (script.Stage.Actor("stage/curtain-left"), script.Stage.Actor("stage/spotlight"), script.Stage.Actor("stage/show-banner"));
        foreach (var index in Enumerable.Range(0, 4))
        {
            rig.Read($"Line {index}.");
        }

        rig.Game.Wait(2);
        // After four lines the left curtain is still where the set put it, the spotlight is dark
        // and the banner is fully shown.
        Assert.Equal((-2.8f, 0f, 1f), (left.Node.LocalPosition.X, spotlight.Alpha, banner.Alpha));

        rig.Read("Line 4.");
        rig.Game.Wait(2);
        // Reading the fifth line sets off all three changes. The curtain goes 5.4 to the left,
        // from -2.8 to -8.2, and the exact comparison needs the moves to be over after two
        // seconds.
        Assert.Equal((-8.2f, 1f, 0f), (left.Node.LocalPosition.X, spotlight.Alpha, banner.Alpha));
        foreach (var index in Enumerable.Range(5, 29))
        {
            rig.Read($"Line {index}.");
        }

        rig.Game.Run(playing);
    }

    [Fact]
    public void One_of_the_front_row_speaks_from_their_seat_between_its_arms_and_not_standing_before_the_row()
    {
        var script = new Scene917Behaviour();
        var playing = rig.Play(script, [.. Enumerable.Range(0, 34).Select(index => $"Line {index}.")]);
        rig.Game.Until(() => rig.Game.Sees("Line 0."), what: "the first line");
        rig.Game.Wait(1);

        var (tamsel, seats, arms) = (script.Stage.Actor("tamsel"), script.Stage.Actor("stage/seats"), script.Stage.Actor("stage/seat-arms"));
        // The limit is -6, between about -5 for standing and nearly -7 for sitting, so it tells
        // the two apart without fixing the exact seat height.
        Assert.True(tamsel.Node.LocalPosition.Y < StandingMiddle - 1, $"Tamsel's middle is at {tamsel.Node.LocalPosition.Y}.");
        Assert.Equal((1f, 1f), (seats.Alpha, arms.Alpha));

        foreach (var index in Enumerable.Range(0, 34))
        {
            rig.Read($"Line {index}.");
        }

        rig.Game.Run(playing);
    }
}
