using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>
/// A new player who buys nothing and watches no advert: pictures give the stars and the gold, decor the keys, and once it has given
/// all of its own, the artifacts of the level and gold boxes.
/// </summary>
public sealed class PlaythroughJourneys
{
    [Fact]
    public void A_fresh_start_leads_to_the_end_of_the_story()
    {
        using var game = new Player();
        game.Reach(4);

        foreach (var chapter in Chapters.Where(chapter => !chapter.Fake))
        {
            game.PlayThrough(chapter);
        }

        Assert.Equal(Catalogue.CutScenes.Select(cutScene => cutScene.Id).Order(), User.WatchedCutScenes.Order());
        Assert.Equal(0, game.Network.Count("scene_122."));
        Assert.NotEqual(0, game.Network.Count("scene_130."));
        Assert.Empty(game.Platform.Errors);
    }
}
