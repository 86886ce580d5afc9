using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>
/// A new player who buys nothing and watches no advert: pictures give the stars and the gold, decor the keys, and once it has given
/// all of its own, the artifacts of the level and gold boxes. The walk from a fresh start to the end of the story goes in stretches
/// that run side by side: the first from a fresh start, and each of the others from a save at the end of the one before, as
/// <see cref="ChapterJourneys.SavedAfter"/> makes it. Together they play every chapter.
/// </summary>
[SideBySide(CaseLength.Longest)]
public sealed class PlaythroughJourneys
{
    /// <summary>
    /// The first chapter of each stretch after the first, which starts at the beginning. Each runs up to the next, and the last to
    /// the end. The later chapters take longer, as the house and the pictures that a player has grow.
    /// </summary>
    private static readonly string[] Starts = ["chapter-4", "chapter-6", "chapter-8", "chapter-10", "chapter-12"];

    private static readonly List<Chapter> Written = [.. Catalogue.Chapters.Where(chapter => !chapter.Fake)];

    public static TheoryData<string> LaterStretches => [.. Starts];

    [Fact]
    public void A_fresh_start_leads_to_the_end_of_the_first_stretch()
    {
        using var game = new Player();
        game.Reach(4);

        Walk(game, Written[0].Id);

        // The toll's scene is built in, and the parrot's is downloaded.
        Assert.NotEqual(0, game.Network.Count("scene_130."));
    }

    [Theory]
    [MemberData(nameof(LaterStretches))]
    public void A_save_at_the_end_of_a_stretch_leads_to_the_end_of_the_next(string start)
    {
        using var game = ChapterJourneys.SavedAfter([.. Written.TakeWhile(chapter => chapter.Id != start)]);

        Walk(game, start);
    }

    /// <summary>Plays the chapters from this one up to the start of the next stretch, or to the end.</summary>
    private static void Walk(Player game, string start)
    {
        // The first stretch, whose start is not listed, ends where the first listed one starts.
        var end = Array.IndexOf(Starts, start) + 1 is var next && next < Starts.Length ? Starts[next] : null;
        var stretch = Written.SkipWhile(chapter => chapter.Id != start).TakeWhile(chapter => chapter.Id != end).ToList();
        foreach (var chapter in stretch)
        {
            game.PlayThrough(Chapters.Single(each => each.Id == chapter.Id));
        }

        var walked = Written.TakeWhile(chapter => chapter.Id != end);
        Assert.Equal(walked.SelectMany(chapter => chapter.CutScenes).Select(cutScene => cutScene.Id).Order(), User.WatchedCutScenes.Order());
        Assert.Equal(0, game.Network.Count("scene_122."));
        Assert.Empty(game.Platform.Errors);
    }
}
