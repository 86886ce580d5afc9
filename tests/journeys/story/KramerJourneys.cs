using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The end of the Yucatán: the man in grey at the cenote, and the photo of the painting on the Kramers' stage, by pointer.</summary>
public sealed class KramerJourneys : IDisposable
{
    private const int Plenty = 5000;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_paid_look_at_the_well_comes_before_the_man_in_grey_tells_it_himself_and_takes_his_leave()
    {
        player.OpenScene("913.1", prepare: () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.App.Scenes.Find<SplitLayoutBehaviour>(includeInactive: false) is not null);
        Assert.Equal("Scene_914.1", player.Story!.CurrentSceneId);

        player.TapNode("Paid answer");
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_914.1.1");
        player.PlayUntil("I went down on the rope");
        Assert.Equal("Scene_914.2", player.Story!.CurrentSceneId);
        player.PlayUntil("tell your mother I missed again");
    }

    [Fact]
    public void The_wall_of_seven_shows_after_its_announcement_is_photographed_and_its_task_stays_to_the_last_line()
    {
        player.OpenScene("918", prepare: () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene918Behaviour);
        var painting = player.Story!.CurrentSceneBehaviour!.Stage.Actor("stage/faces-painting").Node;

        player.PlayUntil("the Wall of Seven");
        Assert.False(painting.IsActiveInScene);
        player.PlayUntil("Seven faces.");
        Assert.True(painting.IsActiveInScene);

        player.PlayUntil("Got it?");
        Assert.True(player.Sees("Focus on the picture to take the photo"));
        player.PlayUntil("hear what favour");
        Assert.True(player.Sees("Focus on the picture to take the photo"));
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_919");
    }
}
