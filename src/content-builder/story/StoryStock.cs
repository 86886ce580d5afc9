using System.Globalization;
using Kestrova.Tessaly.ContentBuilder.Staging;
using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>Everything that a screenplay may name. Each look-up fails, at the asking line, for a name that nothing has.</summary>
public sealed class StoryStock(SourceTree sources)
{
    private const string MusicPrefix = "music-";

    private readonly HashSet<string> places = [.. Scenery.Places(sources).Select(file => file.Name)];
    private readonly HashSet<string>? scripts = sources.Find(ScriptClasses.ListPath)?.Text.Split('\n').ToHashSet();
    private readonly HashSet<string> sounds =
    [
        .. sources.Under("sounds", ".yaml")
            .Where(file => file.Name != "instruments")
            .SelectMany(file => Yaml.Read<Dictionary<string, object>>(file).Keys),
    ];

    public IReadOnlyList<Person> People { get; } = Person.ReadAll(sources);

    public Person Speaker(ScriptLine line, string name) =>
        People.FirstOrDefault(person => !person.IsALook && person.IsNamed(name))
        ?? throw line.Error($"\"{name}\" is nobody in {Person.Source}.");

    /// <summary>Reads "tamsel" or "tamsel happy", or a look of hers such as "tamsel-scraped happy".</summary>
    public Role Role(ScriptLine line)
    {
        var (name, emotion) = line.Words switch
        {
            [var who] => (who, Stock.Neutral),
            [var who, var feeling] => (who, Emotion(line, feeling)),
            _ => throw line.Error("Expected a person, and perhaps an emotion."),
        };
        var cast = People.FirstOrDefault(person => person.IsALook && person.IsNamed(name)) ?? Speaker(line, name);
        return cast is { IsOnlyAVoice: false } person
            ? new Role(person.IsALook ? person.Of : person.Key, emotion, person.Height) { Look = person.IsALook ? person.Key : null }
            : throw line.Error($"\"{name}\" is only a voice, and cannot be on the stage.");
    }

    public static string Emotion(ScriptLine line, string word) =>
        Stock.Emotions.Contains(word) ? word : throw line.Error($"\"{word}\" is none of {string.Join(", ", Stock.Emotions)}.");

    /// <summary>Reads "london-street" or "london-street dusk".</summary>
    public (string Place, Daylight Light) Place(ScriptLine line) => line.Words switch
    {
        [var name, ..] when !places.Contains(name) => throw line.Error($"There is no place \"{name}\" in places/."),
        [var name] => (name, Daylight.Day),
        [var name, ("day" or "dusk" or "night") and var light] => (name, Enum.Parse<Daylight>(light, ignoreCase: true)),
        _ => throw line.Error("Expected a place, and perhaps day, dusk or night."),
    };

    public string Prop(ScriptLine line, string name) =>
        sources.Find(Stock.Prop(name) + ".svg") is not null ? name : throw line.Error($"There is no {Stock.Prop(name)}.svg.");

    /// <summary>
    /// For a prop that says how many people wide it is at their scale, <c>data-people="2"</c> on a car, a bed or a grown animal: its
    /// own width in units at the scale of 1, and that many people.
    /// </summary>
    public (float Width, float People)? LifeSize(ScriptLine line, string name)
    {
        var svg = Xml.Read(sources.Find(Stock.Prop(name) + ".svg")!);
        return svg.Attribute("data-people")?.Value is not { } people ? null
            : float.TryParse(people, CultureInfo.InvariantCulture, out var count) && count > 0
                && float.TryParse(svg.Attribute("width")?.Value, CultureInfo.InvariantCulture, out var width)
                ? (width / 100, count)
                : throw line.Error($"{Stock.Prop(name)}.svg needs a width and a positive number of people, not \"{people}\".");
    }

    /// <summary>A prop that is a crowd, drawn behind the people, says so on its root: <c>data-crowd="yes"</c>.</summary>
    public bool IsCrowd(string name) => Xml.Read(sources.Find(Stock.Prop(name) + ".svg")!).Attribute("data-crowd")?.Value == "yes";

    public string Music(ScriptLine line, string mood) => Sound(line, MusicPrefix + mood);

    public string Sound(ScriptLine line, string name) =>
        sounds.Contains(name) ? name : throw line.Error($"There is no sound \"{name}\" in sounds/.");

    public string Script(ScriptLine line, string name) =>
        name == SceneDescription.PlainScript || scripts?.Contains(name) != false
            ? name
            : throw line.Error($"There is no script class {name} in {ScriptClasses.Folder}.");
}
