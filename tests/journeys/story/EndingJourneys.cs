using Kestrova.Tessaly.Scenes.LiveEvents;
using Kestrova.Tessaly.Scenes.Popups;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>What follows the last scene of the story, for a player who has played the chapters before it.</summary>
public sealed class EndingJourneys
{
    [Fact]
    public void The_end_of_the_story_asks_how_the_chapter_was_and_offers_nothing_and_does_not_ask_again_a_picture_later()
    {
        using var player = Player.AtMain(level: 10, prepare: _ => PrefsStorage.Instance.RateUsAlertRenderedCount = 0);
        var last = Db.Instance.Content.Chapters.Last(chapter => !chapter.Fake).CutScenes[^1];
        player.OpenScene(last.Scenes[^1].Id, () => player.SetBalances(gold: 1000, energy: 100));

        // The story's last words are followed by the cheer and the question, and no offer to buy the safe.
        player.PlayUntil(() => player.Story is null || PopupManager.IsOpened<SafeRewardPopup>());
        Assert.False(PopupManager.IsOpened<SafeRewardPopup>());
        player.UntilScene(SceneType.Main);
        player.Until("Do you like");
        player.Look("the-end-rating");
        player.TapNode("Close");

        // A few minutes on the easel after it: the picture raises the level to a multiple of five.
        player.Reach(11);

        Assert.Equal(0, PrefsStorage.Instance.RateUsAlertRenderedCount);
        Assert.False(PopupManager.IsOpened<RateUsPopup>());
    }
}
