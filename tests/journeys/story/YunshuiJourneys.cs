/*
 * Plays story scenes through a Player and checks the lines shown, the state of the scene
 * behaviours and the bridge's animation. xUnit makes a new instance of the class for each test, so
 * no test sees another's player, and Dispose closes it. Reach goes straight to the game of scene
 * 506, while Read waits until a line is ready for its tap and then taps on.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The night in the Chengdu suite, its paid branch, and the road up to the bridge that breaks.</summary>
public sealed class YunshuiJourneys : IDisposable
{
    private const string FirstRefusal = "No foreigners here.";
    private const string SecondRefusal = "Ask the teacher.";
    private const string Helper = "You are asking the wrong question";

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_suite_pays_for_what_Grandma_Ting_knows_and_the_road_goes_through_the_village_to_the_bridge()
    {
        player.OpenScene("488", () => player.SetBalances(gold: 500, energy: 500));
        player.PlayUntil("He was born in Yunshui");
        player.FinishCutScene();

        player.OpenScene("496");
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene506Behaviour { IsInteractiveOn: true });
        player.PlayUntil(FirstRefusal);
        player.PlayUntil(Helper);
        player.PlayUntil("Got you. I've got your sleeve.");
        player.FinishCutScene();
    }

    [Fact]
    public void A_villager_who_has_talked_takes_no_more_taps_while_fading_and_the_next_one_says_the_next_line()
    {
        var scene = Reach();
        var first = scene.Villagers[0];
        // Kept before the first tap, because the villager's node is inactive by the time the same
        // place is tapped again.
        var where = first.Node.ScreenPosition;
        player.Tap(first.Node);
        Read(FirstRefusal);
        player.Until(() => scene.IsInteractiveOn, 2);

        // Tapping the place and not the node sends the tap where the faded villager stood. Had it
        // counted as a question, the second refusal would show within the second that follows.
        player.Tap(where);
        player.Wait(1);
        Assert.False(player.Sees(SecondRefusal));
        Assert.False(first.Node.IsActive);
        Assert.True(scene.IsInteractiveOn);

        player.Tap(scene.Villagers[1].Node);
        player.Until(SecondRefusal, 5);
    }

    [Fact]
    public void Refusals_come_in_the_order_of_asking_and_the_schoolteacher_ends_the_talk_at_once()
    {
        var scene = Reach();
        // Starts from another villager than the test above, which got this same line from
        // Villagers[0]: the line follows the count of questions, not who is asked.
        player.Tap(scene.Villagers[3].Node);
        Read(FirstRefusal);
        player.Until(() => scene.IsInteractiveOn, 2);

        player.Tap(scene.Helper.Node);
        player.Until(Helper, 5);
        Assert.False(scene.IsInteractiveOn);
        Read(Helper);
        player.Until(() => player.Story?.CurrentSceneBehaviour is not Scene506Behaviour, 5);
        Assert.True(scene.Villagers.Take(3).All(Scene506Behaviour.CanAsk));
    }

    [Fact]
    public void A_player_who_reads_the_line_early_sees_the_slow_passage_run_fast_and_the_bridge_then_falls_at_its_own_speed()
    {
        player.OpenScene("509");
        var scene = player.Find<Scene509Behaviour>();
        var bridge = scene.SkeletonAnimation;
        Read("Nobody move.");
        var readAt = bridge.Time;
        // The line must be read inside the slow passage, or there is nothing left to speed up. At
        // 0.5, some 9.5 slow seconds remain, and at twenty times the speed they pass in 0.475.
        Assert.InRange(readAt, 0.5f, 8);

        // Twenty times the speed: what is left of the ten slow seconds passes in well under one.
        player.Until(() => bridge.Time >= Scene509Behaviour.SlowModeDelay, 1);
        Assert.True(bridge.Time < Scene509Behaviour.SlowModeDelay + 1);
        player.Wait(0.2);
        Assert.Equal(1, bridge.TimeScale);
        Assert.Equal("breaking", bridge.Animation?.Name);

        player.Until(() => bridge.Animation?.Name == "swinging", 5);
        Assert.True(bridge.IsLooping);
    }

    // A line is typed out first, and then waits for its tap.
    private void Read(string line)
    {
        player.Until(() => player.Sees(line) && player.Story is { IsWaitingForTap: true }, 5, line);
        player.TapToContinue();
    }

    private Scene506Behaviour Reach() => player.ReachGame<Scene506Behaviour>("506");
}
