namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>A chapter of <c>story/chapters.yaml</c>, with the screenplays of the folder that bears its id.</summary>
public sealed record WrittenChapter(ChapterEntry Entry, Cover Cover, IReadOnlyList<Screenplay> CutScenes)
{
    public const string Source = "story/chapters.yaml";

    public static IReadOnlyList<WrittenChapter> ReadAll(SourceTree sources, StoryStock stock)
    {
        var list = sources.Get(Source);
        List<WrittenChapter> chapters = [.. Yaml.Read<List<ChapterEntry>>(list).Select(entry => Read(entry, list, sources, stock))];
        var plays = chapters.SelectMany(chapter => chapter.CutScenes).ToList();
        if (sources.Under("story", ".txt").Except(plays.Select(play => play.File)).FirstOrDefault() is { } stray)
        {
            throw stray.Error(1, $"Its folder is no chapter of {Source}.");
        }

        var taken = new HashSet<string>();
        var ids = chapters.Select(chapter => (chapter.Entry.Id, Where: new ScriptLine(list, chapter.Entry.Line, "")))
            .Concat(plays.Select(play => (play.Id, new ScriptLine(play.File, 1, ""))))
            .Concat(plays.SelectMany(play => play.Scenes).Select(scene => (scene.Record.Id, scene.Heading)));
        foreach (var (id, where) in ids)
        {
            if (!taken.Add(id))
            {
                throw where.Error($"The id \"{id}\" is used twice.");
            }
        }

        return chapters;
    }

    private static WrittenChapter Read(ChapterEntry entry, SourceFile list, SourceTree sources, StoryStock stock)
    {
        List<Screenplay> plays = [.. sources.Under($"story/{entry.Id}", ".txt").Select(file => Screenplay.Read(file, stock))];
        return entry.Id.Length == 0 || entry.Title.Length == 0 || entry.Fake == plays.Count > 0
            ? throw list.Error(entry.Line, "A chapter needs an id, a title, and either cut scenes or \"fake: true\".")
            : new(entry, Cover.Read(new ScriptLine(list, entry.Line, entry.Cover), stock), plays);
    }
}

public sealed record ChapterEntry : YamlEntry
{
    public string Id { get; init; } = "";

    public string Title { get; init; } = "";

    public int Keys { get; init; }

    public bool Fake { get; init; }

    public string Cover { get; init; } = "";
}
