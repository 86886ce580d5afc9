using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Behind the jazz club by pointer: the back door's lock box wired, or its skip paid, and the door talk after it.</summary>
public sealed class StockholmJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_lock_box_is_wired_piece_by_piece_and_stays_live_once_the_lamp_is_lit()
    {
        var scene = player.ReachGame<Scene990_2Behaviour>("990.2", () => player.SetBalances(500, 500));

        player.Until(() => !Scene990_2Solution.Step(player, scene) && scene.IsBoardLive, 20);
        Assert.True(scene.Lamp.Node.IsActive);
        Assert.False(scene.IsInteractiveOn);

        // Once the banner has gone, the board still answers a tap.
        player.Wait(4);
        var laid = scene.MovableTransistors.First(piece => scene.Circuit[0][1].Transistor == piece.Data);
        player.TapAt(laid.Root);
        player.Wait(0.5);
        Assert.Equal(2, laid.Data.Rotation);
        player.PlayScene();
    }

    [Fact]
    public void A_paid_skip_opens_the_door_with_the_board_as_it_lay()
    {
        var scene = player.ReachGame<Scene990_2Behaviour>("990.2", () => player.SetBalances(500, 500));

        player.TapNode("Skip riddle");
        player.TapNode("Paid answer");
        player.Until(() => !scene.IsInteractiveOn, 2);
        Assert.False(scene.Lamp.Node.IsActive);
        Assert.All(scene.Inventory.Values, stack => Assert.NotEmpty(stack));
        player.PlayScene();
    }
}
