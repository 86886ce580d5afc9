/*
 * Follows the story from the lamp's gear lid to the squero in Venice, a test for each stretch.
 * Each one moves between story lines with PlayUntil and takes hold of a game's behaviour with
 * ReachGame, which is kept after the game ends so that its final state can be read. The order of
 * the waits is the order of the story, and the checks between them hold only at that point.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>From Jack's bench in Brooklyn to Venice, by pointer.</summary>
public sealed class VeniceJourneys : IDisposable
{
    private const int Plenty = 500;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_flame_gear_opens_the_lid_and_its_skip_goes_with_it_and_the_gondola_card_sends_them_to_Venice()
    {
        player.OpenScene("699", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("Our little lamp again."));
        var mechanism = player.ReachGame<Scene699_2Behaviour>("699.2", () => player.SetBalances(Plenty, Plenty));
        // Shows that the skip is there while the game runs, without which the check for its
        // absence below would prove nothing.
        Assert.True(mechanism.Node.Find("Skip riddle") is { IsActiveInScene: true });

        player.PlayUntil(() => player.Sees("The flame stands up"));
        Assert.False(mechanism.IsInteractiveOn);
        // Passes when the skip is missing, inactive or no longer interactable, and fails only for
        // one that is both shown and pressable.
        Assert.False(mechanism.Node.Find("Skip riddle") is { IsActiveInScene: true } skip && skip.Get<Button>()!.Interactable);
        // Single also demands that exactly one gear carries the key. The rotation is compared as a
        // plain number, so the gear must come to rest within half a degree of 0, and 360 would not
        // do.
        Assert.Equal(0, mechanism.Gears.Single(gear => gear.Rotatable.Name == Scene699_2Behaviour.RiddleTrueKey).Rotatable.WorldRotation, 0.5f);

        player.PlayUntil(() => player.Sees("A gondola. The one boat in the world that's built crooked on purpose."));
        player.PlayUntil(() => player.Sees("Venice can be a first for all of us."));
        player.FinishCutScene();
    }

    [Fact]
    public void Dorran_is_rung_from_the_hall_the_worn_mask_comes_down_its_post_and_the_man_in_grey_watches_the_mask_room()
    {
        player.OpenScene("703", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("Very well. I shall sit in its window and sulk, in full view of the canal."));
        player.PlayUntil(() => player.Sees("Enjoy the good glasses."));
        var mask = player.ReachGame<Scene716Behaviour>("716", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("A safe, where the mask hung. Set into the wall, with a dial."));
        Assert.Equal(0, mask.MaskRoot.WorldPosition.Y, 0.01f);
        player.PlayUntil(() => player.Sees("He's watching the room with the masks."));
        player.FinishCutScene();
    }

    [Fact]
    public void The_squero_door_opens_by_its_rope_and_chain_the_tools_go_brush_ruler_key_and_Signora_Brusa_names_the_Curator()
    {
        // The scene id and the number in the behaviour's name differ here: 722 is opened, and
        // Scene723Behaviour is what runs the game.
        var yard = player.ReachGame<Scene723Behaviour>("722", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("I'll hold it like an egg."));
        player.PlayUntil(() => player.Sees("Now it's only a door."));
        // Waits for the story itself to move on, so the skip is looked for on a yard that the
        // player has already left.
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_724");
        Assert.False(yard.Node.Find("Skip riddle") is { IsActiveInScene: true } skip && skip.Get<Button>()!.Interactable);

        var bench = player.ReachGame<Scene724Behaviour>("724", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("By the lagoon, you're cut from the same plank"));
        // One flag for each of the three tools, all set by the time she speaks. The comparison
        // also fixes their number at three.
        Assert.Equal([true, true, true], bench.IsOn);
        player.PlayUntil(() => player.Sees("The Curator will be there."));
        player.PlayUntil(() => player.Sees("Some time later"));
        player.PlayUntil(() => player.Sees("I'll paint my own."));
        player.FinishCutScene();
    }
}
