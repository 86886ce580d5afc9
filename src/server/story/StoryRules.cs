namespace Kestrova.Tessaly.Server;

/// <summary>The way through the story. Each price is taken once: what the user record lists is paid for.</summary>
internal static class StoryRules
{
    public static void OpenChapter(this Turn turn, Chapter chapter)
    {
        if (turn.User.Chapters.Contains(chapter.Id))
        {
            return;
        }

        if (chapter.Fake)
        {
            throw Refusal.NotNow("The chapter is not out yet.");
        }

        if (Before(turn.Catalogue.Plot.Chapters, chapter) is { } previous)
        {
            if (turn.Level < turn.Economy.Story.LaterChaptersLevel)
            {
                throw Refusal.NotNow($"The chapter needs level {turn.Economy.Story.LaterChaptersLevel}.");
            }

            if (!turn.User.Chapters.Contains(previous.Id) || !previous.CutScenes.All(turn.HasOpened))
            {
                throw Refusal.NotNow("The chapter before is not finished.");
            }
        }

        turn.Pay(keys: chapter.UnlockKeys);
        turn.User = turn.User with { Chapters = turn.User.Chapters.With(chapter.Id) };
    }

    public static void OpenCutScene(this Turn turn, CutScene cutScene)
    {
        if (turn.HasOpened(cutScene))
        {
            return;
        }

        var chapter = turn.Catalogue.Plot.Chapters.First(chapter => chapter.CutScenes.Contains(cutScene));
        if (!turn.User.Chapters.Contains(chapter.Id))
        {
            throw Refusal.NotNow("The cut scene's chapter is not open.");
        }

        if (Before(chapter.CutScenes, cutScene) is { } previous && !turn.HasOpened(previous))
        {
            throw Refusal.NotNow("The cut scene before is not open.");
        }

        turn.Pay(stars: cutScene.UnlockStars);
        turn.User = turn.User with { CutScenes = turn.User.CutScenes.With(cutScene.Id) };
    }

    public static void WatchCutScene(this Turn turn, CutScene cutScene)
    {
        if (!turn.HasOpened(cutScene))
        {
            throw Refusal.NotNow("The cut scene is not open.");
        }

        if (!turn.User.WatchedCutScenes.Contains(cutScene.Id))
        {
            turn.User = turn.User with { WatchedCutScenes = turn.User.WatchedCutScenes.With(cutScene.Id) };
            turn.Grant(new Reward { SafeGold = cutScene.SafeGold });
            turn.OfferStoryDayReward();
        }
    }

    /// <summary>The developer menu's short cut.</summary>
    public static void OpenWholeStory(this Turn turn)
    {
        var chapters = turn.Catalogue.Plot.Chapters.Without(chapter => chapter.Fake);
        turn.User = turn.User with
        {
            Chapters = [.. chapters.Select(chapter => chapter.Id)],
            CutScenes = [.. chapters.SelectMany(chapter => chapter.CutScenes).Select(cutScene => cutScene.Id)],
        };
    }

    public static void PayForAction(this Turn turn, Scene scene)
    {
        if (!turn.User.HasEnergyActionUnlocked(scene.Id))
        {
            turn.Pay(energy: scene.ActionEnergy);
            turn.User = turn.User with { EnergyActionScenes = turn.User.EnergyActionScenes.With(scene.Id) };
        }
    }

    /// <summary>The game asks by the offering scene whether it has paid, and by the branch scenes what it may play.</summary>
    public static void PayForBranch(this Turn turn, Scene scene)
    {
        if (turn.Claim($"branch:{scene.Id}"))
        {
            // A scene that is itself a branch is listed already, so the game shows its offer as free.
            turn.Pay(gold: turn.User.HasSplitSceneUnlocked(scene.Id) ? 0 : scene.SplitActionGold);
            turn.User = turn.User with { SplitActionScenes = turn.User.SplitActionScenes.With([scene.Id, .. scene.SplitScenes]) };
        }
    }

    /// <summary>Records a scene's riddle or blocks puzzle as solved, or as skipped at that scene's price.</summary>
    public static void SettleRiddle(this Turn turn, RiddleSkipWrapper riddle)
    {
        var scene = turn.Catalogue.Scene(riddle.SceneId ?? throw Refusal.BadRequest("\"sceneId\" is missing."));
        if (!turn.Catalogue.Scenes.Any(other => other.Id == riddle.PuzzleId)
            && !turn.Economy.Blocks.Levels.Any(level => level.Id == riddle.PuzzleId))
        {
            throw Refusal.Unknown("riddle");
        }

        if (!turn.User.HasRiddleSceneUnlocked(riddle.PuzzleId))
        {
            turn.Pay(gold: riddle.IsPaid ? scene.SkipGoldCost ?? 0 : 0);
            turn.User = turn.User with { ScenePuzzles = [.. turn.User.ScenePuzzles, new ScenePuzzle { Id = riddle.PuzzleId }] };
        }
    }

    // The order of the story goes by what is opened, and leaves "watched" to the game: it never reports a cut scene again
    // after one failed attempt, so waiting for that report could shut a player out for good.
    private static bool HasOpened(this Turn turn, CutScene cutScene) => turn.User.CutScenes.Contains(cutScene.Id);

    private static T? Before<T>(IEnumerable<T> list, T item) where T : class =>
        list.TakeWhile(other => !ReferenceEquals(other, item)).LastOrDefault();
}
