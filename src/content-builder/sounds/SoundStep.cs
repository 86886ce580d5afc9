/*
 * Plans one job per sound. Plan reads the scores, checks their names against each other and loads
 * the instruments once for a synthesiser that the jobs share. Rendering waits until a job runs its
 * callback, so a fault in the notation surfaces there, and Sound.Render turns it into an error
 * that points to the score's file and line.
 */
using Newtonsoft.Json;

namespace Kestrova.Tessaly.ContentBuilder.Sounds;

/// <summary>Synthesises every score of <c>content/sounds/</c> into a WAV file among the packaged resources.</summary>
public sealed class SoundStep() : ContentStep("content-builder/sounds")
{
    private const string Folder = "sounds";
    private const string InstrumentsPath = $"{Folder}/instruments.yaml";

    public override IEnumerable<Job> Plan(SourceTree sources)
    {
        var sounds = Read(sources);
        if (sounds.Count == 0)
        {
            return [];
        }

        CheckNames(sounds);
        var instruments = sources.Get(InstrumentsPath);
        var synthesiser = new Synthesiser(Yaml.Read<Dictionary<string, Instrument>>(instruments));
        return sounds.Select(sound =>
            new Job(sound.Name, [instruments], output => output.Write(sound.OutputPath, sound.Render(synthesiser).ToWav()))
            {
                // The line is zeroed so that the settings depend on what a score says, not on
                // where it stands in its file.
                Settings = JsonConvert.SerializeObject(sound.Score with { Line = 0 }),
            });
    }

    /// <summary>The name of every sound, for steps whose sources refer to one.</summary>
    public static IReadOnlySet<string> Names(SourceTree sources) => Read(sources).Select(sound => sound.Name).ToHashSet();

    /// <summary>
    /// The instruments lie in the same folder but are no scores, so they are left out. A name
    /// without a body gets a default Score, which has no parts and so fails when rendered.
    /// </summary>
    private static List<Sound> Read(SourceTree sources) =>
    [
        .. from file in sources.Under(Folder, ".yaml")
           where file.Path != InstrumentsPath
           from entry in Yaml.Read<Dictionary<string, Score?>>(file)
           select new Sound(entry.Key, entry.Value ?? new Score(), file),
    ];

    // The audio manager finds a playing clip by the beginning of its name: stopping "door" would stop "doorbell".
    private static void CheckNames(IEnumerable<Sound> sounds)
    {
        // In ordinal order, names that begin with "door" directly follow "door", so comparing
        // neighbours finds every clash. Equal names, even from two files, clash too.
        var sorted = sounds.OrderBy(sound => sound.Name, StringComparer.Ordinal).ToList();
        foreach (var (first, second) in sorted.Zip(sorted.Skip(1)))
        {
            if (second.Name.StartsWith(first.Name, StringComparison.Ordinal))
            {
                throw second.Error($"The name begins with that of the sound \"{first.Name}\".");
            }
        }
    }

    private sealed record Sound(string Name, Score Score, SourceFile File)
    {
        public string OutputPath => $"{OutputTree.Resources}{Folder}/{Name}.wav";

        public Recording Render(Synthesiser synthesiser)
        {
            try
            {
                return synthesiser.Render(Score);
            }
            catch (FormatException fault)
            {
                throw Error(fault.Message);
            }
        }

        public ContentException Error(string reason) => File.Error(Score.Line, $"{Name}: {reason}");
    }
}
