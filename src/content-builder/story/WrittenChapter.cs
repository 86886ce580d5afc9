/*
 * Turns one entry of the chapter list into a chapter, with the .txt files under its story folder
 * as the cut scenes. The entry is checked before its cover is read, and faults in it are reported
 * at its line in the list.
 */
namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>A chapter of <c>story/chapters.yaml</c>, with the screenplays of the folder that bears its id.</summary>
public sealed record WrittenChapter(ChapterEntry Entry, Cover Cover, IReadOnlyList<Screenplay> CutScenes)
{
    public const string Source = "story/chapters.yaml";

    public static WrittenChapter Read(ChapterEntry entry, SourceFile list, SourceTree sources, StoryStock stock)
    {
        List<Screenplay> plays = [.. sources.Under($"story/{entry.Id}", ".txt").Select(file => Screenplay.Read(file, stock))];
        // The last test is true when "fake" contradicts the folder: a fake chapter with 2 plays
        // fails, and so does a real one with 0.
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
