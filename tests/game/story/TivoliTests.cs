/*
 * Plays the mole stall against its clock through a SceneRig, once through a loss, a retry and a
 * win, and once with a mole knocked just before time runs out. Hit does the playing: it waits for
 * a mole that can be knocked and taps it. The tests then read the points, the time and the moles'
 * state straight from the scene.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class TivoliTests : IDisposable
{
    private readonly SceneRig rig = new()
    {
        Set = new() { Place = "tivoli-stall", Music = ["music-carnival"], Sounds = ["punch", "birds"] },
        Record = new() { Id = "Scene_test", SkipGoldCost = 20 },
    };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Fourteen_moles_lose_try_again_starts_afresh_and_fifteen_win_the_bear()
    {
        var script = new Scene933_2Behaviour();
        var playing = rig.Play(script);
        rig.Game.Until(() => script.IsInteractiveOn, what: "the stall");
        Assert.Single(rig.Game.Texts, text => text.Text.Contains("3000 points", StringComparison.Ordinal));

        // A tap on the empty baize, or on a mole already knocked, scores nothing.
        rig.Game.Tap(new Vector2(270, 300));
        Hit(script);
        var knocked = script.MainMoles.First(mole => mole.IsHitted);
        rig.Game.TapAt(knocked.Root);
        Assert.Equal(Scene933_2Behaviour.PointsPerMole, script.PointsValue);
        // Counts from 1 because one mole was knocked above. Fourteen moles make 2800 points at 200
        // each, one mole short of 3000.
        for (var i = 1; i < 14; i++)
        {
            Hit(script);
        }

        rig.Game.Until(() => script.IsFailed, Scene933_2Behaviour.GameSeconds + 1, "the lost game");
        Assert.Equal(2800, script.PointsValue);
        Assert.True(rig.Game.Sees("You didn't reach 3000 points."));

        rig.Game.Tap("Try again");
        Assert.Equal((Scene933_2Behaviour.GameSeconds, 0, false), (script.TimeValue, script.PointsValue, script.IsFailed));

        // A round may again run out of time, so a loss is answered with a new try until the win
        // switches input off. The limit of 200 counts retries as well as hits.
        for (var tries = 0; script.IsInteractiveOn; tries++)
        {
            Assert.True(tries < 200, "Knocking every mole that comes up should win the bear.");
            if (script.IsFailed)
            {
                rig.Game.Tap("Try again");
            }
            else
            {
                Hit(script);
            }
        }

        Assert.True(script.PointsValue >= Scene933_2Behaviour.PointsToWin);
        rig.Game.Run(playing);
    }

    [Fact]
    public void A_mole_knocked_at_the_last_moment_still_goes_down_and_the_game_stays_over()
    {
        var script = new Scene933_2Behaviour();
        // The game is lost and not tried again, so this task is not run to its end.
        rig.Play(script).Forget();
        rig.Game.Wait(Scene933_2Behaviour.GameSeconds - 1.5);
        // Either a mole comes up or the clock runs out first. In the second case nothing is
        // tapped, and the checks below still apply.
        rig.Game.Until(() => script.MainMoles.Any(mole => mole.IsHittable) || script.IsFailed, 3, "a mole or the end");
        if (script.MainMoles.FirstOrDefault(mole => mole.IsHittable) is { } last)
        {
            rig.Game.TapAt(last.Root);
        }

        rig.Game.Until(() => script.IsFailed, 3, "the lost game");
        rig.Game.Wait(2.5);
        Assert.All(script.MainMoles, mole => Assert.True(mole.IsHide));
        var points = script.PointsValue;
        // Three more seconds show that no mole comes up and no points are added once the game is
        // over.
        rig.Game.Wait(3);
        Assert.Equal(points, script.PointsValue);
        Assert.All(script.MainMoles, mole => Assert.True(mole.IsHide));
    }

    private void Hit(Scene933_2Behaviour script)
    {
        // A loss or a win ends the wait too, so Hit can return without having tapped anything.
        rig.Game.Until(() => script.MainMoles.Any(mole => mole.IsHittable) || script.IsFailed || !script.IsInteractiveOn, 12, "a mole up");
        if (script.MainMoles.FirstOrDefault(mole => mole.IsHittable) is { } mole)
        {
            rig.Game.TapAt(mole.Root);
        }
    }
}
