/*
 * Projects the compiled story onto the model records that are served: Plot holds the chapter tree,
 * Dictionary the titles, and Text the lines with their towns, places and speakers. The parts refer
 * to each other by key, so a definition and its references must build the key through the same
 * helper. The properties are computed anew at each read.
 */
using Kestrova.Tessaly.ContentBuilder.Staging;
using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>The written story as the server hands it out: the chapter list, its titles and the story text.</summary>
public sealed class StoryCatalogue(WrittenStory story, IReadOnlyList<Person> people)
{
    public Plot Plot => new() { Chapters = [.. story.Chapters.Select(Describe)] };

    public IEnumerable<L10nString> Dictionary =>
        story.Chapters.Select(chapter => (chapter.Entry.Id, chapter.Entry.Title))
            .Concat(story.CutScenes.Select(play => (play.Id, play.Title)))
            .Select(text => new L10nString { Key = TitleKey(text.Id), TextDefault = text.Title });

    public Bundle Text
    {
        get
        {
            // Scenes includes the spare ones, so their lines are in the text although Plot does
            // not list those scenes.
            List<Replica> lines = [.. story.Scenes.SelectMany(scene => scene.Lines)];
            var towns = Names(line => line.TownDefault).Select(name => new Town { Key = Key(name), TextDefault = name });
            var places = Names(line => line.PlaceDefault).Select(name => new Place { Key = Key(name), TextDefault = name });
            return new Bundle(
                new() { Replicas = lines },
                new() { Towns = [.. towns] },
                new() { Places = [.. places] },
                new() { Titles = [.. people.Where(person => !person.IsALook).Select(Describe)] });

            // OfType drops the lines that name nothing. DistinctBy keeps the first spelling:
            // "Paris" and then "PARIS" give one entry, with the key "paris" and the text "Paris".
            IEnumerable<string> Names(Func<Replica, string?> pick) => lines.Select(pick).OfType<string>().DistinctBy(Key);
        }
    }

    /// <summary>
    /// Chapters and cut scenes share this key space; WrittenStory.RefuseTwins keeps their ids from
    /// meeting in it.
    /// </summary>
    private static string TitleKey(string id) => $"story.{id}.title";

    private static string Key(string name) => name.ToLowerInvariant();

    private static Chapter Describe(WrittenChapter chapter) => new()
    {
        Id = chapter.Entry.Id,
        TitleKey = TitleKey(chapter.Entry.Id),
        UnlockKeys = chapter.Entry.Keys,
        Fake = chapter.Entry.Fake,
        CutScenes = [.. chapter.CutScenes.Select(Describe)],
    };

    private static CutScene Describe(Screenplay play) => new()
    {
        Id = play.Id,
        TitleKey = TitleKey(play.Id),
        UnlockStars = play.Stars,
        SafeGold = play.SafeGold,
        Scenes = [.. play.Scenes.Select(scene => scene.Record)],
    };

    private static Title Describe(Person person) => new()
    {
        Key = person.Key,
        TextDefault = person.Name,
        GradientUp = Tones.Lighter(person.Colour, 0.25f),
        GradientDown = person.Colour,
        Shadow = Tones.Darker(person.Colour, 0.3f),
    };
}
