using System.Text.RegularExpressions;
using Kestrova.Tessaly.ContentBuilder.Staging;
using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>A scene as it is written: its catalogue record, its stage and its lines.</summary>
public sealed record WrittenScene(ScriptLine Heading, Scene Record, SceneDescription Stage, IReadOnlyList<Replica> Lines);

/// <summary>Reads one scene of a screenplay. Settings begin with a small letter, speakers with a capital, cues with a space.</summary>
public sealed partial class SceneReader
{
    // Four side by side; five to ten stand in two rows, as for a photograph.
    private const int RowLength = 4;
    private const int MaxCast = 10;

    // A cast this large is a crowd of its own.
    private const int Crowd = 5;

    // Behind a photograph's two rows, in ranks of eight: two ranks still show every face.
    private const int MaxCrowd = 16;

    // About as wide as one of the people at the shoulders, in units.
    private const float PersonWidth = 6;

    private readonly StoryStock stock;
    private readonly List<Replica> replicas = [];
    private readonly List<(Person Person, ScriptLine Line)> speakers = [];
    private readonly List<List<ScriptLine>> timelines = [];
    private readonly List<(StageProp Prop, ScriptLine Line)> propsInFront = [];
    private readonly List<(string Voice, string Source, ScriptLine Line)> heardFrom = [];
    private Scene record;
    private SceneDescription stage = new();
    private ScriptLine script;
    private (string? Town, string? Place) caption;

    // A caption that no line has followed yet: only the one before the first line shows without a line of its own.
    private ScriptLine? unsaidCaption;

    private SceneReader(StoryStock stock, ScriptLine heading)
    {
        this.stock = stock;
        var label = heading.Words is ["==", var word] ? word : throw heading.Error("A scene begins like \"== 25.1\".");
        record = new Scene { Id = SceneId(heading, label) };
        script = heading with { Text = $"Scene{label.Replace('.', '_')}Behaviour" };
    }

    public static WrittenScene Read(StoryStock stock, ScriptLine heading, IEnumerable<ScriptLine> body)
    {
        var reader = new SceneReader(stock, heading);
        foreach (var line in body)
        {
            reader.Take(line);
        }

        if (reader.unsaidCaption is { } caption && reader.replicas.Count > 0)
        {
            throw caption.Error("A caption shows with the line after it, and this one has none.");
        }

        reader.CheckCrowdBehindRows(heading);
        reader.CheckNamePlates(heading);
        reader.PlaceVoices();
        reader.CheckCrowds();
        reader.CheckLifeSizes();
        var cues = new CueReader(stock, reader.stage);
        var stage = reader.stage with
        {
            Voices = [.. reader.stage.Voices.Union(reader.speakers.Where(one => one.Person.IsOnlyAVoice).Select(one => one.Person.Key))],
            Script = stock.Script(reader.script, reader.script.Text),
            Timelines = [.. reader.timelines.Select(timeline => timeline.ConvertAll(cues.Read))],
        };
        return new(heading, reader.record, stage, reader.replicas);
    }

    private static string SceneId(ScriptLine line, string label) =>
        Label().IsMatch(label) ? $"Scene_{label}" : throw line.Error($"\"{label}\" is no scene number, such as 25, 25.1 or 25.1.1.");

    // A branch of a branch has a third part: 914.1.1.
    [GeneratedRegex(@"^\d+(\.\d+){0,2}$")]
    private static partial Regex Label();

    [GeneratedRegex(@"^(.+?)(?: \((.+)\))?$")]
    private static partial Regex SpeakerAndEmotion();

    // A line that says that a crowd is here and now: a room or a square full of people, half of a town here, everybody watching.
    [GeneratedRegex(
        @"\b(?:room|square|hall|street|church) (?:is |was )?(?:already )?full of (?:people|faces|guests|pilgrims|tourists|bidders)\b|\bhalf of [A-Z]\w+ is here\b|\bevery(?:body|one)(?:'s| is) watching\b",
        RegexOptions.IgnoreCase)]
    private static partial Regex NamesACrowd();

