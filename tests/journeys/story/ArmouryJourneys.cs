using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>
/// The Royal Armoury by pointer: the vault searched for its draught, the armourer's four shields turned, and the spot sent to Zir
/// from under the palace.
/// </summary>
public sealed class ArmouryJourneys : IDisposable
{
    private readonly Player player = new();
    private readonly WrongTaps wrongTaps;

    public ArmouryJourneys() => wrongTaps = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_shield_takes_no_tap_while_it_turns_the_panel_is_no_wrong_tap_and_the_last_right_shield_turns_the_stone()
    {
        var scene = wrongTaps.Reach<Scene1001Behaviour>("1001");
        player.Look("1001-tree");

        // A tap on the task panel and its Skip is no move; a tap on bare stone is a wrong one.
        player.Tap("Restore the family tree");
        player.Wait(0.5);
        Assert.True(wrongTaps.Count == 0, $"panel: {wrongTaps.Count}");
        player.Tap(Camera.Main!.WorldToScreen(new Vector2(1.95f, 1.6f)));
        player.Wait(0.5);
        Assert.True(wrongTaps.Count == 1, $"stone: {wrongTaps.Count} {scene.IsInteractiveOn}");

        // Two taps in a row: the second lands while the first shield is still turning, and changes nothing.
        player.TapAt(scene.Shields[1].Node);
        player.Wait(0.2);
        player.TapAt(scene.Shields[1].Node);
        player.Until(() => scene.IsInteractiveOn, 3);
        Assert.Equal([CoatsOfArms.Start, 3, CoatsOfArms.Start, CoatsOfArms.Start], scene.Tree.Shown);
        Assert.Equal(1, wrongTaps.Count);

        var taps = 0;
        while (!scene.Tree.IsRestored)
        {
            var shield = Enumerable.Range(0, 4).First(number => scene.Tree.TurnsLeft(number) > 0);
            player.TapAt(scene.Shields[shield].Node);
            player.Until(() => scene.IsInteractiveOn || scene.Tree.IsRestored, 3);
            taps++;
        }

        Assert.Equal(6, taps);
        Assert.Equal(1, wrongTaps.Count);
        player.Until("Completed", 4);
        player.PlayUntil("The wall turned");
        player.Look("1001-open");
        player.PlayScene();
    }

    [Fact]
    public void The_errand_under_the_palace_says_what_to_do_on_the_phone_until_the_spot_is_sent()
    {
        player.OpenScene("1003.1");
        player.PlayUntil(() => player.Sees("MESSENGER"));
        player.Wait(1);
        player.Look("1003.1-errand");
        Assert.True(player.Sees("Open Messenger and send Zir the spot"));

        player.PlayUntil("Sent. Not read yet.");
        player.Until(() => !player.Sees("Open Messenger and send Zir the spot"), 1);
        player.PlayScene();
    }

    [Fact]
    public void The_vault_is_dragged_along_to_the_tapestry_and_a_miss_is_answered_by_Tamsel_not_the_wrong_tap()
    {
        var scene = wrongTaps.Reach<Scene1000Behaviour>("1000");
        player.Tap(Screen.Size / 2);
        player.Until("letting the cold in", 2);
        Assert.Equal(0, wrongTaps.Count);

        player.PlayUntil(() => player.Sees("Completed"));
        Assert.True(scene.Wanted.Node.IsDestroyed);
        Assert.Equal(0, wrongTaps.Count);
        player.PlayUntil("Stone behind it");
        player.PlayScene();
    }
}
