using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>One cut scene, read from its file: a head with the title and the prices, then the scenes, each under "== number".</summary>
public sealed record Screenplay(
    SourceFile File, string Title, int Stars, int SafeGold, Cover Cover, IReadOnlyList<WrittenScene> Scenes)
{
    /// <summary>The file's name without the number that orders it, so that players keep their progress when files are renumbered.</summary>
    public string Id => File.Name[(File.Name.IndexOf('-') + 1)..];

    public bool IsBuiltIn => Scenes.All(scene => BuiltInScenes.Ids.Contains(scene.Record.Id));

    public static Screenplay Read(SourceFile file, StoryStock stock)
    {
        var (head, scenes) = SceneFile.Read(file, stock);
        var defaults = new Screenplay(file, Title: "", Stars: 1, SafeGold: 0, Cover.Of(scenes), scenes);
        var play = head.Aggregate(defaults, (read, line) => read.With(line, stock));
        if (play.Title.Length == 0 || play.Cover.Place.Length == 0 || scenes.Count == 0)
        {
            throw file.Error(1, "A cut scene needs a title, a scene, and a place for its cover.");
        }

        foreach (var scene in scenes)
        {
            if (scene.Record.SplitScenes.Except(scenes.Select(other => other.Record.Id)).FirstOrDefault() is { } stray)
            {
                throw scene.Heading.Error($"The branch {stray} is not in this cut scene.");
            }
        }

        return play;
    }

    private Screenplay With(ScriptLine line, StoryStock stock) => line.Split() switch
    {
        ("title", var value) => this with { Title = value.Text },
        ("stars", var value) => this with { Stars = value.Amount(value.Text) },
        ("safe", var value) => this with { SafeGold = value.Amount(value.Text) },
        ("cover", var value) => this with { Cover = Cover.Read(value, stock) },
        _ => throw line.Error("Before the first scene come only title, stars, safe and cover."),
    };
}
