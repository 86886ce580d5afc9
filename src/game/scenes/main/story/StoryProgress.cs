namespace Kestrova.Tessaly.Scenes.Main;

public enum CutSceneState
{
    Locked = 0,
    Available = 1,
    Opened = 2,
    Watched = 3,
}

/// <summary>Where the player stands in the story.</summary>
public static class StoryProgress
{
    private static ReadOnlyUser User => Db.Instance.User;

    /// <summary>This machine may know of it before the server does.</summary>
    public static bool IsWatched(string cutSceneId) =>
        PrefsStorage.Instance.WatchedCutScenes.Contains(cutSceneId) || User.WatchedCutScenes.Contains(cutSceneId);

    /// <summary>Tells the server of viewings whose report was lost, for they fill the safe and the story day.</summary>
    public static async Task ReportLostViewings()
    {
        foreach (var id in User.CutScenes.Where(IsWatched).Except(User.WatchedCutScenes).ToList())
        {
            await ServiceFactory.GetService<IStoryService>().ExecuteCutScene(id);
            await Db.Instance.SyncUser();
        }
    }

    /// <summary>The first that is not watched, or else the last.</summary>
    public static CutScene? Current(this IEnumerable<CutScene> cutScenes) =>
        cutScenes.FirstOrDefault(cutScene => !IsWatched(cutScene.Id)) ?? cutScenes.LastOrDefault();

    public static Chapter? FetchCurrentPlayerChapter() =>
        Db.Instance.Content is { } content ? content.FindChapter(content.AllCutScenes().Current()?.Id) : null;

    public static CutSceneState GetState(CutScene cutScene) =>
        IsWatched(cutScene.Id) ? CutSceneState.Watched
        : User.CutScenes.Contains(cutScene.Id) ? CutSceneState.Opened
        : IsPreviousUnlocked(cutScene) ? CutSceneState.Available
        : CutSceneState.Locked;

    public static bool IsAllPreviousCutScenesViewed() => User.CutScenes.All(IsWatched);

    /// <summary>The place of a cut scene in the whole story.</summary>
    public static int IndexOf(CutScene cutScene) => Before(cutScene).Count();

    /// <summary>A title in the player's language; none when the server has no text under the key.</summary>
    public static string? TitleOf(string key) => Db.Instance.Content.Strings.FindLocalizedString(key, PrefsStorage.Instance.Language);

    private static bool IsPreviousUnlocked(CutScene cutScene) =>
        Before(cutScene).LastOrDefault() is not { } previous || User.CutScenes.Contains(previous.Id);

    private static IEnumerable<CutScene> Before(CutScene cutScene) =>
        Db.Instance.Content.AllCutScenes().TakeWhile(other => other.Id != cutScene.Id);
}
