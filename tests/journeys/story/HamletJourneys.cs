using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Versailles by night, from the Queen's hamlet to the steps of the ice house, played with no gold to skip anything.</summary>
public sealed class HamletJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_gardeners_knock_is_three_finished_knocks_and_then_the_ice_house_door_swings_in()
    {
        var scene = player.ReachGame<Scene423Behaviour>("423", () => player.SetBalances(gold: 0, energy: 500));
        var door = scene.Stage.Actor("hamlet/icehouse-door");

        player.TapAt(scene.Knocker);
        player.Wait(0.05);
        player.TapAt(scene.Knocker);
        player.TapAt(scene.Knocker);
        player.Wait(2);
        Assert.True(scene.IsInteractiveOn);
        Assert.Equal(1, door.Alpha);

        player.PlayUntil("It opened by itself.");
        Assert.Equal(0, door.Alpha);
    }
}
