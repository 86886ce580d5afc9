namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>A player made with its test class, as most of the story's journeys make theirs, and started again inside a scene.</summary>
public sealed class RestartJourneys : IDisposable
{
    private readonly Player player = new();

    // It runs on another flow than the test: what it leaves broken fails the test, or ends the whole run.
    public void Dispose() => player.Dispose();

    [Fact]
    public void A_restart_in_the_middle_of_a_scene_leaves_a_game_that_opens_it_again_and_closes_cleanly()
    {
        player.OpenScene("4.1");
        player.Restart();

        player.OpenScene("4.1");
        player.PlayScene();

        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void Quitting_while_a_call_rings_unanswered_ends_the_scene_quietly()
    {
        player.OpenScene("276");
        player.Wait(3);
        Assert.True(player.Sees("Incoming call"));
        player.Restart();

        Assert.Empty(player.Platform.Errors);
    }
}
