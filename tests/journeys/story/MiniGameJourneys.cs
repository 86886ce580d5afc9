using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The wrong moves, which the play-through of the whole story never makes.</summary>
public sealed class MiniGameJourneys : IDisposable
{
    private readonly Player player = new();

    private bool ShowsWrongTap => IsShown("Wrong tap");

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_touch_on_the_empty_table_moves_nothing_and_a_half_covered_phone_is_not_found()
    {
        var scene = Reach<Scene10005Behaviour>("10005");
        var thing = scene.Cover!.Node;
        player.Drag(thing.ScreenPosition, thing.ScreenPosition - new Vector2(0, 620), frames: 30);
        var dropped = thing.WorldPosition;

        player.Drag(new(60, 300), new(400, 1900), frames: 30);
        player.Wait(2);

        Assert.Equal(dropped, thing.WorldPosition);
        Assert.Equal((0, true), (scene.GameIndex, scene.IsInteractiveOn));
    }

    [Fact]
    public void Nothing_else_on_the_desk_answers_once_the_scraps_are_tapped()
    {
        var scene = Reach<Scene4_1Behaviour>("4.1");
        player.TapAt(scene.Node.Find("Diary")!);
        player.PlayUntil(() => scene.IsInteractiveOn);
        var camera = scene.Node.FindAll<Piece>().Single(piece => piece.Node.Name == "Camera");

        player.TapAt(scene.Node.Find("Scraps")!);
        player.Wait(0.3);
        player.TapAt(camera);

        Assert.True(camera.Area.Enabled);
        player.PlayUntil("Restore the sticker");
    }

    [Fact]
    public void The_second_wrong_code_gives_the_right_one_away()
    {
        var scene = Reach<Scene4_2Behaviour>("4.2");
        player.PlayUntil(() => scene is { GameIndex: 1, IsInteractiveOn: true });

        Enter("6623");
        Assert.False(IsShown("safe/hint"));
        Enter("1234");
        Assert.True(IsShown("safe/hint"));
        Enter("3266");
        Assert.False(scene.IsInteractiveOn);

        void Enter(string code)
        {
            foreach (var digit in code)
            {
                player.TapAt(scene.Keys[digit]);
            }

            player.Wait(0.5);
        }
    }

    [Fact]
    public void The_skip_button_burns_no_web()
    {
        var scene = Reach<Scene85_1Behaviour>("85.1");

        player.TapNode("Skip riddle");

        Assert.True(scene.IsInteractiveOn);
    }

    [Fact]
    public void A_tap_beside_the_stones_is_wrong_only_during_the_task_and_never_on_a_button()
    {
        var scene = Reach<Scene86Behaviour>("86", whileWaiting: () => Assert.False(ShowsWrongTap));

        player.TapToContinue();
        Assert.True(ShowsWrongTap);
        player.Until(() => !ShowsWrongTap);
        player.TapNode("Skip riddle");

        Assert.False(ShowsWrongTap);
        Assert.True(scene.IsInteractiveOn);
    }

    [Fact]
    public void A_wrong_boat_wakes_its_owner_once_and_the_search_goes_on()
    {
        var scene = Reach<Scene116_1Behaviour>("116.1");
        var boat = scene.Node.Find("Boat[1]")!;

        player.TapAt(boat);
        player.PlayUntil("Merchant");
        player.PlayUntil(() => scene.IsInteractiveOn);
        player.TapAt(boat);

        Assert.True(ShowsWrongTap);
        player.PlayScene();
    }

    private bool IsShown(string name) =>
        player.App.Scenes.FindAll<Component>(includeInactive: false).Any(component => component.Node.Name == name);

    private T Reach<T>(string id, Action? whileWaiting = null)
        where T : MiniGameScene
    {
        player.OpenScene(id);
        player.PlayUntil(() =>
        {
            whileWaiting?.Invoke();
            return player.Story?.CurrentSceneBehaviour is T { IsInteractiveOn: true };
        });
        player.Wait(0.5);
        return player.Find<T>();
    }
}
