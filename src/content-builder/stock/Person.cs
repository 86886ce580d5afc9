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

    /// <summary>For another look of somebody: whose. It is drawn as they are, and wears <see cref="With"/> as well.</summary>
    public string Of { get; init; } = "";

    /// <summary>What a look wears over its owner's features, from back to front: a bruise, a torn sleeve.</summary>
    public string[] With { get; init; } = [];

    /// <summary>A look is cast by its own key, and speaks and is titled as its owner.</summary>
    public bool IsALook => Of.Length > 0;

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
        people = [.. people.Select(person => person.IsALook ? LookOf(person, people, file) : person)];
        foreach (var person in people.Where(person => !person.IsALook))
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

    /// <summary>A speaker answers to their name or key; a look only to its key.</summary>
    public bool IsNamed(string name) =>
        (!IsALook && Name.Equals(name, StringComparison.OrdinalIgnoreCase)) || Key.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static Person LookOf(Person look, List<Person> people, SourceFile file)
    {
        var owner = people.FirstOrDefault(person => person.Key == look.Of && !person.IsALook && !person.IsOnlyAVoice)
            ?? throw file.Error(look.Line, $"\"{look.Key}\" is a look of \"{look.Of}\", who is nobody on the stage.");
        return look.With.Length > 0 && look.Features.Length == 0
            ? owner with { Key = look.Key, Of = owner.Key, With = look.With, Features = [.. owner.Features, .. look.With], Line = look.Line }
            : throw file.Error(look.Line, $"The look \"{look.Key}\" takes its owner's features and adds some \"with\".");
    }
}
