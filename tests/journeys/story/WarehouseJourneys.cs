/*
 * Plays two games in the warehouse, the search in the dark of Scene 758 and the cage of Scene
 * 762.1. The tests tap the pieces themselves and read the game's counters after each step, leaving
 * PlayUntil for the talk in between and after. Both games switch their interaction off when a
 * stage is finished, so waiting for that is how a test knows that the last tap was taken. The
 * search has two stages in one scene, told apart by GameIndex.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Warehouse fourteen on the lagoon: the flashlight and its batteries in the dark, and the cage built round the door.</summary>
public sealed class WarehouseJourneys : IDisposable
{
    private const string SkipButton = "Skip riddle";
    private const string Remark = "That's just dark.";
    private const string LastLine = "Cap on. It works.";

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_flashlight_then_the_batteries_count_down_on_the_panel_and_a_thing_of_the_other_kind_is_only_put_aside()
    {
        var scene = player.ReachGame<Scene758Behaviour>("758", () => player.SetBalances(gold: 500, energy: 500));
        var batteries = Of(scene, "Batteries");
        var (torch, spanner) = (Of(scene, "Flashlight").Single(), Of(scene, "Spanner").Single());
        // While the flashlight is wanted the batteries can neither be pressed nor be seen to
        // glint.
        Assert.All(batteries, battery => Assert.False(battery.Piece.Area.Enabled || battery.Glint.Node.IsActiveInScene));
        Assert.True(player.Sees("Find:\n x1 Flashlight"));

        // A battery before its turn is as dark as the floor: the remark, and nothing found.
        player.TapAt(batteries[0].Piece.Node);
        player.Until(Remark, 1);
        Assert.Equal((Scene758Behaviour.HiddenType.Flashlight, 1), (scene.TargetType, scene.HiddenCount));

        player.Wait(2.5);
        player.TapAt(spanner.Piece.Node);
        player.Wait(1);
        // Put aside means that the spanner takes no more taps but stays in the scene, and that the
        // count is still 1.
        Assert.Equal((false, true, 1), (spanner.Piece.Area.Enabled, spanner.Piece.Node.IsActiveInScene, scene.HiddenCount));

        player.TapAt(torch.Piece.Node);
        player.Until(() => !scene.IsInteractiveOn, 1);
        // Both parts matter: the interaction is off during the lines between the searches, and
        // only its return with index 1 means that the batteries can be tapped.
        player.PlayUntil(() => scene is { GameIndex: 1, IsInteractiveOn: true });
        Assert.False(torch.Piece.Node.IsActiveInScene);
        Assert.True(player.Sees("Find:\n x3 Batteries"));
        Assert.All(batteries, battery => Assert.True(battery.Piece.Area.Enabled && battery.Glint.Node.IsActiveInScene));

        // Taken out of list order, since any battery counts: two taps bring 3 down to 1, and the
        // third ends the search.
        player.TapAt(batteries[1].Piece.Node);
        player.TapAt(batteries[2].Piece.Node);
        Assert.True(player.Sees("Find:\n x1 Batteries"));
        player.TapAt(batteries[0].Piece.Node);
        player.Until(() => !scene.IsInteractiveOn, 1);
        player.PlayUntil(LastLine);
    }

    [Fact]
    public void One_paid_skip_in_the_flashlight_search_ends_both_searches_and_the_lines_between_them()
    {
        var scene = player.ReachGame<Scene758Behaviour>("758", () => player.SetBalances(gold: 500, energy: 500));
        player.TapNode(SkipButton);
        player.Tap("Yes");
        player.Until(LastLine);
        // Still 0 at the last line, so the second search was passed over and not quickly played.
        Assert.Equal(0, scene.GameIndex);
        Assert.All(Of(scene, "Batteries"), battery => Assert.False(battery.Piece.Area.Enabled));
        Assert.False(player.Sees("You don't row batteries"));
    }

    [Fact]
    public void A_wrong_side_brings_the_cage_down_last_side_first_and_then_the_sides_in_order_build_it_and_the_skip_takes_no_press()
    {
        var scene = player.ReachGame<Scene762_1Behaviour>("762.1", () => player.SetBalances(gold: 500, energy: 500));
        // Puts the sides in building order, so that sides[n] has Number n + 1. Single throws if a
        // number is missing or given twice.
        var sides = Enumerable.Range(1, Scene762_1Behaviour.PhaseCount).Select(n => scene.Sides.Single(side => side.Number == n)).ToList();
        var skip = scene.Node.Find(SkipButton)!;

        // The game starts with the scene, under the last of the transition that opened the story.
        player.Wait(1);

        foreach (var side in sides.Take(3))
        {
            player.TapAt(side.Piece.Node);
        }

        player.Wait(1);
        Assert.Equal(3, scene.Build.Lifted);
        // Three sides are up, so number 4 is due, and this is number 5.
        player.TapAt(sides[4].Piece.Node);
        Assert.True(scene.Build.IsReturning);
        // Number 4 would have been right a moment ago, but a tap during the fall must not stop it.
        player.Tap(sides[3].Piece.Node.ScreenPosition);
        Assert.True(scene.Build.IsReturning);

        player.Until(() => !scene.Build.IsReturning, 3);
        Assert.Equal(0, scene.Build.Lifted);
        Assert.All(sides, side => Assert.True(side.Piece.Area.Enabled));
        // A side that is down is squashed to between a tenth and a fifth of its height, not to
        // nothing.
        Assert.All(sides, side => Assert.InRange(side.Pivot.Scale.Y, 0.1f, 0.2f));

        foreach (var side in sides)
        {
            player.TapAt(side.Piece.Node);
        }

        player.Until(() => !scene.IsInteractiveOn, 1);
        Assert.True(scene.Build.IsBuilt);
        player.TapAt(skip);
        player.Wait(0.5);
        Assert.False(player.Sees("Do you want to skip the riddle?"));
        player.PlayUntil("I can stand anything except waiting.");
    }

    /// <summary>
    /// Keeps the order of Things and gives an empty list for an unknown name. Callers that need
    /// exactly one add Single.
    /// </summary>
    private static List<Scene758Behaviour.Hidden> Of(Scene758Behaviour scene, string name) =>
        [.. scene.Things.Where(thing => thing.Piece.Node.Name == name)];
}
