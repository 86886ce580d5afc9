namespace Kestrova.Tessaly.Storage;

/// <summary>The rules and changes of a user that need the running game. <see cref="ReadOnlyUserExtensions"/> has the others.</summary>
public static class CachedUserExtensions
{
    /// <summary>Adds resources on the server, and gives the user that it answers with.</summary>
    public static Task<ReadOnlyUser> Enrich(this ReadOnlyUser user, params Resource[] resources) =>
        Db.Instance.Update(resources.AsMutableUpdate(user, isNegate: false));

    public static Task<ReadOnlyUser> Deplete(this ReadOnlyUser user, params Resource[] resources) =>
        Db.Instance.Update(resources.AsMutableUpdate(user, isNegate: true));

    public static bool Opened(this ReadOnlyUser user, string contentId) => user.Opened(contentId, Db.Instance.Content);

    public static bool CanOpenChapter(this ReadOnlyUser user, Chapter chapter) =>
        Db.Instance.Content is { } content && user.CanOpenChapter(chapter, content, PrefsStorage.Instance.WatchedCutScenes);
}
