namespace Kestrova.Tessaly.Server.Tests;

/// <summary>Holds the real catalogue and economy to their promise that nobody is ever stuck.</summary>
public sealed class BalanceTests
{
    // Brisk: the first pictures have some forty shapes, the later ones some hundreds.
    private static readonly TimeSpan TimePerLevel = TimeSpan.FromMinutes(3);

    [Fact]
    public async Task The_story_can_be_finished_on_levels_decor_and_artifacts_alone_and_the_first_hour_never_waits_for_energy()
    {
        await using var server = new TestServer(Fixture.BuiltContent);
        var guest = await server.NewGuest();
        var start = server.Now;
        var chapters = (await guest.Ask<Plot>("GET story/chapters")).Chapters.Where(chapter => !chapter.Fake).ToList();
        var pictures = (await guest.Ask<PicturePuzzlesWrapper>("GET puzzles/pictures")).Puzzles;

        // The game offers a level only while another follows it.
        var levels = new Queue<PicturePuzzle>(pictures.Where(picture => picture.IsPlot).SkipLast(1));
        foreach (var chapter in chapters)
        {
            while (await guest.Status($"GET story/chapters/{chapter.Id}/open") != OK)
            {
                if (!await InstallCheapestDecor(guest) && !await TakeArtifactKeys(guest))
                {
                    await PlayLevel();
                }
            }

            foreach (var cutScene in chapter.CutScenes)
            {
                while (await guest.Status($"GET story/cutscenes/{cutScene.Id}/open") != OK)
                {
                    await PlayLevel();
                }

                foreach (var scene in cutScene.Scenes.Where(scene => scene.ActionEnergy > 0))
                {
                    await PayEnergy($"GET story/scenes/{scene.Id}/open");
                }

                await guest.Do($"GET story/cutscenes/{cutScene.Id}/execute");
                server.Wait(TimeSpan.FromMinutes(1));
            }
        }

        while (levels.Count > 0)
        {
            await PlayLevel();
        }

        Assert.Equal(chapters.Sum(chapter => chapter.CutScenes.Count), (await guest.Me()).WatchedCutScenes.Count);

        async Task PlayLevel()
        {
            Assert.True(levels.TryDequeue(out var picture), "The levels ran out before the story did.");
            await PayEnergy($"GET puzzles/{picture.Id}/open");
            server.Wait(TimePerLevel);

            // The game gives every player this gift on reaching level 4.
            if ((await guest.Finish(picture.Id, new() { Attempt = 2 })).PuzzleProgressLevel == 4)
            {
                await guest.Do("GET shop/effects/com.tessaly.iap.energy");
            }
        }

        async Task PayEnergy(string route)
        {
            if (await guest.Status(route) != OK)
            {
                Assert.True(server.Now - start >= TimeSpan.FromHours(1), $"{route} had to wait within the first hour.");
                server.Wait(TimeSpan.FromHours(3));
                await guest.Do(route);
            }
        }
    }

    /// <summary>
    /// When the decor has given all its keys, the artifacts give theirs: the level boxes bring them as the player paints, the gold
    /// boxes sell them, and a tap on one in its room takes its keys.
    /// </summary>
    private static async Task<bool> TakeArtifactKeys(Guest guest)
    {
        while ((await guest.Ask<BoxWrapper>("GET boxes/current/level")).Current is { } box
            && await guest.Status($"GET boxes/{box.Id}/level/take") == OK)
        {
        }

        var untaken = (await guest.Me()).Artifacts.FirstOrDefault(artifact => !artifact.KeysReceived);
        if (untaken is null)
        {
            // The gold boxes sell the rest, for gold that painting earns.
            return (await guest.Ask<BoxWrapper>("GET boxes/current/gold")).Current is { } forGold
                && await guest.Status($"GET boxes/{forGold.Id}/gold/take") == OK;
        }

        await guest.Do($"PUT house/artifacts/{untaken.Id}/keys");
        return true;
    }

    private static async Task<bool> InstallCheapestDecor(Guest guest)
    {
        var decors = (await guest.Ask<InnerDecors>("GET shop/decors")).Decors;
        foreach (var decor in decors.Where(decor => decor.Keys > 0).OrderBy(decor => decor.PriceGold))
        {
            if (await guest.Status($"GET shop/decors/{decor.Id}") == OK)
            {
                await guest.Do($"GET user/me/install/decors/{decor.Id}");
                return true;
            }
        }

        return false;
    }
}
