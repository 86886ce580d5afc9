using Kestrova.Tessaly.Scenes.Story.Riddles;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The star door by pointer: its star code, the snow over the lock stone, the figures of the blade, the axe and the chest.</summary>
public sealed class StarDoorJourneys : IDisposable
{
    private const string SkipButton = "Skip riddle";
    private const string WrongFigure = "It wants the blade's figures, in the blade's order.";
    private const string AskelsLine = "The door listens to the sky.";

    private readonly Player player = new();

    // Low on the screen, below the snow, the lock and the chest.
    private static Vector2 Outside => new(Screen.Size.X / 2, Screen.Size.Y - 60);
    private readonly WrongTaps wrongTaps;

    public StarDoorJourneys() => wrongTaps = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_patch_seals_only_when_its_lit_stones_are_its_constellation_and_the_sky_moves_on_after_it()
    {
        var scene = wrongTaps.Reach<Scene1032Behaviour>("1032");
        var horn = scene.StoneButtons.Take(6).ToList();
        var faint = horn.Where(stone => !stone.ShouldBeEnabled).ToList();

        // The whole patch lit, the Horn's two faint stars among them: still open, and nothing is said against it.
        foreach (var stone in horn)
        {
            player.TapAt(stone.Collider.Node);
        }

        player.TapAt(faint[0].Collider.Node);
        player.Wait(2.5);
        Assert.False(scene.IsSealed(0));
        Assert.Equal(0, scene.SkyX, 0.01);

        player.TapAt(faint[1].Collider.Node);
        Assert.True(scene.IsSealed(0));
        Assert.All(horn, stone => Assert.True(stone.IsEnabled));
        player.Wait(4.5);
        Assert.Equal(Scene1032Behaviour.SkyStops[0], scene.SkyX, 0.01);

        // A sealed stone takes no tap.
        player.TapAt(faint[0].Collider.Node);
        Assert.True(faint[0].IsEnabled);

        // The rest by the solution's taps: the game ends with the last seal, and its panel and skip go with it.
        player.PlayUntil(() => !scene.IsInteractiveOn);
        Assert.True(scene.IsSealed(1) && scene.IsSealed(2));
        player.Wait(2.5);
        Assert.Equal(Scene1032Behaviour.SkyStops[1], scene.SkyX, 0.01);
        Assert.False(player.SeesNode(SkipButton));
        Assert.Equal(0, wrongTaps.Count);
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_1033.0");
    }

    [Theory]
    [InlineData(0.462f)]
    [InlineData(0.649f)]
    public void Every_bright_star_of_the_three_figures_in_the_sky_stands_below_the_task_panel(float aspect)
    {
        Screen.SetAspect(aspect);
        var scene = wrongTaps.Reach<Scene1032Behaviour>("1032");
        var task = player.Find<InteractiveInfoBehaviour>().Node.Children[0].ScreenRect;
        var toScreen = Camera.Main!.WorldToScreenMatrix;
        for (var figure = 0; figure < 3; figure++)
        {
            // A bright star is a drawing 60 across in a holder scaled up; its top, at rest, is 0.3 above the holder's middle.
            var panel = scene.Node.Find($"Sky {figure}")!;
            var bright = panel.Children.Where(holder => holder.Scale.X > 1).ToList();
            Assert.NotEmpty(bright);
            foreach (var holder in bright)
            {
                var top = Vector2.Transform(Vector2.Transform(new Vector2(0, 0.3f), holder.LocalToWorld), toScreen).Y;
                Assert.True(top < task.Bottom, $"A star of figure {figure} reaches {top}, under the task panel from {task.Bottom}");
            }
        }
    }

    [Fact]
    public void Askel_speaks_once_after_the_round_stone_sinks_and_not_before_the_stones()
    {
        var early = false;
        var scene = player.ReachGame<Scene1032Behaviour>(
            "1032", () => player.SetBalances(WrongTaps.Plenty, WrongTaps.Plenty), () => early |= player.Sees(AskelsLine));
        Assert.False(early);
        player.PlayUntil(() => player.Sees(AskelsLine));
        Assert.True(scene.IsSealed(2));
        player.PlayScene();
    }

