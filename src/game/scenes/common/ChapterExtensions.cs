namespace Kestrova.Tessaly.Scenes;

public enum ChapterRenderType
{
    Locked = 0,
    Unlocked = 1,
    Fake = 2,
    Absent = 3,
    Download = 4,
}

public static class ChapterExtensions
{
    /// <summary>The state in which a chapter is drawn. One whose download failed counts as unlocked.</summary>
    public static ChapterRenderType RenderType(this Chapter chapter) =>
        chapter.Fake ? ChapterRenderType.Fake
        : !Db.Instance.User.Chapters.Contains(chapter.Id) ? ChapterRenderType.Locked
        : SharedStoryLoader.Instance.Query(chapter) switch
        {
            AbsentQueryResult => ChapterRenderType.Absent,
            RunningQueryResult => ChapterRenderType.Download,
            _ => ChapterRenderType.Unlocked,
        };
}
