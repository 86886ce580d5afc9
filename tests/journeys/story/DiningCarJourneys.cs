/*
 * Checks a photo-sending game and the choice of branch that follows it. The first test taps beside
 * the circle and then on it, watching the lock, the input flag, the task panel and the skip
 * button, and compares the gold at the end with the gold at the start. The second plays straight
 * to the offer, takes the free answer and looks at which scene comes next.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The dining car by pointer: the map sent from Ivy's phone, read zoomed in the gallery, and Jill's branch offered after it.</summary>
public sealed class DiningCarJourneys : IDisposable
{
    private const string Task = "Send the photo to Tamsel";
    private const string Offer = "Jill may know something about the sword";

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Only_the_send_circle_sends_and_the_spent_skip_stays_dead_until_the_zoom_takes_the_panel_away()
    {
        var scene = player.ReachGame<Scene965_1Behaviour>("965.1", () => player.SetBalances(500, 500));
        // Read after the balances are set, so that the comparison at the end shows the whole way
        // to the offer cost no gold.
        var gold = Db.Instance.User.Gold;

        // On the phone's album, well away from its circle: nothing is sent.
        player.Tap(scene.LoadCircle.Node.ScreenPosition + new Vector2(-180, -260));
        player.Step(2);
        Assert.False(scene.IsInteractionLock);
        Assert.True(scene.IsInteractiveOn);

        player.TapAt(scene.LoadCircle.Node);
        player.Step(2);
        Assert.True(scene.IsInteractionLock);
        Assert.False(scene.IsInteractiveOn);
        Assert.True(player.Sees(Task));
        // IsSkipLive is also false when the button is missing; the task text seen just before
        // shows that the panel is still up.
        Assert.False(IsSkipLive(scene));

        player.PlayUntil("Three islands in a long lake");
        Assert.False(player.Sees(Task));
        player.PlayUntil(Offer);
        Assert.Equal(gold, Db.Instance.User.Gold);
    }

    [Fact]
    public void The_branch_is_Jill_and_left_alone_the_story_goes_on_to_Ridoz()
    {
        player.OpenScene("965.1", () => player.SetBalances(500, 500));
        player.PlayUntil(Offer);
        player.TapNode("Free answer");
        // Waits for either branch, so a wrong turn ends the wait and fails on the comparison below
        // with the scene's name.
        player.PlayUntil(() => player.Story?.CurrentSceneId is "Scene_965.2" or "Scene_965.3");
        Assert.Equal("Scene_965.3", player.Story!.CurrentSceneId);
    }

    private static bool IsSkipLive(MiniGameScene scene) => scene.Node.Find("Skip riddle")?.Get<Button>() is { Interactable: true };
}
