/*
 * Plays three Paris scenes through a Player: the ledger of symbols, the picture search in the
 * browser and Pilar's offer of a game. Open only opens a scene, while Reach also brings it to its
 * mini-game; both set the balances through WithoutGold. The tests then watch the scene's state and
 * the lines on screen.
 */
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Paris, from the news in Salisbury to the picture in the browser.</summary>
public sealed class ParisJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_doodle_fades_with_a_remark_each_thing_of_the_picture_ticks_once_and_the_solved_ledger_takes_no_skip()
    {
        var scene = Reach<Scene377Behaviour>("377");
        // Any symbol that is not among the targets is a doodle; the first one will do.
        var doodle = scene.Symbols.First(symbol => !scene.Targets.Contains(symbol.Node.Name));
        player.Wait(2);
        player.TapAt(doodle);
        player.Until(() => player.Sees("A child's doodle. One of the grandchildren got hold of the pen."));
        Assert.False(doodle.Area.Enabled);
        Assert.True(doodle.Picture.Color.A < 0.5f);
        Assert.True(scene.IsInteractiveOn);

        player.Wait(2.5);
        // Looked up while the game is on, so that the same node can still be tapped after the last
        // find.
        var skip = scene.Node.Find("Skip riddle")!;
        Assert.True(player.SeesNode("Skip riddle"));
        foreach (var target in Scene377Behaviour.TargetNames)
        {
            Assert.True(scene.IsInteractiveOn);
            // Wanted moves on with each find. Checking it against TargetNames shows that the
            // symbols are asked for in that order, and that the game stays on until the last.
            player.TapAt(scene.Wanted);
            player.Wait(0.3);
            Assert.True(scene.IsFound(target));
            Assert.True(scene.Node.Find("Symbols to find")!.Find(target)!.Find("Tick")!.IsActiveInScene);
        }

        Assert.False(scene.IsInteractiveOn);
        player.TapAt(skip);
        player.Wait(0.5);
        // The game is over, so the tap must not bring up the question whether to skip.
        Assert.False(player.Sees("Do you want to skip the riddle?"));
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_378");
    }

    [Fact]
    public void The_browser_searches_for_the_picture_and_opens_the_painting_that_it_points_at()
    {
        Open("379");
        player.PlayUntil(() => player.SeesNode("Close result"));
        var browser = player.Find<BrowserAppBehaviour>();

        Assert.Equal(Scene379Behaviour.Painting, browser.SelectedIndex);
        Assert.True(player.Sees("The Money Changer and His Wife"));
        player.PlayScene();
    }

    [Fact]
    public void Pilar_offers_her_game_by_her_own_name_after_the_lead_up()
    {
        Open("20371");
        player.PlayUntil("Pilar offers to play Quadrel");
        Assert.False(player.Sees("That board has cost me three coffees this year"));
    }

    private void Open(string id) => player.OpenScene(id, WithoutGold);

    private T Reach<T>(string id)
        where T : MiniGameScene => player.ReachGame<T>(id, WithoutGold);

    /// <summary>
    /// With no gold in hand, no part of these scenes may depend on a purchase made with it.
    /// </summary>
    private void WithoutGold() => player.SetBalances(gold: 0, energy: 500);
}