    private void Take(ScriptLine line)
    {
        if (char.IsWhiteSpace(line.Text[0]))
        {
            var timeline = timelines.LastOrDefault() ?? throw line.Error("An indented step belongs under \"timeline:\".");
            timeline.Add(line with { Text = line.Text.Trim() });
            return;
        }

        var (key, value) = line.Split();
        if (key is [var first, ..] && char.IsUpper(first))
        {
            Say(key, value);
        }
        else if (!TrySetPrice(key, value))
        {
            Set(key, value);
        }
    }

    private void Say(string speaker, ScriptLine text)
    {
        var parts = SpeakerAndEmotion().Match(speaker).Groups;
        var person = stock.Speaker(text, parts[1].Value);
        speakers.Add((person, text));
        unsaidCaption = null;
        replicas.Add(new Replica
        {
            SeqId = replicas.Count,
            SceneId = record.Id,
            TownDefault = caption.Town,
            PlaceDefault = caption.Place,
            TitleDefault = person.Name,
            EmotionType = parts[2].Success ? StoryStock.Emotion(text, parts[2].Value) : null,
            TextDefault = text.Text.Length > 0 ? text.Text : throw text.Error("The line says nothing."),
        });
    }

    /// <summary>Everyone who stands or speaks in one scene has a name plate of a colour of their own; a clash is blamed on the later.</summary>
    private void CheckNamePlates(ScriptLine heading)
    {
        var onStage = stage.Cast.Concat(stage.Crowd).Concat(stage.Wheel).Select(role => (Person: stock.People.First(person => person.Key == role.Person), Line: heading));
        var present = onStage.Concat(speakers).DistinctBy(one => one.Person.Key).ToList();
        foreach (var (index, (person, line)) in present.Index())
        {
            if (present.Take(index).FirstOrDefault(other => other.Person.Colour.Equals(person.Colour, StringComparison.OrdinalIgnoreCase)) is
                ({ } other, _))
            {
                throw line.Error($"{person.Name} and {other.Name} share a scene and the same colour, {person.Colour}; give one another in {Person.Source}.");
            }
        }
    }

    /// <summary>A line that says a crowd is here is staged with one: a crowd drawn behind the cast, or a group of its own.</summary>
    private void CheckCrowds()
    {
        if (stage.Cast.Count + stage.Wheel.Count < Crowd && stage.Crowd.Count == 0 && stage.Props.All(prop => !stock.IsCrowd(prop.Name)) &&
            speakers.Select(one => one.Line).FirstOrDefault(line => NamesACrowd().IsMatch(line.Text)) is { } named)
        {
            throw named.Error($"The line names a crowd, \"{NamesACrowd().Match(named.Text).Value}\", and the stage shows none: stand one behind the cast, a prop whose root says data-crowd=\"yes\".");
        }
    }

    /// <summary>A crowd stands behind a photograph's two rows, too far off for a bubble to reach: it is seen, and does not speak.</summary>
    private void CheckCrowdBehindRows(ScriptLine heading)
    {
        if (stage.Crowd.Count > 0 && stage.Cast.Count <= RowLength)
        {
            throw heading.Error($"A crowd stands behind a cast of two rows, and this cast of {stage.Cast.Count} stands in one.");
        }

        if (speakers.FirstOrDefault(one => stage.Crowd.Any(role => role.Person == one.Person.Key)) is ({ } person, var line))
        {
            throw line.Error($"{person.Name} stands in the crowd, where no bubble reaches; bring them into the cast to speak.");
        }
    }

    /// <summary>
    /// A car, a bed or a grown animal in front of the people stands where they stand, so it is drawn as wide as it says it is in
    /// people, at the scale of the largest of them: a cast all set further off has its car further off with it. Behind them it is
    /// further off still, and may be as small as it likes.
    /// </summary>
    private void CheckLifeSizes()
    {
        if (stage.Cast.Count + stage.Wheel.Count == 0)
        {
            return;
        }

        var scale = stage.Wheel.Count > 0 ? 1 : stage.Cast.Max(person => person.Pose?.Scale ?? 1);
        foreach (var (prop, line) in propsInFront)
        {
            if (stock.LifeSize(line, prop.Name) is var (width, people) && width * prop.At.Scale < people * PersonWidth * scale)
            {
                throw line.Error(FormattableString.Invariant(
                    $"{prop.Name} is {people} people wide, {people * PersonWidth * scale:0.#} at their scale, and drawn {width * prop.At.Scale:0.#} wide in front of them: scale it to them, or put it \"behind\"."));
            }
        }
    }

