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

    /// <summary>A second colour, for buttons, a pendant or a knitted cap; a look may wear its own, and otherwise wears its owner's.</summary>
    public string Accent { get; init; } = "";

    public float Build { get; init; } = 1;

    public float Eyes { get; init; } = 1;

    public int Height { get; init; }

    public string[] Features { get; init; } = [];

    /// <summary>For another look of somebody: whose. It is drawn as they are, and wears <see cref="With"/> as well.</summary>
    public string Of { get; init; } = "";

    /// <summary>What a look wears over its owner's features, from back to front: a bruise, a torn sleeve.</summary>
    public string[] With { get; init; } = [];

    /// <summary>What a look takes off its owner before it puts on <see cref="With"/>: her usual hair, a blazer.</summary>
    public string[] Without { get; init; } = [];

    /// <summary>
    /// For a wardrobe: the skins of its skeleton, in order, the first of which is the base. Each is a look of the same owner, or a
    /// named skin cut from some layers of looks: <c>lips_red = tamsel-robe mouth</c>, or <c>NAME = LOOK LAYER...; LOOK LAYER...</c>.
    /// </summary>
    public string[] Wears { get; init; } = [];

    /// <summary>A look is cast by its own key, and speaks and is titled as its owner.</summary>
    public bool IsALook => Of.Length > 0;

    public bool IsAWardrobe => Wears.Length > 0;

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
        people = [.. people.Select(person => person.IsALook && !person.IsAWardrobe ? LookOf(person, people, file) : person)];
        people = [.. people.Select(person => person.IsAWardrobe ? WardrobeOf(person, people, file) : person)];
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
        if (look.Without.FirstOrDefault(feature => !owner.Features.Contains(feature)) is { } missing)
        {
            throw file.Error(look.Line, $"\"{look.Key}\" takes off \"{missing}\", which \"{owner.Key}\" does not wear.");
        }

        if (look.Accent.Length > 0 && !Tones.IsColour(look.Accent))
        {
            throw file.Error(look.Line, $"The accent of \"{look.Key}\" is not written #RRGGBB.");
        }

        return look.With.Length > 0 && look.Features.Length == 0
            ? owner with
            {
                Key = look.Key,
                Of = owner.Key,
                With = look.With,
                Without = look.Without,
                Line = look.Line,
                Accent = look.Accent.Length > 0 ? look.Accent : owner.Accent,
                Features = [.. owner.Features.Except(look.Without), .. look.With],
            }
            : throw file.Error(look.Line, $"The look \"{look.Key}\" takes its owner's features and adds some \"with\".");
    }

    /// <summary>The looks that a wardrobe's skins are cut from, each with the layers that it gives, skin by skin.</summary>
    public IReadOnlyList<WornSkin> WornSkins(IReadOnlyList<Person> people) => [.. Wears.Select(entry => WornSkin.Parse(entry, people))];

    private static Person WardrobeOf(Person wardrobe, List<Person> people, SourceFile file)
    {
        List<WornSkin> skins;
        try
        {
            skins = [.. wardrobe.Wears.Select(entry => WornSkin.Parse(entry, people))];
        }
        catch (ArgumentException error)
        {
            throw file.Error(wardrobe.Line, $"\"{wardrobe.Key}\": {error.Message}");
        }

        var first = skins[0].Parts[0].Look;
        if (skins[0].Parts.Count != 1 || skins[0].Parts[0].Layers.Count != Puppet.Layers.Count)
        {
            throw file.Error(wardrobe.Line, $"The first skin of \"{wardrobe.Key}\" is its base, and so is a whole look.");
        }

        if (skins.SelectMany(skin => skin.Parts).Select(part => part.Look).FirstOrDefault(look => look.Of != wardrobe.Of && look.Key != wardrobe.Of)
            is { } stranger)
        {
            throw file.Error(wardrobe.Line, $"\"{stranger.Key}\" is not a look of \"{wardrobe.Of}\".");
        }

        return first with { Key = wardrobe.Key, Of = wardrobe.Of, Wears = wardrobe.Wears, Line = wardrobe.Line };
    }
}

/// <summary>A skin of a wardrobe: its name, and the layers of looks that fill it.</summary>
public sealed record WornSkin(string Name, IReadOnlyList<(Person Look, IReadOnlyList<PuppetLayer> Layers)> Parts)
{
    public static WornSkin Parse(string entry, IReadOnlyList<Person> people)
    {
        var (name, rest) = entry.IndexOf('=') is var equals and >= 0 ? (entry[..equals].Trim(), entry[(equals + 1)..]) : (entry.Trim(), entry);
        var parts = rest.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(part =>
        {
            var words = part.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var look = people.FirstOrDefault(person => person.Key == words[0] && !person.IsAWardrobe && !person.IsOnlyAVoice)
                ?? throw new ArgumentException($"it wears \"{words[0]}\", who is nobody on the stage.");
            IReadOnlyList<PuppetLayer> layers = words.Length == 1 ? Puppet.Layers
                : [.. words.Skip(1).Select(word => Puppet.Layers.FirstOrDefault(layer => layer.Name == word)
                    ?? throw new ArgumentException($"there is no layer \"{word}\"."))];
            return (look, layers);
        });
        return new(name, [.. parts]);
    }
}
