using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Kestrova.Tessaly.Server;

/// <summary>Reads the content folder. Every failure becomes a sentence that names the file.</summary>
internal sealed class ContentFiles(string folder)
{
    private static readonly JsonSerializer Strict = JsonSerializer.Create(new JsonSerializerSettings(Json.DefaultSettings)
    {
        MissingMemberHandling = MissingMemberHandling.Error,
    });

    // The files are read side by side, and building a reader costs each of them more than reading its file: they share one.
    private static readonly Lazy<IDeserializer> Yaml = new(() => new DeserializerBuilder().WithDuplicateKeyChecking().Build());

    public string Folder => folder;

    /// <summary>Changes whenever a file that the catalogue is read from does.</summary>
    public string Stamp() => string.Join(
        ' ',
        Find("", "version.txt").Concat(Find("catalogue", "*")).Concat(Find("economy", "*"))
            .Select(name => new FileInfo(Path.Combine(folder, name)))
            .Select(file => $"{file.Name}:{file.Length}:{file.LastWriteTimeUtc.Ticks}"));

    public IEnumerable<string> Find(string subfolder, string pattern) =>
        new DirectoryInfo(Path.Combine(folder, subfolder)) is { Exists: true } directory
            ? directory.EnumerateFiles(pattern).Select(file => Path.Combine(subfolder, file.Name)).Order(StringComparer.Ordinal)
            : [];

    public T ReadJson<T>(string name) => Read(name, Json.FromJsonUnsafe<T>);

    /// <summary>Goes by way of JSON, so that wire records are written under their wire names. An unknown key is an error.</summary>
    public T ReadYaml<T>(string name) => Read(name, text =>
    {
        var yaml = Yaml.Value.Deserialize(text);
        var tree = JToken.FromObject(yaml ?? throw new InvalidDataException("It is empty."));
        foreach (var value in (tree as JContainer)?.Descendants().OfType<JValue>() ?? [])
        {
            if ((string?)value is null or ['-', >= '0' and <= '9', ..])
            {
                throw new InvalidDataException($"{value.Path} is empty or negative.");
            }
        }

        return tree.ToObject<T>(Strict)!;
    });

    public T Read<T>(string name, Func<string, T> parse)
    {
        try
        {
            return parse(File.ReadAllText(Path.Combine(folder, name))) ?? throw new InvalidDataException("It is empty.");
        }
        catch (YamlException exception)
        {
            throw Fault(name, $"Line {exception.Start.Line}: {exception.Message}", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException
            or JsonException or FormatException or OverflowException)
        {
            throw Fault(name, exception.Message, exception);
        }
    }

    public ServerStartException Fault(string name, string reason, Exception? cause = null) =>
        new($"The file {Path.GetFullPath(Path.Combine(folder, name))} cannot be used: {reason}", cause)
        {
            Fault = StartFault.DamagedContent,
            File = Path.GetFullPath(Path.Combine(folder, name)),
        };
}
