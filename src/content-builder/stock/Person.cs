using YamlDotNet.Serialization;

namespace Kestrova.Tessaly.ContentBuilder.Staging;

/// <summary>An entry of <c>cast/people.yaml</c>: a speaker, and how the puppet is varied to look like them.</summary>
public sealed record Person : YamlEntry
{
    public const string Source = "cast/people.yaml";

    [YamlIgnore]
    public string Key { get; init; } = "";

    public string Name { get; init; } = "";

    public string Colour { get; init; } = "";

    public string Skin { get; init; } = "";

    public string Hair { get; init; } = "";

    public string Iris { get; init; } = "";

    public string Coat { get; init; } = "";

    public string Top { get; init; } = "";

    public string Accent { get; init; } = "";

    public float Build { get; init; } = 1;

    public float Eyes { get; init; } = 1;

    public int Height { get; init; }

    public string[] Features { get; init; } = [];

    public bool IsOnlyAVoice => Features.Length == 0;

    /// <summary>All that the person's drawing depends on, as a job's settings.</summary>
    public string Looks => $"{Skin} {Hair} {Iris} {Coat} {Top} {Accent} {Build} {Eyes} {string.Join(' ', Features)}";

    public static IReadOnlyList<Person> ReadAll(SourceTree sources)
    {
        if (sources.Find(Source) is not { } file)
        {
            return [];
        }

        List<Person> people = [.. Yaml.Read<Dictionary<string, Person>>(file).Select(entry => entry.Value with { Key = entry.Key })];
        foreach (var person in people)
        {
            string[] looks = person.IsOnlyAVoice ? [] : [person.Skin, person.Hair, person.Iris, person.Coat, person.Top, person.Accent];
            if (!looks.Append(person.Colour).All(Tones.IsColour))
            {
                throw file.Error(person.Line, $"A colour of \"{person.Key}\" is missing, or is not written #RRGGBB.");
            }

            if (person.Name.Length == 0 || people.First(other => other.IsNamed(person.Name)) != person)
            {
                throw file.Error(person.Line, $"\"{person.Key}\" needs a name that nobody else has.");
            }
        }

        return people;
    }

    public bool IsNamed(string name) =>
        Name.Equals(name, StringComparison.OrdinalIgnoreCase) || Key.Equals(name, StringComparison.OrdinalIgnoreCase);
}
