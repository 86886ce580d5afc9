/*
 * Opens a scene, plays it until a phone is up and checks that the place caption can still be read.
 * xUnit builds a new instance, and so a new player, for each test and disposes it afterwards. One
 * test also compares the screen rectangles of the caption and the speaker's name.
 */
using Kestrova.Tessaly.Story.Replicas;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The caption stands over the phone, and the lines hang below it, so that nothing that comes up covers where the scene is.</summary>
[SideBySide(CaseLength.Short)]
public sealed class PhoneCaptionJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void At_the_Louvre_the_lines_over_the_phone_hang_below_a_caption_of_two_lines()
    {
        player.OpenScene("380");
        player.PlayUntil("I held it out over the rope");
        player.Wait(1);
        Assert.True(player.Sees("Flemish rooms"), "The caption is covered while the phone is up.");
        var caption = player.Find<PlaceBehaviour>().Node.ScreenRect;
        var name = player.Texts.First(text => text.Text == "Tamsel").Label.Node.ScreenRect;
        // Screen Y grows upward, so the name hangs below when its top is at or under the caption's
        // bottom; edges that just touch pass.
        Assert.True(name.Top <= caption.Bottom, $"The speaker's name, {name}, lies over the caption, {caption}.");
    }

    [Fact]
    public void Rome_greets_the_player_with_its_caption_over_the_phone_that_comes_up_at_once()
    {
        player.OpenScene("241");
        player.Wait(1);
        Assert.True(player.Sees("Roma Termini"), "The arrival's caption is under the phone.");
    }
}
