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
    public Task Play(SceneBehaviour script, params string[] lines)
    {
        var text = new Script
        {
            SceneId = Record.Id,
            Titles = [new() { Key = "tamsel", TextDefault = "Tamsel", GradientUp = "#F8A", GradientDown = "#E68", Shadow = "#935" }],
            Replicas = [.. lines.Select(line => new Replica { TitleDefault = "Tamsel", TextDefault = line })],
        };
        script.Mount(Set, Record.Id, Game.Find<SandboxBehaviour>().Node);
        return script.PlayAsync(Db.Instance.Energy!, Record, text, Locale.En, Reader);
    }

    /// <summary>Waits until a line has been typed, and dismisses it.</summary>
    public void Read(string line)
    {
        Game.Until(() => Reader.IsWaiting && Game.Sees(line), what: line);
        Game.TapToContinue();
    }

    public void Dispose()
    {
        Reader.Dispose();
        Game.Dispose();
    }
}
