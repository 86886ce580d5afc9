/*
 * Reaches the mole game, lets it run, pays to skip it, and checks that the clock stops, the moles
 * hide and the story still goes on to the win.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The mole stall in Tivoli by pointer.</summary>
public sealed class TivoliJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_paid_skip_ends_the_running_game_at_once_with_no_verdict_and_the_bear_is_won()
    {
        var scene = player.ReachGame<Scene933_2Behaviour>("933.2", () => player.SetBalances(500, 500));
        player.Wait(4);
        // Time has run off the clock, so the skip meets a game in progress.
        Assert.True(scene.TimeValue < Scene933_2Behaviour.GameSeconds);

        player.TapNode("Skip riddle");
        player.Tap("Yes");
        player.Until("COMPLETED", 5);
        Assert.False(scene.IsInteractiveOn);
        // Read twice, 1.5 seconds apart: equal values show a stopped clock.
        var left = scene.TimeValue;
        player.Wait(1.5);
        Assert.Equal(left, scene.TimeValue);
        Assert.False(scene.IsFailed);
        Assert.All(scene.MainMoles, mole => Assert.True(mole.IsHide));

        player.PlayUntil("You won it");
    }
}
