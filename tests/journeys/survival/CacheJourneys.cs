/*
 * Checks that spoiled cache files change nothing that the player sees. One run looks around and
 * fills the cache in a temporary folder, files in it are spoiled, and a second run on the same
 * folder must see the same things without logging an error. LookAround does the same steps for
 * both runs and returns a Sights record, which compares by value.
 */
using System.IO.Enumeration;
using Kestrova.Tessaly.Scenes.Main;
using static Kestrova.Tessaly.Journeys.Home;
using static Kestrova.Tessaly.Journeys.Survival.Spoiling;

namespace Kestrova.Tessaly.Journeys.Survival;

public sealed class CacheJourneys : IDisposable
{
    private const string Picture = "Cat";
    private const string AnimatedPicture = "Koi";
    private const string DownloadedScene = "130";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaly-");

    /// <summary>
    /// The pattern *.?* takes names with a dot and something after it, so it leaves out journal,
    /// which has rows of its own.
    /// </summary>
    [Theory]
    [InlineData("*", Damage.Deleted)]
    [InlineData("journal", Damage.Deleted)]
    [InlineData("journal", Damage.CutShort)]
    [InlineData("journal", Damage.Scrambled)]
    [InlineData("*.?*", Damage.Deleted)]
    [InlineData("*.?*", Damage.Emptied)]
    [InlineData("*.?*", Damage.CutShort)]
    [InlineData("*.?*", Damage.Scrambled)]
    public void Spoiled_cache_files_cost_only_a_download(string pattern, Damage damage)
    {
        var options = new PlayerOptions { DataFolder = folder.FullName };
        Sights before;
        using (var first = Player.AtMain(level: 3, options: options))
        {
            before = LookAround(first);
        }

        // The first player is disposed by now, so the files are spoiled between runs and not under
        // a running game.
        var files = new DirectoryInfo(Path.Combine(folder.FullName, "Reqo")).GetFiles("*", SearchOption.AllDirectories)
            .Where(file => FileSystemName.MatchesSimpleExpression(pattern, file.Name))
            .ToList();
        // A pattern that matched nothing would spoil nothing, and the test would pass without
        // testing.
        Assert.NotEmpty(files);
        files.ForEach(file => Spoil(file.FullName, damage));

        using var game = new Player(options with { Platform = new() });
        game.Tap("Play");
        game.UntilScene(SceneType.Main);
        Assert.Equal(before, LookAround(game));
        Assert.Empty(game.Platform.Errors);

        // What was fetched again is kept again. The picture has no animated cover, and is asked for one each time.
        game.Resume();
        Assert.Equal(before, LookAround(game));
        // Requests covers both looks of the second run, so one thing downloaded twice shows up as
        // a duplicate.
        Assert.Distinct(game.Network.Requests.Where(request => request.StartsWith("GET /v") && !request.EndsWith($"{Picture}.zip")));
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>Uses one thing of each kind that is cached: a cover, an animated one, a picture and a story scene.</summary>
    private static Sights LookAround(Player game)
    {
        game.Settle();
        Sprite? cover = null;
        PictureLoader.LoadPictureCover(Picture, loaded => cover = loaded);
        game.Until(() => cover is not null);
        var coverSize = cover!.Size;

        // Loading it is the whole check: the animation is waited for and is not part of Sights.
        SkeletonData? animation = null;
        AnimationLoader.LoadSkeleton(AnimatedPicture, loaded => animation = loaded);
        game.Until(() => animation is not null);

        game.OpenPicture(Picture);
        var shapes = game.Gameplay.ShapesLeft;
        game.OpenScene(DownloadedScene);
        return new(User.Id, User.Gold, coverSize, shapes);
    }

    private sealed record Sights(string Account, int Gold, Vector2 CoverSize, int Shapes);
}
