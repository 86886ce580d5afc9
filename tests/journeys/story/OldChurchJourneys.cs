using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The twins' prints in the trodden snow below Jokkmokk's old church, found by pointer with Ivy's photo up on the phone.</summary>
public sealed class OldChurchJourneys : IDisposable
{
    private static readonly Color Green = new(0, 1, 0, 1);

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_ten_starred_prints_are_counted_in_any_order_a_striped_heel_counts_nothing_and_the_last_ends_the_search()
    {
        var scene = player.ReachGame<Scene1019_1Behaviour>("1019.1", () => player.SetBalances(500, 500));
        Assert.True(player.SeesNode("old-church/boots-photo"));
        player.Until("Found: 0/10");

        // Somebody else's boot, with a zigzag at the toe like theirs but stripes at the heel, in the gap between the two lines.
        player.Tap(Camera.Main!.WorldToScreen(new Vector2(0, -4.8f)));
        player.Step(20);
        Assert.Equal(0, scene.FoundCount);

        // From the nearest print up the hill, as a player who starts at the bottom would.
        foreach (var (print, found) in scene.Spots.Reverse().Select((print, index) => (print, index + 1)))
        {
            player.TapAt(print.Node);
            player.Until($"Found: {found}/10", 3);
        }

        player.Until("COMPLETED", 10);
        player.Wait(1);
        Assert.All(scene.Spots, print => Assert.False(print.Area.Enabled));
        Assert.All(scene.Spots, print => Assert.Equal(Green, print.Picture.Color));
        player.PlayScene();
    }
}
