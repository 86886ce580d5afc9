/*
 * Plays the ticket purchase of scene 387 and the photo and map of scene 380 by simulated pointer.
 * The first test tries three counts in turn and expects the tray to close at two; the second turns
 * the photo, hears the lines over it and follows the map to Versailles.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The Louvre's mirror and the tickets to Versailles, beyond ending, which <see cref="WholeStoryTests"/> sees to.</summary>
public sealed class LouvreJourneys : IDisposable
{
    private const string BadgeLine = "Two. One for you, one for Dorran. I have my badge, remember?";

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Only_two_tickets_can_be_bought_and_any_other_count_has_Luisita_say_so()
    {
        player.OpenScene("387", prepare: () => player.SetBalances(500, 500));
        player.PlayUntil(() => player.SeesNode("Buy"));
        // The line must not be there yet, or finding it after Buy would prove nothing.
        Assert.False(player.Sees(BadgeLine));

        player.TapNode("Buy");
        player.Until(BadgeLine, 3);
        Assert.True(player.SeesNode("Buy"));

        // The tray starts at one, so two taps on More make three, which is refused as one was.
        foreach (var button in new[] { "More", "More", "Buy" })
        {
            player.TapNode(button);
        }

        // Gives a purchase of three the time to close the tray, if it were accepted.
        player.Step(10);
        Assert.True(player.SeesNode("Buy"));
        // Three less one is two, the count that is sold.
        player.TapNode("Fewer");
        player.TapNode("Buy");
        player.Until(() => !player.SeesNode("Buy"), 3);
    }

    [Fact]
    public void The_lines_play_over_the_turned_photo_and_the_map_then_finds_the_window_at_Versailles()
    {
        player.OpenScene("380", prepare: () => player.SetBalances(500, 500));
        player.PlayUntil(() => player.SeesNode("Rotate"));
        Assert.False(player.SeesNode("Close photo"));

        player.TapNode("Rotate");
        player.Until("I held it out over the rope at arm's length. There. The right way up.", 5);
        // While the lines play there is no button to close the photo, so they cannot be cut short
        // by it.
        Assert.False(player.SeesNode("Close photo"));

        player.PlayUntil(() => player.SeesNode("Close photo"));
        Assert.Equal("Scene_380", player.Story!.CurrentSceneId);
        player.TapNode("Close photo");
        player.PlayUntil(() => player.Sees(Scene380Behaviour.Coordinates));
        player.PlayUntil(() => player.SeesNode("Close map"));
        Assert.True(player.Sees("Versailles"));
        player.PlayScene();
    }
}
