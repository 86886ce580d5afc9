namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>All that is written: the chapters, and the spare scenes, which get a bundle although no cut scene plays them.</summary>
public sealed record WrittenStory(IReadOnlyList<WrittenChapter> Chapters, IReadOnlyList<WrittenScene> SpareScenes)
{
    public const string SpareSource = "story/spare-scenes.txt";

    public IEnumerable<Screenplay> CutScenes => Chapters.SelectMany(chapter => chapter.CutScenes);

    public IEnumerable<WrittenScene> Scenes => CutScenes.SelectMany(play => play.Scenes).Concat(SpareScenes);

    public static WrittenStory Read(SourceTree sources, StoryStock stock)
    {
        var list = sources.Get(WrittenChapter.Source);
        var story = new WrittenStory(
            [.. Yaml.Read<List<ChapterEntry>>(list).Select(entry => WrittenChapter.Read(entry, list, sources, stock))],
            sources.Find(SpareSource) is { } spare ? ReadSpare(spare, stock) : []);
        var unread = sources.Under("story", ".txt").Except(story.CutScenes.Select(play => play.File));
        if (unread.FirstOrDefault(file => file.Path != SpareSource) is { } stray)
        {
            throw stray.Error(1, $"Its folder is no chapter of {WrittenChapter.Source}.");
        }

        story.RefuseTwins(list);
        foreach (var (index, play) in story.CutScenes.Index())
        {
            play.CheckPrice(isWelcome: index < Screenplay.WelcomeCount);
        }

        return story;
    }

    private static IReadOnlyList<WrittenScene> ReadSpare(SourceFile file, StoryStock stock)
    {
        var (head, scenes) = SceneFile.Read(file, stock);
        return head is [var line, ..] ? throw line.Error("Spare scenes make no cut scene, so nothing comes before the first.") : scenes;
    }

    private void RefuseTwins(SourceFile list)
    {
        var taken = new HashSet<string>();
        var ids = Chapters.Select(chapter => (chapter.Entry.Id, Where: new ScriptLine(list, chapter.Entry.Line, "")))
            .Concat(CutScenes.Select(play => (play.Id, new ScriptLine(play.File, 1, ""))))
            .Concat(Scenes.Select(scene => (scene.Record.Id, scene.Heading)));
        foreach (var (id, where) in ids)
        {
            if (!taken.Add(id))
            {
                throw where.Error($"The id \"{id}\" is used twice.");
            }
        }
    }
}
