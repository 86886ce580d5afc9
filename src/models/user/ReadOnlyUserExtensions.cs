namespace Kestrova.Tessaly.Models;

/// <summary>What a user owns, has opened and may open.</summary>
public static class ReadOnlyUserExtensions
{
    /// <summary>Whether a picture, chapter or cut scene is opened. For a picture that means completed.</summary>
    public static bool Opened(this ReadOnlyUser user, string contentId, Content content)
    {
        if (content.Puzzles.Any(picture => picture.Id == contentId))
        {
            return user.PuzzlesComplete.Any(picture => picture.Id == contentId);
        }

        if (content.Chapters.Any(chapter => chapter.Id == contentId))
        {
            return user.Chapters.Contains(contentId);
        }

        return content.FindChapter(contentId) is not null && user.CutScenes.Contains(contentId);
    }

    /// <summary>Only the chapter after the current one opens, and only once all of the current one has been watched.</summary>
    public static bool CanOpenChapter(this ReadOnlyUser user, Chapter chapter, Content content, IEnumerable<string> watchedHere)
    {
        var watched = user.WatchedCutScenes.Concat(watchedHere).ToHashSet();
        return content.Chapters.SkipWhile(each => each.Id != user.CurrentChapter).ToList() is [var current, var next, ..]
            && ReferenceEquals(next, chapter)
            && current.CutScenes.All(cutScene => watched.Contains(cutScene.Id));
    }

    /// <summary>End times are not consulted: whatever the server lists counts as owned.</summary>
    public static bool Owns(this ReadOnlyUser user, string productId) =>
        user.Packs.Contains(productId)
        || user.Statuses.Any(status => status.Id == productId)
        || user.Effects.Any(effect => effect.Id == productId);

    public static bool HasAnySubscription(this ReadOnlyUser user) => !string.IsNullOrEmpty(user.Subscription?.ProductId);

    /// <summary>The season that the ticket was bought for is not compared.</summary>
    public static bool HasCurrentPass(this ReadOnlyUser user, string productId) =>
        user.Passes.Any(pass => pass.ProductId == productId);

    public static bool HasSplitSceneUnlocked(this ReadOnlyUser user, string sceneId) => user.SplitActionScenes.Contains(sceneId);

    public static bool HasEnergyActionUnlocked(this ReadOnlyUser user, string sceneId) => user.EnergyActionScenes.Contains(sceneId);

    public static bool HasRiddleSceneUnlocked(this ReadOnlyUser user, string puzzleId) =>
        user.ScenePuzzles.Any(riddle => riddle.Id == puzzleId);

    public static bool IsActiveSeason(this ReadOnlyUser user) => !string.IsNullOrEmpty(user.BattlePassSeasonId);
}
