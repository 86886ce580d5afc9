using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrova.Tessaly.Services;

/// <summary>
/// Analytics events as a file of JSON lines. When it outgrows its cap, the older half is dropped. Without a file, events are
/// dropped as they come.
/// </summary>
public sealed class EventJournal(string? file, long maxBytes = 512 * 1024)
{
    /// <param name="parameters">JSON text.</param>
    public void Track(string name, string parameters)
    {
        if (file is null)
        {
            return;
        }

        var line = new JObject { ["at"] = Clock.UtcNow, ["name"] = name, ["parameters"] = new JRaw(parameters) };
        File.AppendAllLines(file, [line.ToString(Formatting.None)]);
        if (new FileInfo(file).Length > maxBytes)
        {
            var lines = File.ReadAllLines(file);
            File.WriteAllLines(file, lines[((lines.Length + 1) / 2)..]);
        }
    }

    /// <summary>The events that are still kept, oldest first, each with its parameters as JSON text.</summary>
    public IReadOnlyList<(string Name, string Parameters)> Read() =>
        file is not null && File.Exists(file) ? [.. File.ReadLines(file).Select(Parse)] : [];

    private static (string Name, string Parameters) Parse(string line)
    {
        var entry = JObject.Parse(line);
        return ((string)entry["name"]!, entry["parameters"]!.ToString(Formatting.None));
    }
}
