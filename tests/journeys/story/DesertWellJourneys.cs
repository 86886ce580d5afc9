using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The sand by the well of Bir Safra by pointer: six human footprints among the camels' and the jackal's, with no skip.</summary>
public sealed class DesertWellJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Each_footprint_turns_green_and_is_counted_once_a_tap_on_a_camel_track_is_no_mistake_and_nothing_can_be_paid_for()
    {
        var sand = player.ReachGame<Scene40009Behaviour>("40009");
        Assert.True(player.Sees("Found: 0/6"));
        Assert.False(player.SeesNode("Skip riddle"));

        // A camel's pad near the bottom left, clear of every human print.
        player.Tap(Camera.Main!.WorldToScreen(new(-4.3f, -8.6f)));
        player.Wait(0.3);
        Assert.False(player.SeesNode("Wrong tap"));
        Assert.Equal(0, sand.FoundCount);

        foreach (var (print, found) in sand.Spots.Reverse().Select((print, i) => (print, i + 1)))
        {
            player.TapAt(print.Node);
            player.TapAt(print.Node);
            if (found < 6)
            {
                player.Until($"Found: {found}/6");
            }
            else
            {
                player.Until(() => sand.FoundCount == 6);
            }

            Assert.False(print.Area.Enabled);
        }

        player.Wait(1.2);
        Assert.False(sand.IsInteractiveOn);

        // With all six found the panel has nothing left to ask for.
        Assert.False(player.Sees("Found:"));
        Assert.All(sand.Spots, print => Assert.Equal(new Color(0.55f, 1, 0.45f, 1), print.Picture.Color));
        player.PlayScene();
    }
}
