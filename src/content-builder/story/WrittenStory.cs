/*
 * Reads the whole story and makes the checks that need all of it at once. Read builds the chapters
 * and spare scenes, then looks for stray screenplays, repeated ids, towns entered without a
 * caption, and wrong prices. The first fault throws at the line to mend, so a story that Read
 * returns has passed them. The order of chapters and plays matters: it decides which scene is the
 * first in a town and which cut scenes count as the welcome.
 */
using System.Text.RegularExpressions;
using Kestrova.Tessaly.ContentBuilder.Staging;

namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>All that is written: the chapters, and the spare scenes, which get a bundle although no cut scene plays them.</summary>
public sealed record WrittenStory(IReadOnlyList<WrittenChapter> Chapters, IReadOnlyList<WrittenScene> SpareScenes)
{
    public const string SpareSource = "story/spare-scenes.txt";

    /// <summary>The places of each town, so that the first scene set in one of them greets the player with the town's caption.</summary>
    public const string TownsSource = "places/towns.yaml";

    public IEnumerable<Screenplay> CutScenes => Chapters.SelectMany(chapter => chapter.CutScenes);

    public IEnumerable<WrittenScene> Scenes => CutScenes.SelectMany(play => play.Scenes).Concat(SpareScenes);

    public static WrittenStory Read(SourceTree sources, StoryStock stock)
    {
        var list = sources.Get(WrittenChapter.Source);
        var story = new WrittenStory(
            [.. Yaml.Read<List<ChapterEntry>>(list).Select(entry => WrittenChapter.Read(entry, list, sources, stock))],
            sources.Find(SpareSource) is { } spare ? ReadSpare(spare, stock) : []);
        // What remains was read by no chapter, so its scenes would be left out without a word;
        // only the spare file may remain.
        var unread = sources.Under("story", ".txt").Except(story.CutScenes.Select(play => play.File));
        if (unread.FirstOrDefault(file => file.Path != SpareSource) is { } stray)
        {
            throw stray.Error(1, $"Its folder is no chapter of {WrittenChapter.Source}.");
        }

        story.RefuseTwins(list);
        if (sources.Find(TownsSource) is { } towns)
        {
            story.CheckArrivals(towns, [.. Scenery.Places(sources).Select(place => place.Name)]);
        }

        foreach (var (index, play) in story.CutScenes.Index())
        {
            // The index runs on through the whole story and does not restart with each chapter.
            play.CheckPrice(isWelcome: index < Screenplay.WelcomeCount);
        }

        return story;
    }

    private static IReadOnlyList<WrittenScene> ReadSpare(SourceFile file, StoryStock stock)
    {
        var (head, scenes) = SceneFile.Read(file, stock);
        // The head is whatever stands before the first scene; its first line takes the blame.
        return head is [var line, ..] ? throw line.Error("Spare scenes make no cut scene, so nothing comes before the first.") : scenes;
    }

    /// <summary>
    /// A player who comes to a town is told where they are: a chapter's first scene in one of the town's places carries a caption
    /// of that town, which shows as the player arrives, whatever the script plays first.
    /// </summary>
    private void CheckArrivals(SourceFile file, HashSet<string> places)
    {
        var townOf = new Dictionary<string, string>();
        var rows = file.Text.Split('\n');
        foreach (var (town, ofTown) in Yaml.Read<Dictionary<string, List<string>>>(file))
        {
            foreach (var place in ofTown)
            {
                var line = rows.Index().SkipWhile(row => !row.Item.StartsWith(town + ":", StringComparison.Ordinal))
                    .FirstOrDefault(row => Regex.IsMatch(row.Item, $@"(?<![\w-]){Regex.Escape(place)}(?![\w-])")).Index + 1;
                if (!places.Contains(place))
                {
                    throw file.Error(line, $"There is no place \"{place}\" in places/.");
                }

                // A place may be listed once only, so naming it twice under the same town fails
                // too.
                if (!townOf.TryAdd(place, town))
                {
                    throw file.Error(line, $"\"{place}\" is a place of {townOf[place]} already.");
                }
            }
        }

        foreach (var chapter in Chapters)
        {
            // Made anew for each chapter, so every chapter has to announce its towns again.
            var arrived = new HashSet<string>();
            foreach (var scene in chapter.CutScenes.SelectMany(play => play.Scenes))
            {
                // The order of the tests matters: Add comes after the look-up and before the
                // caption, so only the first scene in a town is held to the rule. For scenes in
                // towns A, B and A, the third passes because Add returns false. A scene without a
                // caption has a null town here and fails.
                if (scene.Stage.Place is { } place && townOf.TryGetValue(place, out var town) && arrived.Add(town) &&
                    scene.Stage.Caption?.Town != town)
                {
                    throw scene.Heading.Error(
                        $"The chapter comes to {town} here, at {place}, and says nothing of it: write \"caption: {town} / ...\" before the first line.");
                }
            }
        }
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
