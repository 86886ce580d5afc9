using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>One cut scene, read from its file: a head with the title and the prices, then the scenes, each under "== number".</summary>
public sealed record Screenplay(
    SourceFile File, string Title, int Stars, int SafeGold, Cover Cover, IReadOnlyList<WrittenScene> Scenes)
{
    /// <summary>The story's first cut scenes welcome a newcomer, and cost a star each whatever their length.</summary>
    public const int WelcomeCount = 3;

    private const int LinesPerStar = 16;
    private const int LinesPerWait = 5;
    private const int MostStars = 5;

    private int starsLine = 1;

    /// <summary>The file's name without the number that orders it, so that players keep their progress when files are renumbered.</summary>
    public string Id => File.Name[(File.Name.IndexOf('-') + 1)..];

    public int Lines => Scenes.Sum(scene => scene.Lines.Count);

    /// <summary>The scenes that wait for the player: a riddle, a duel, a choice.</summary>
    public int Waits => Scenes.Count(scene => scene.Record.HasInteractive);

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

    /// <summary>A star for every sixteen lines, a scene that waits for the player counting as five, from one to five stars.</summary>
    public int FairStars(bool isWelcome) => isWelcome
        ? 1
        : Math.Clamp((int)Math.Round((Lines + LinesPerWait * Waits) / (double)LinesPerStar, MidpointRounding.AwayFromZero), 1, MostStars);

    /// <summary>Fails at the "stars:" line of a cut scene whose price does not follow its length.</summary>
    public void CheckPrice(bool isWelcome)
    {
        var fair = FairStars(isWelcome);
        if (Stars != fair)
        {
            var why = isWelcome ? "it is one of the first, which welcome a newcomer" : $"its {Lines} lines and {Waits} scenes that wait for the player";
            throw File.Error(starsLine, $"It costs {Stars} stars, but {why} make it {fair} (docs/story.md).");
        }
    }

    private Screenplay With(ScriptLine line, StoryStock stock) => line.Split() switch
    {
        ("title", var value) => this with { Title = value.Text },
        ("stars", var value) => this with { Stars = value.Amount(value.Text), starsLine = value.Number },
        ("safe", var value) => this with { SafeGold = value.Amount(value.Text) },
        ("cover", var value) => this with { Cover = Cover.Read(value, stock) },
        _ => throw line.Error("Before the first scene come only title, stars, safe and cover."),
    };
}
