/*
 * Plays a search for six buildings, tapped in a fixed order on a view of roofs. Start sets the
 * scene going and returns it with its running task once the task text is up. The tests then tap
 * building nodes and read back CurrentPhase, the name on the panel and the label that a find
 * leaves on the building. Finding the last building ends the scene.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>Helen's six sightings over the roofs of Mérida, found in the order of her chart.</summary>
public sealed class MeridaTests : IDisposable
{
    private const string Remark = "That isn't on the chart.";

    /// <summary>
    /// The order has to match roofs.Buildings, because the tests use one index for both.
    /// </summary>
    private static readonly string[] Names =
        ["Cathedral", "Montejo", "Jesuits", "Clock", "Water tower", "Hermitage"];

    private readonly SceneRig rig = new()
    {
        Set = new() { Place = "roofs-terrace", Sounds = ["correct"] },
        Record = new() { Id = "Scene_test", SkipGoldCost = 20 },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Only_the_building_that_the_panel_names_is_found_and_each_find_names_its_mark_and_moves_the_panel_on()
    {
        var (roofs, playing) = Start();
        Assert.Equal(Names[0], roofs.BuildingName);

        // The card that names the building is interface, and a tap on it is no guess at all.
        Game.TapAt(roofs.NameCard);
        Assert.False(Game.TryUntil(() => Game.Sees(Remark), 1));

        // Another of the six, out of turn, is a wrong tap like any roof: the remark, and nothing found.
        Game.TapAt(roofs.Buildings[2].Node);
        Assert.True(Game.TryUntil(() => Game.Sees(Remark), 1));
        Assert.Equal(0, roofs.CurrentPhase);
        // The wrong tap must not use the building up, since it has to be found later in its turn.
        Assert.True(roofs.Buildings[2].Area.Enabled);

        for (var i = 0; i < Names.Length; i++)
        {
            // The next tap waits until the remark has gone and the panel names the next building,
            // so each find is checked against a settled panel.
            Game.Until(() => !Game.Sees(Remark) && roofs.BuildingName == Names[i], what: Names[i]);
            Game.TapAt(roofs.Buildings[i].Node);
            Assert.Equal(i + 1, roofs.CurrentPhase);
            Assert.False(roofs.Buildings[i].Area.Enabled);
            // Single also fails if a building carries no label or more than one; children without
            // a label are dropped by OfType.
            Assert.Equal(Names[i], roofs.Buildings[i].Node.Children.Select(mark => mark.Get<Label>()).OfType<Label>().Single().Text);
        }

        Game.Until(() => playing.IsCompleted, what: "the banner after the last find");
        Assert.False(roofs.IsInteractiveOn);
    }

    [Fact]
    public void A_building_found_before_the_panel_has_moved_on_to_it_names_its_own_mark()
    {
        var (roofs, _) = Start();
        Game.TapAt(roofs.Buildings[0].Node);
        // There is no wait between the two taps, so the second find comes before the panel has
        // caught up. The labels must still be Cathedral and Montejo.
        Game.TapAt(roofs.Buildings[1].Node);
        Assert.Equal(2, roofs.CurrentPhase);

        Assert.Equal([Names[0], Names[1]], roofs.Buildings.Take(2).Select(building =>
            building.Node.Children.Select(mark => mark.Get<Label>()).OfType<Label>().Single().Text));
    }

    [Fact]
    public void The_view_can_be_dragged_only_once_the_first_building_is_found()
    {
        var (roofs, _) = Start();
        // The pattern is false both when there is no LookAround and when its node is inactive, so
        // either state passes.
        Assert.False(FindLookAround(roofs) is { Node.IsActiveInScene: true });

        Game.TapAt(roofs.Buildings[0].Node);
        Assert.True(FindLookAround(roofs) is { Node.IsActiveInScene: true });
    }

    /// <summary>
    /// Inactive nodes are searched as well, so a LookAround that is present but switched off is
    /// returned, not null.
    /// </summary>
    private static LookAround? FindLookAround(Scene834_1Behaviour roofs) =>
        roofs.Node.FindAll<LookAround>(includeInactive: true).FirstOrDefault();

    private (Scene834_1Behaviour Roofs, Task Playing) Start()
    {
        var roofs = new Scene834_1Behaviour();
        // The six names and the remark are handed over as the scene's lines, which is how the
        // tests know the texts to expect.
        var playing = rig.Play(roofs, [.. Names, Remark]);
        Game.Until(Scene834_1Behaviour.TaskText(), 5);
        Game.Wait(0.5);
        return (roofs, playing);
    }
}
