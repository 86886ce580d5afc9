/*
 * Opens single scenes of Rio and Athens with ample balances and checks what is staged at a given
 * line: positions, clock text, names and props. Tests wait with Until where something must show
 * before the story is played on, and use PlayUntil to reach a later line. Stage actors are looked
 * up by name through the scene's script.
 */
using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The end of Rio and the false death in Athens: what their staged scenes show beyond ending.</summary>
public sealed class CorcovadoToPiraeusJourneys : IDisposable
{
    private const int Plenty = 500;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("Newest first")]
    [InlineData("Don't. Not until I can prove it.")]
    public void The_footage_they_talk_over_is_above_their_heads_and_clear_of_the_bubble(string line)
    {
        Open("140");
        player.PlayUntil(line);
        player.Wait(1);
        player.Look("140-footage");
        var scene = player.Find<Scene140Behaviour>();
        // The footage's bounds are in world units and the bubble's are in screen units, so the
        // footage and the heads are brought to the screen before anything is compared.
        var toScreen = Camera.Main!.WorldToScreenMatrix;
        var monitor = ((SpriteRenderer)scene.Stage.Actor("footage")).Bounds.Transformed(toScreen);
        var bubble = player.Find<ReplicaBehaviour>().Node.Children[0].ScreenRect;
        Assert.False(monitor.Overlaps(bubble), $"The bubble, {bubble}, covers the footage, {monitor}");
        foreach (var person in scene.Stage.Cast.Select(person => person.Node))
        {
            // The top of a head, hair and all, is about 5 above a person's middle, at the person's scale.
            var top = Vector2.Transform(person.WorldPosition + new Vector2(0, 5 * person.Scale.Y), toScreen).Y;
            // Screen height grows upwards, so the footage is clear when its bottom edge is higher
            // than the head. A person at height 1 with scale 0.8 has a head top at 1 + 5 × 0.8 = 5
            // in the world.
            Assert.True(monitor.Bottom > top, $"The head of {person.Name}, up to {top}, is in front of the footage from {monitor.Bottom}");
        }
    }

    [Theory]
    [InlineData("I look taller on film", "20:4")]
    [InlineData("A Sunday a month ago, nine in the morning", "09:0")]
    [InlineData("Watch her walk", "09:0")]
    public void The_footage_clock_shows_the_time_of_the_picture_that_they_talk_about(string line, string shown)
    {
        Open("140");
        player.PlayUntil(line);
        player.Wait(1);

        // Only the start is compared, so the clock may run on while the line is up: "20:4" accepts
        // 20:40 to 20:49.
        Assert.StartsWith(shown, player.Find<Scene140Behaviour>().ClockText, StringComparison.Ordinal);
    }

    [Fact]
    public void The_watchman_offers_his_game_by_his_own_name()
    {
        Open("20163");
        player.PlayUntil("Baltazar offers to play Quadrel");

        Assert.False(player.Sees("A promise is a promise"));
    }

    [Fact]
    public void The_call_from_Rome_rings_from_an_unknown_number_and_once_answered_Tamsel_holds_it_at_her_ear()
    {
        Open("167");
        // Waits without playing on, so the name is read while the phone still rings. Playing to
        // the next line is what answers it.
        player.Until(() => player.Sees("Unknown"));
        Assert.False(player.Sees("Don Guiseppe"));

        player.PlayUntil("Forgive the hour");
        var stage = player.Find<Scene167Behaviour>().Stage;

        // Compared as one tuple, so a failure shows the state of both handsets and the caller's
        // name together.
        Assert.Equal(
            (true, false, true),
            (stage.Actor("handset").Node.IsActiveInScene, stage.Actor("handset-call").Node.IsActiveInScene, player.Sees("Old Man")));
    }

    [Fact]
    public void The_paper_carries_its_headline_before_anyone_reads_it()
    {
        Open("199");
        // The headline must appear by waiting alone. Playing on here could reach the line below
        // first and prove nothing about the order.
        player.Until(() => player.Sees("Dreadful collapse on site: archaeologist's daughter dead"));
        Assert.False(player.Sees("You were there"));

        player.PlayUntil("You were there");
        Assert.True(player.Sees("Dreadful collapse on site"));
    }

    /// <summary>
    /// Balances are set in the prepare step, so that they are in place when the scene opens.
    /// </summary>
    private void Open(string scene) => player.OpenScene(scene, prepare: () => player.SetBalances(Plenty, Plenty));
}
