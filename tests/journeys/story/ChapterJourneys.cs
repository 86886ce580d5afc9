using Kestrova.Tessaly.Scenes.Main;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>
/// Each chapter from a save at the end of the one before: the pictures that paid for the story so far are finished, its cut scenes
/// watched, their stars spent and the keys of its chapters earned and used up. From there painting, decor and the boxes' artifacts
/// alone must reach the chapter's end, with no product and no advert.
/// </summary>
[SideBySide(CaseLength.Long)]
public sealed class ChapterJourneys
{
    public static TheoryData<string> LaterChapters => [.. Written.Skip(1).Select(chapter => chapter.Id)];

    private static IEnumerable<Chapter> Written => Catalogue.Chapters.Where(chapter => !chapter.Fake);

    [Theory]
    [MemberData(nameof(LaterChapters))]
    public void A_save_at_the_end_of_the_chapter_before_plays_on_to_the_end_of_this_one(string id)
    {
        var earlier = Written.TakeWhile(chapter => chapter.Id != id).ToList();
        using var game = SavedAfter(earlier);

        game.PlayThrough(Chapters.Single(chapter => chapter.Id == id));

        var chapter = Chapters.Single(each => each.Id == id);
        Assert.All(chapter.CutScenes, cutScene => Assert.True(StoryProgress.IsWatched(cutScene.Id), cutScene.Id));
        Assert.Equal((0, 0), (game.Network.Count("/ad/reward"), game.Network.Count("POST /api/v1/shop/products")));
        Assert.Empty(game.Platform.Errors);
    }

    /// <summary>
    /// A player who has just watched the last cut scene of these chapters, having painted only as much as they cost: the keys
    /// came from the decor that the walk buys, and then from the artifacts of the boxes, as they would have for a player.
    /// </summary>
    internal static Player SavedAfter(IReadOnlyList<Chapter> chapters)
    {
        var cutScenes = chapters.SelectMany(chapter => chapter.CutScenes).ToList();
        var (stars, keys) = (cutScenes.Sum(cutScene => cutScene.UnlockStars), chapters.Sum(chapter => chapter.UnlockKeys));
        var game = Player.AtMain(level: 4);
        var puzzles = ServiceFactory.GetService<IPuzzlesService>();
        var pictures = new Queue<string>(Db.Instance.Content.Puzzles.Skip(3).Select(picture => picture.Id));
        while (User.Stars < stars && pictures.TryDequeue(out var picture))
        {
            game.Run(Finish(picture));
        }

        // A player opens each present as it comes, of the books and of the story's days; this one has them all waiting.
        game.Run(TakePresents());
        game.Run(EarnKeys());
        game.Run(WatchAll());
        game.Run(TakeDays());
        game.Resume();
        game.Settle();
        return game;

        async Task Finish(string picture)
        {
            await puzzles.ExecutePuzzle(picture, new());
            await Db.Instance.SyncUser();
        }

        // Painting on for gold or for the next level box, where the decor or the boxes ask for more.
        async Task EarnKeys()
        {
            var (db, boxes) = (Db.Instance, ServiceFactory.GetService<IBoxesService>());
            var decors = ServiceFactory.GetService<IDecorService>();
            await db.SyncShopDecors();
            await db.SyncDecors();
            while (User.Keys < keys)
            {
                if (StoryWalk.NextDecor() is var (room, item))
                {
                    var decor = db.ShopDecors!.Decors.First(each =>
                        each.RoomType == room && each.RoomItemType == item && each.RoomStyleType == RoomStyleType.Loft);
                    if (User.Gold < decor.PriceGold)
                    {
                        await PaintOn();
                        continue;
                    }

                    await ServiceFactory.GetService<IShopService>().PurchaseDecor(decor.Id);
                    await decors.InstallDecor(decor.Id);
                    await db.SyncUser();
                    await db.SyncShopDecors();
                    await db.SyncDecors();
                }
                else if (await TakeBox(BoxType.Levels) || await TakeBox(BoxType.Gold))
                {
                    await db.SyncUser();
                }
                else if (User.Artifacts.FirstOrDefault(artifact => !artifact.KeysReceived) is { } artifact)
                {
                    await decors.AddKeys(artifact.Id);
                    await db.SyncUser();
                }
                else
                {
                    await PaintOn();
                }
            }

            async Task<bool> TakeBox(BoxType type)
            {
                if ((await boxes.ListBoxes(type)).Current is not { } box
                    || (type == BoxType.Levels ? User.PuzzleProgressLevel < box.PuzzleProgressLevel : User.Gold < box.GoldCost))
                {
                    return false;
                }

                await boxes.TakeBox(type, box.Id.ToString());
                return true;
            }

            async Task PaintOn()
            {
                Assert.True(pictures.TryDequeue(out var picture), "The pictures ran out before the keys came.");
                await Finish(picture);
            }
        }

        async Task TakePresents()
        {
            await Db.Instance.SyncBooks();
            foreach (var present in Db.Instance.Books.Books.SelectMany(book => book.Rewards).ToList())
            {
                await puzzles.TakeBookReward(present.Id);
            }

            await Db.Instance.SyncUser();
        }

        async Task TakeDays()
        {
            var story = ServiceFactory.GetService<IStoryService>();
            while (User.ProgressRewards.FirstOrDefault() is { } day)
            {
                await story.CutscenesProgressRewards(day.Id);
                await Db.Instance.SyncUser();
            }
        }

        async Task WatchAll()
        {
            var story = ServiceFactory.GetService<IStoryService>();
            foreach (var chapter in chapters)
            {
                await story.OpenChapter(chapter.Id);
                foreach (var cutScene in chapter.CutScenes)
                {
                    await story.OpenCutScene(cutScene.Id);
                    await story.ExecuteCutScene(cutScene.Id);
                }
            }

            await Db.Instance.SyncUser();
        }
    }
}