    [Fact]
    public void The_star_codes_skip_closes_its_panel_and_the_stones_take_no_tap_after_it()
    {
        var scene = player.ReachGame<Scene1032Behaviour>("1032", () => player.SetBalances(WrongTaps.Plenty, WrongTaps.Plenty));
        player.TapNode(SkipButton);
        player.TapNode("Paid answer");
        player.Until(() => !scene.IsInteractiveOn, 3);
        Assert.False(player.SeesNode(SkipButton));

        var stone = scene.StoneButtons[0];
        player.TapAt(stone.Collider.Node);
        player.Wait(0.5);
        Assert.False(stone.IsEnabled);
        player.PlayScene();
    }

    [Fact]
    public void The_snow_is_rubbed_off_after_the_flashlight_and_a_paid_skip_stops_the_rubbing()
    {
        var scene = wrongTaps.Reach<Scene1033_0Behaviour>("1033.0");
        Assert.True(scene.Snow.IsRequested && player.Sees("Clear the snow from the stone"));

        // Held down off the snow for a while: one wrong touch.
        player.Press(Outside);
        player.Wait(1);
        player.Release();
        Assert.Equal(1, wrongTaps.Count);

        player.TapNode(SkipButton);
        player.TapNode("Paid answer");
        player.Until(() => !scene.IsInteractiveOn, 3);
        Assert.False(scene.Snow.IsRequested);
        Assert.False(player.SeesNode(SkipButton));
        player.PlayScene();
        Assert.Equal(1, wrongTaps.Count);
    }

    [Fact]
    public void A_wrong_figure_puts_the_ring_out_and_the_blades_order_opens_the_lock_for_the_axe()
    {
        var scene = wrongTaps.Reach<Scene1033_1Behaviour>("1033.1");

        // The seven tiles have their part: the amulet sits in the stone before a figure takes a tap.
        Assert.True(scene.IsAmuletSet);
        Tap('9');
        Assert.Equal("9", scene.CurrentCode);
        Tap('9');
        Assert.Equal("9", scene.CurrentCode);

        Tap('2');
        player.Until(WrongFigure, 2);
        Assert.Equal("", scene.CurrentCode);
        Assert.False(scene.IsInteractiveOn);
        player.PlayUntil(() => scene.IsInteractiveOn);

        foreach (var figure in Scene1033_1Behaviour.RiddleKey)
        {
            Tap(figure);
        }

        Assert.False(scene.IsInteractiveOn);
        Assert.Equal(Scene1033_1Behaviour.RiddleKey, scene.CurrentCode);
        player.PlayUntil(() => scene is { GameIndex: 1, IsInteractiveOn: true });
        Assert.True(player.Sees("Tap to insert the axe"));

        // A figure is no place for the axe, and puts nothing out any more.
        Tap('4');
        Assert.Equal(1, wrongTaps.Count);
        Assert.Equal(Scene1033_1Behaviour.RiddleKey, scene.CurrentCode);
        player.TapAt(scene.Slot.Node);
        Assert.True(scene.IsAxeSet);
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_1033.2");

        void Tap(char figure) => player.TapAt(scene.Runes.First(rune => rune.Node.Name == $"{figure}").Node);
    }

    [Fact]
    public void The_chest_opens_at_a_tap_on_it_and_the_lines_after_it_are_no_wrong_taps()
    {
        var scene = wrongTaps.Reach<Scene1035Behaviour>("1035");
        player.Tap(Outside);
        Assert.Equal(1, wrongTaps.Count);

        // The lantern hangs just off the chest's top corner: a tap on it is beside the chest.
        var lantern = scene.Stage.Actor("stardoor/lantern").Node.Find<SpriteRenderer>()!.Bounds.Transformed(Camera.Main!.WorldToScreenMatrix);
        player.Tap(new Vector2(lantern.Left + (lantern.Width * 0.3f), lantern.Center.Y));
        player.Wait(1);
        Assert.False(scene.IsOpen);
        Assert.Equal(2, wrongTaps.Count);

        player.TapAt(scene.Chest.Node);
        player.Wait(1);
        Assert.True(scene.IsOpen);
        player.PlayUntil(() => player.Story?.CurrentSceneId != "Scene_1035");
        Assert.Equal(2, wrongTaps.Count);
    }

    [Fact]
    public void The_whole_star_door_plays_by_pointer_from_the_raven_to_the_register()
    {
        player.OpenScene("1031", () => player.SetBalances(WrongTaps.Plenty, WrongTaps.Plenty));
        var gold = Db.Instance.User.Gold;
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_1035" && player.Story.IsScenePlaying);
        player.PlayScene();
        Assert.Equal(gold, Db.Instance.User.Gold);
    }
}
