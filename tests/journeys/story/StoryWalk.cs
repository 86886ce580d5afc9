using Kestrova.Tessaly.Scenes.House;
using Kestrova.Tessaly.Scenes.House.Room;
using Kestrova.Tessaly.Scenes.Main;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>
/// How a player who buys nothing and watches no advert gets on with the story: by painting for stars and gold, by decor for keys,
/// and by the artifacts of the boxes once the decor has given all of its own.
/// </summary>
internal static class StoryWalk
{
    public static int Level => User.PuzzleProgressLevel + 1;

    /// <summary>Unlocks the chapter if it is shut, and watches each of its cut scenes that is not watched yet, in order.</summary>
    public static void PlayThrough(this Player game, Chapter chapter)
    {
        if (!User.Chapters.Contains(chapter.Id))
        {
            Unlock(game, chapter);
        }

        foreach (var cutScene in chapter.CutScenes.Where(cutScene => !StoryProgress.IsWatched(cutScene.Id)))
        {
            Watch(game, cutScene);
        }
    }

    private static void Unlock(Player game, Chapter chapter)
    {
        if (User.Keys < chapter.UnlockKeys)
        {
            game.TapNode("Unlock");
            game.Until("Need more keys");
            game.AnswerPopupsUntil(() => PopupManager.Empty);
            while (User.Keys < chapter.UnlockKeys)
            {
                // Decor first; once it gives no more keys, the artifacts of the boxes do; and when those are spent too, painting
                // earns the next level box and the gold for the next gold box.
                if (!BuyDecor(game, chapter) && !TakeArtifacts(game, chapter))
                {
                    game.Reach(Level + 1);
                }
            }

            game.Reach(Level);
        }

        // A book that is not on the machine yet asks to be downloaded once it is open, as a player sees it.
        var title = StoryProgress.TitleOf(chapter.CutScenes[0].TitleKey)!;
        game.TapNode("Unlock");
        game.Until(() => game.Sees(title) || game.Sees("Download"));
        if (!game.Sees(title))
        {
            game.Tap("Download");
            game.Until(title);
        }

        game.Until(() => IsFree);
    }

    /// <summary>Buys decor that gives keys, slot by slot, until the chapter has its keys or the decor has none left.</summary>
    private static bool BuyDecor(Player game, Chapter chapter)
    {
        // The shop's decor is known once the house has been opened.
        if (Db.Instance.ShopDecors is not null && NextDecor() is null)
        {
            return false;
        }

        game.OpenHouse();
        RoomType? room = null;
        while (User.Keys < chapter.UnlockKeys && NextDecor() is { } decor)
        {
            var (next, item) = decor;
            if (room != next)
            {
                if (room is not null)
                {
                    game.LeaveRoom();
                }

                game.EnterRoom(next);
                game.AnswerPopupsUntil(() => PopupManager.Empty);
                room = next;
            }

            game.BuyDecor(item, "Loft");
            game.AnswerPopupsUntil(() => PopupManager.Empty);
        }

        game.Reach(Level);
        return room is not null;
    }

    /// <summary>
    /// Takes the level boxes that have been earned and the gold boxes that the gold pays for, then the keys of the artifacts that
    /// shine in their rooms, until the chapter has its keys. Returns whether it found any.
    /// </summary>
    private static bool TakeArtifacts(Player game, Chapter chapter)
    {
        game.Reach(Level);
        game.TakeBoxes("LevelBox");
        game.TakeBoxes("GoldBox");
        game.Reach(Level);
        var shining = User.Artifacts.Where(artifact => !artifact.KeysReceived).Select(artifact => artifact.ArtifactType).ToList();
        var rooms = Enum.GetValues<RoomType>()
            .Where(room => RoomPlans.Of(room)?.Artifacts.Any(plan => shining.Contains(plan.Type)) == true)
            .ToList();
        if (rooms.Count == 0)
        {
            return false;
        }

        game.OpenHouse();
        foreach (var room in rooms.TakeWhile(_ => User.Keys < chapter.UnlockKeys))
        {
            game.EnterRoom(room);
            game.AnswerPopupsUntil(() => PopupManager.Empty);
            game.TakeArtifactKeys(() => User.Keys < chapter.UnlockKeys);
            game.LeaveRoom();
        }

        game.Reach(Level);
        return true;
    }

    /// <summary>The first slot that still gives keys, room by room in the house's order, once its area and level are open.</summary>
    internal static (RoomType Room, RoomItemType Item)? NextDecor() => Db.Instance.ShopDecors!.Decors
        .Where(decor => decor is { IsDefault: false, Keys: > 0 }
            && !HouseServices.IsRoomAreaLocked(decor.RoomAreaType)
            && !HouseServices.IsDecorLocked(decor.RoomType, decor.RoomItemType, out var _))
        .GroupBy(decor => (decor.RoomType, decor.RoomItemType))
        .FirstOrDefault(styles => !styles.Any(HouseServices.IsInstalled))?.Key;

    /// <summary>Unlocks the chapter if it is shut, and starts its first cut scene that is not watched yet, by its card.</summary>
    public static void StartNext(this Player game, Chapter chapter)
    {
        if (!User.Chapters.Contains(chapter.Id))
        {
            Unlock(game, chapter);
        }

        Start(game, chapter.CutScenes.First(cutScene => !StoryProgress.IsWatched(cutScene.Id)));
    }

    private static void Watch(Player game, CutScene cutScene)
    {
        Start(game, cutScene);
        game.FinishCutScene();
        game.Reach(Level);
    }

    private static void Start(Player game, CutScene cutScene)
    {
        // A tutorial that a level has brought covers the card, and is followed on the way to the next level.
        while (User.Stars < cutScene.UnlockStars || !game.TryUntil(() => game.Sees(Card().Button.Node), 3))
        {
            game.Reach(Level + 1);
        }

        while (User.Energy < cutScene.Scenes.Sum(scene => scene.ActionEnergy))
        {
            game.Skip(TimeSpan.FromMinutes(10));
            game.Wait(2);
        }

        game.AnswerPopupsUntil(() => PopupManager.Empty && IsFree && Card().Button.Interactable);
        game.Tap(Card().Button.Node);
        game.UntilScene(SceneType.Story);

        CutsceneItemBehaviour Card() => game.Find<CutscenesLayoutBehaviour>().CellOf(cutScene.Id)!;
    }
}
