using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story;
using Kestrova.Tessaly.Scenes.Story.Players;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>Plays a script of a test's own, by pointer, among the story's layouts but without the story screen.</summary>
internal sealed class SceneRig : IDisposable
{
    /// <param name="playback">Which features are switched on; all of them by default.</param>
    public SceneRig(Playback? playback = null)
    {
        Game.Tap("Close");
        Reader = new(Pointer.Tap.AsUnitObservable(), playback ?? new Playback.Builder().Build());
    }

    public Player Game { get; } = new(new() { Settings = new() { Sandbox = true } });

    public ManualPlayer Reader { get; }

    public SceneDescription Set { get; init; } = new() { Place = "living-room", Cast = [new("tamsel")], Music = ["music-calm"] };

    public Scene Record { get; init; } = new() { Id = "Scene_test" };

    /// <summary>Starts the script. Tamsel speaks the lines.</summary>
    public Task Play(SceneBehaviour script, params string[] lines) => Play(script, Set, [.. lines.Select(line => ("tamsel", line))]);

    /// <summary>Starts the script on a stage of its own, with each line spoken by the person of that key.</summary>
    public Task Play(SceneBehaviour script, SceneDescription set, params (string Speaker, string Text)[] lines)
    {
        var text = new Script
        {
            SceneId = Record.Id,
            Titles = [.. lines.Select(line => line.Speaker).Distinct().Select(key => new Title
            {
                Key = key, TextDefault = Name(key), GradientUp = "#F8A", GradientDown = "#E68", Shadow = "#935",
            })],
            Replicas = [.. lines.Select(line => new Replica { TitleDefault = Name(line.Speaker), TextDefault = line.Text })],
        };
        script.Mount(set, Record.Id, Game.Find<SandboxBehaviour>().Node);
        return script.PlayAsync(Db.Instance.Energy!, Record, text, Locale.En, Reader);
    }

    /// <summary>Waits until a line has been typed, and dismisses it.</summary>
    public void Read(string line)
    {
        Game.Until(() => Reader.IsWaiting && Game.Sees(line), what: line);
        Game.TapToContinue();
    }

    private static string Name(string key) => char.ToUpperInvariant(key[0]) + key[1..];

    public void Dispose()
    {
        Reader.Dispose();
        Game.Dispose();
    }
}
