using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The old church's door in Jokkmokk by pointer: the keepers' signs found among the saints, from the last to the first.</summary>
public sealed class JokkmokkJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_signs_are_found_in_any_order_each_lit_and_ringed_and_a_tap_on_a_saint_is_no_mistake()
    {
        var door = player.ReachGame<Scene1016Behaviour>("1016");
        Assert.True(player.Sees("Find the symbols"));

        // A saint in the lower left panel, between the signs.
        player.Tap(Camera.Main!.WorldToScreen(new(-1.7f, -3.8f)));
        player.Wait(0.3);
        Assert.False(player.SeesNode("Wrong tap"));
        Assert.Equal(0, door.FoundCount);

        foreach (var symbol in door.Symbols.Reverse())
        {
            player.TapAt(symbol.Sign.Node);
            player.Wait(0.2);
            Assert.True(symbol.Light.IsActive && symbol.Mark.IsActive && !symbol.Collider.Enabled);
        }

        player.Until("COMPLETED");
        Assert.Equal(door.Symbols.Count, door.FoundCount);
        player.PlayScene();
    }
}
