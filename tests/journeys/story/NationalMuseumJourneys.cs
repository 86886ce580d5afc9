/*
 * Plays three museum scenes through a Player: the ticket counter, the attendant's conversation and
 * the comparison of two photos. Each test opens its own scene with full balances, acts by taps or
 * drags, then checks what is on screen or the scene's own state. The test class is built anew for
 * each test, so no Player or count carries over from one to the next.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The National Museum by pointer: the day tickets bought by the canal, and the lid and the stone laid over each other.</summary>
public sealed class NationalMuseumJourneys : IDisposable
{
    private const string CountLine = "Count again, Tamsel. Three of us: you, me, and Jack, sling and all.";

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Only_three_tickets_can_be_bought_and_at_one_two_or_four_Dorran_counts_again()
    {
        player.OpenScene("929", prepare: () => player.SetBalances(500, 500));
        player.PlayUntil(() => player.SeesNode("Buy"));
        Assert.False(player.Sees(CountLine));

        // From the count of one: buy at one, at two, then past three to four.
        foreach (var steps in new[] { Array.Empty<string>(), ["More"], ["More", "More"] })
        {
            // The count carries over between rounds: it is 1 at first, one More makes 2, and two
            // more make 4, so three is passed without buying.
            foreach (var step in steps)
            {
                player.TapNode(step);
            }

            player.TapNode("Buy");
            player.Until(CountLine, 3);
            // Buy still showing means that the purchase was refused and the counter goes on.
            Assert.True(player.SeesNode("Buy"));
        }

        // One down from the 4 left by the loop gives 3, the only count that closes the counter.
        player.TapNode("Fewer");
        player.TapNode("Buy");
        player.Until(() => !player.SeesNode("Buy"), 3);
    }

    [Fact]
    public void Sigrids_message_reaches_the_attendant_and_he_answers_it_before_he_reads_the_stone_to_its_last_word()
    {
        player.OpenScene("931.2", prepare: () => player.SetBalances(500, 500));
        player.PlayUntil("Sigrid Holm says to wake up");
        player.PlayUntil("has yet to catch me asleep");
        player.PlayUntil("Odin's gift lies with the one who keeps it.");
        player.PlayUntil("Then we find the keeper while the Kramers read the wrong stone.");
        Assert.Equal("Scene_931.2", player.Story!.CurrentSceneId);
    }

    [Fact]
    public void A_photo_let_go_short_of_its_place_goes_back_and_both_placed_end_the_comparison_with_the_lines()
    {
        var scene = player.ReachGame<Scene931_1Behaviour>("931.1", () => player.SetBalances(500, 500));
        var lid = scene.SmallPictures[0].Node;
        var stone = scene.SmallPictures[1].Node;

        // Let go 120 across and 60 down the screen axes from where it lay, which is short of the
        // target, so the photo must return to its exact start.
        player.Drag(stone.ScreenPosition, stone.ScreenPosition + new Vector2(-120, -60), frames: 10);
        player.Step(2);
        Assert.Equal(Scene931_1Behaviour.SecondStartPosition, stone.WorldPosition);
        Assert.Equal(Palette.White, scene.EndPositions[1].Color);

        player.Drag(lid.ScreenPosition, scene.EndPositions[0].Node.ScreenPosition, frames: 20);
        Assert.True(scene.BigPictures[0].Node.IsActiveInScene);
        Assert.False(lid.IsActiveInScene);
        // One photo of two is placed, so the game has to stay open for the other.
        Assert.True(scene.IsInteractiveOn);

        player.Drag(stone.ScreenPosition, scene.EndPositions[1].Node.ScreenPosition, frames: 20);
        Assert.True(scene.BigPictures[1].Node.IsActiveInScene);
        player.Until("Ninety-eight out of a hundred", 10);
        Assert.False(player.Sees("VICTORY"));
        player.PlayScene();
    }
}