    /// <summary>A scene with a price waits for the player, so each price makes it interactive too.</summary>
    private bool TrySetPrice(string key, ScriptLine value)
    {
        var priced = (key, value.Words) switch
        {
            ("interactive", ["yes"]) => record,
            ("energy", [var cost]) => record with { ActionEnergy = value.Amount(cost) },
            ("skip", [var cost]) => record with { SkipGoldCost = value.Amount(cost) },
            ("branch", [var cost, .. var labels]) => record with
            {
                SplitActionGold = value.Amount(cost),
                SplitScenes = [.. labels.Select(label => SceneId(value, label))],
            },
            _ => null,
        };
        record = priced is null ? record : priced with { HasInteractive = true };
        return priced is not null;
    }

    private void Set(string key, ScriptLine value)
    {
        switch (key, value.Words)
        {
            case ("script", [_]):
                script = value;
                break;
            case ("caption", _) when unsaidCaption is not null:
                throw value.Error("Two captions with no line between them: the first would never show.");
            case ("caption", _) when value.Text.Split(" / ", StringSplitOptions.TrimEntries) is [var town, var spot]:
                caption = (town, spot);
                unsaidCaption = value;
                stage = replicas.Count == 0 ? stage with { Caption = new(town, spot) } : stage;
                break;
            case ("timeline", []):
                timelines.Add([]);
                break;
            case ("place", _):
                var (place, light) = stock.Place(value);
                stage = stage with { Place = place, Light = light };
                break;
            default:
                stage = Dressed(key, value);
                break;
        }
    }

    private SceneDescription Dressed(string key, ScriptLine value) => (key, value.Words) switch
    {
        ("camera", [var x, var y, var zoom]) => stage with { Camera = new(value.Real(x), value.Real(y), CueReader.Zoom(value, zoom)) },
        ("cast", _) when Roles(value) is { Count: <= MaxCast } cast => stage with { Cast = cast },
        ("cast", _) => throw value.Error($"At most {MaxCast} people fit on the stage, in two rows; more take turns on a \"wheel:\"."),
        ("crowd", _) when Roles(value) is { Count: <= MaxCrowd } crowd => stage with { Crowd = crowd },
        ("crowd", _) => throw value.Error($"At most {MaxCrowd} people fit in a crowd, in two ranks behind the cast."),
        ("wheel", _) => stage with { Wheel = Roles(value) },
        ("pose", [var who, var kind, .. var at]) => stage with { Cast = Posed(value, who, kind, at) },
        ("voices", _) => stage with { Voices = [.. value.Text.Split(',').Select(entry => Voice(value, entry))] },
        ("music", var moods) => stage with { Music = [.. moods.Select(mood => stock.Music(value, mood))] },
        ("sounds", var names) => stage with { Sounds = [.. names.Select(name => stock.Sound(value, name))] },
        ("prop", [.. var words, "over", var who]) => stage with { Props = [.. stage.Props, Prop(value, words) with { Over = Member(value, who) }] },
        ("prop", [.. var words, "behind"]) => stage with { Props = [.. stage.Props, Prop(value, words) with { IsBehindCast = true }] },
        ("prop", var words) => stage with { Props = [.. stage.Props, InFront(Prop(value, words), value)] },
        _ => throw value.Error($"\"{key}: {value.Text}\" is no setting of a scene; docs/story.md lists them."),
    };

    /// <summary>Reads "gran", or "gran from handset", a prop of the scene, or "gran from left" for one beyond the edge of the stage.</summary>
    private string Voice(ScriptLine line, string entry)
    {
        var (name, source) = entry.Split(" from ", 2, StringSplitOptions.TrimEntries) is [var who, var where] ? (who, where) : (entry.Trim(), null);
        var voice = stock.Speaker(line, name).Key;
        if (source is not null)
        {
            heardFrom.Add((voice, source, line));
        }

        return voice;
    }

