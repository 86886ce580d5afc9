using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The roof of the hotel in Mérida: Helen's sightings found over the town, and the view that can be dragged after the first.</summary>
public sealed class MeridaJourneys : IDisposable
{
    private readonly Player player = new();
    private readonly WrongTaps wrongTaps;

    public MeridaJourneys() => wrongTaps = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_sightings_are_found_in_the_charts_order_and_after_the_first_a_drag_moves_the_view_over_the_roofs()
    {
        var scene = wrongTaps.Reach<Scene834_1Behaviour>("834.1");
        var (lens, middle) = (Camera.Main!.Node, Screen.Size / 2);

        // The hermitage is the last of her sightings, so asked for first it is a wrong tap, as an empty roof is.
        player.Wait(2);
        player.Tap(Camera.Main.WorldToScreen(new Vector2(0, -6)));
        Assert.Equal(1, wrongTaps.Count);
        player.Wait(2.5);
        player.TapAt(scene.Buildings[^1].Node);
        Assert.Equal((0, 2), (scene.CurrentPhase, wrongTaps.Count));

        player.TapAt(scene.Buildings[0].Node);
        Assert.Equal(1, scene.CurrentPhase);
        var from = lens.WorldPosition.X;
        player.Drag(middle, middle + new Vector2(300, 0));
        Assert.True(lens.WorldPosition.X < from - 1);

        // Back over the whole town, where each of the others can be seen.
        player.Drag(middle + new Vector2(300, 0), middle);
        foreach (var building in scene.Buildings.Skip(1))
        {
            player.TapAt(building.Node);
        }

        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_834.2");
        Assert.Equal((6, 2), (scene.CurrentPhase, wrongTaps.Count));
    }
}