    /// <summary>A voice is heard from the edge of the stage or from one of the scene's props, whichever line brings the prop in.</summary>
    private void PlaceVoices()
    {
        foreach (var (voice, source, line) in heardFrom)
        {
            if (source is not (SceneDescription.FromLeft or SceneDescription.FromRight or SceneDescription.Over) &&
                stage.Props.All(prop => prop.Name != source))
            {
                throw line.Error($"{voice} is heard from \"{source}\", which is neither a prop of the scene nor \"left\" or \"right\".");
            }
        }

        // Who is only a voice, a narrator or a stranger unnamed, speaks over the scene unless a line says from where.
        var over = speakers.Where(one => one.Person.IsOnlyAVoice && heardFrom.All(heard => heard.Voice != one.Person.Key))
            .Select(one => one.Person.Key).Distinct().Select(voice => (voice, SceneDescription.Over));
        stage = stage with
        {
            HeardFrom = heardFrom.Select(one => (one.Voice, one.Source)).Concat(over).ToDictionary(one => one.Item1, one => one.Item2),
        };
    }

    private List<Role> Roles(ScriptLine value)
    {
        List<Role> roles = [.. value.Text.Split(',').Select(text => stock.Role(value with { Text = text }))];
        var everyone = roles.Concat(stage.Cast).Concat(stage.Crowd).Concat(stage.Wheel).Select(role => role.Person).ToList();
        return everyone.Distinct().Count() == everyone.Count ? roles : throw value.Error("Somebody is on the stage twice.");
    }

    /// <summary>Reads "lupe lying", "jack standing -2" further along, or "sigrid standing 3 -4 0.5" for one apart from the row, further off.</summary>
    private List<Role> Posed(ScriptLine line, string who, string kind, string[] at)
    {
        var index = stage.Cast.ToList().FindIndex(role => role.Person == who || role.Look == who);
        if (index < 0)
        {
            throw line.Error($"\"{who}\" is not in the cast, and only the cast can be posed.");
        }

        if (!Enum.TryParse<PoseKind>(kind, ignoreCase: true, out var pose) || !Enum.IsDefined(pose) || kind.Any(char.IsDigit))
        {
            throw line.Error($"\"{kind}\" is no pose: standing, sitting, kneeling, lying or asleep.");
        }

        var posed = at switch
        {
            [] => new Pose(pose),
            [var x] => new Pose(pose, line.Real(x)),
            [var x, var y] => new Pose(pose, line.Real(x), line.Real(y)),
            [var x, var y, var scale] => new Pose(pose, line.Real(x), line.Real(y), line.Positive(scale)),
            _ => throw line.Error("Expected \"pose: WHO POSE\", and perhaps where, \"X\" or \"X Y\", and a scale."),
        };
        List<Role> cast = [.. stage.Cast];
        cast[index] = cast[index].Pose is null ? cast[index] with { Pose = posed } : throw line.Error($"\"{who}\" is posed already.");
        return cast;
    }

    // One of the cast, by name or by look, written before the prop drawn over them.
    private string Member(ScriptLine line, string name) =>
        stage.Cast.FirstOrDefault(role => role.Person == name || role.Look == name)?.Person
        ?? throw line.Error($"A prop drawn over {name} needs {name} in the \"cast:\" above it.");

    private StageProp InFront(StageProp prop, ScriptLine line)
    {
        propsInFront.Add((prop, line));
        return prop;
    }

    private StageProp Prop(ScriptLine line, string[] words) => words switch
    {
        [var name, ..] when stage.Props.Any(prop => prop.Name == name) => throw line.Error($"The scene has a \"{name}\" already."),
        [var name, var x, var y] => Prop(line, [name, x, y, "1"]),
        [var name, var x, var y, var scale] => new(stock.Prop(line, name), new(line.Real(x), line.Real(y), line.Positive(scale))),
        _ => throw line.Error("Expected \"prop: NAME X Y\", and perhaps a scale and \"behind\" or \"over\" one of the cast."),
    };
}
