/*
 * Gathers the settings from two files, the environment and the command line into flat
 * dictionaries, and builds the options from the merged result. Parse settles the data folder
 * first, from the environment and the command line alone, because the player's settings file lies
 * in that folder. Nested JSON is flattened to the same "section:key" form that the variables use,
 * so that the layers can overwrite each other key by key. A wrong option, file or setting ends as
 * a LaunchException.
 */
using System.Collections;
using System.Text.Json;
using Kestrova.Tessaly.Services;

namespace Kestrova.Tessaly.Desktop;

/// <summary>
/// How the game is to run. The command line wins over the environment, that over the player's settings file, and that over
/// the one that ships with the game.
/// </summary>
public sealed record LaunchOptions(string DataFolder, bool Software, GameSettings Game)
{
    /// <summary>
    /// Apart from help, the options listed here are those that Read accepts, so a new one has to be
    /// added in both places.
    /// </summary>
    public const string Help = """
        Tessaly, a story and colour-by-number game.

          --data DIR     where saves and settings.json are kept (default: your application-data folder)
          --server URL   play against this game server, instead of the built-in one
          --cdn URL      fetch covers from this address
          --software     draw without the graphics card
          --sandbox      open the story sandbox instead of the game
          --help         show this text

        Each can also be set in settings.json, or as a variable such as TESSALY_SERVER.
        """;

    private const string SettingsFile = "settings.json";
    private const string EnvironmentPrefix = "TESSALY_";

    /// <summary>
    /// Parse asks this before it reads any option, so help is given even when another argument is
    /// wrong.
    /// </summary>
    public static bool AsksForHelp(IReadOnlyList<string> arguments) => arguments.Any(argument => argument is "--help" or "-h");

    /// <summary>None when help was asked for.</summary>
    /// <remarks>
    /// Read by hand: a configuration library would cost the start tens of milliseconds, and the game's server waits for
    /// this. Keys are matched whatever their case; a section's entries are "section:key", as "TESSALY_REMOTES__KEY" is.
    /// </remarks>
    public static LaunchOptions? Parse(IReadOnlyList<string> arguments)
    {
        if (AsksForHelp(arguments))
        {
            return null;
        }

        // Holds the environment and the command line together, apart from the files, because it is
        // needed twice: to find the data folder now, and as the top layer later.
        var given = NewSettings();
        foreach (DictionaryEntry variable in Environment.GetEnvironmentVariables())
        {
            if (variable.Key is string name && name.StartsWith(EnvironmentPrefix, StringComparison.OrdinalIgnoreCase))
            {
                given[name[EnvironmentPrefix.Length..].Replace("__", ":", StringComparison.Ordinal)] = variable.Value as string ?? "";
            }
        }

        // This runs after the environment so that an option overwrites the variable of the same
        // key.
        foreach (var (key, value) in Read(arguments))
        {
            given[key] = value;
        }

        // An empty value counts as none and leads to the default folder. A relative path is taken
        // from the current directory.
        var folder = Path.GetFullPath(given.GetValueOrDefault("data") is { Length: > 0 } chosen ? chosen : DefaultDataFolder());
        // The shipped file is the lowest layer; the loop lays the player's file over it, and then
        // what was given. With "server" in all three, the given one stays.
        var settings = ReadFile(AppContext.BaseDirectory);
        foreach (var layer in (Dictionary<string, string>[])[ReadFile(folder), given])
        {
            foreach (var (key, value) in layer)
            {
                settings[key] = value;
            }
        }

        // A deployment may point at pages of its own; without one, the game shows the short pages that it ships.
        foreach (var (key, page) in (ReadOnlySpan<(string, string)>)[("termsPage", "terms.html"), ("privacyPage", "privacy.html")])
        {
            // This has to follow the merging, so that it fills only what no layer has set. An
            // empty value in a higher layer hides a page set below it, and so brings the shipped
            // one back.
            if (settings.GetValueOrDefault(key) is null or "")
            {
                settings[key] = ShippedPages.Address(page);
            }
        }

        try
        {
            return new(folder, GameSettings.Switch(settings, "software"), GameSettings.From(settings));
        }
        catch (Exception error) when (error is ArgumentException or FormatException)
        {
            throw new LaunchException($"A setting is wrong: {error.Message}", error);
        }
    }

    /// <summary>
    /// Without DoNotVerify, a system folder that does not exist yet would come back as an empty
    /// string, and the data would land in the current directory.
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tessaly");

    /// <summary>
    /// The layers must all compare keys in this way, or "SERVER" from a variable and "server" from
    /// a file would stand side by side instead of overwriting each other.
    /// </summary>
    private static Dictionary<string, string> NewSettings() => new(StringComparer.OrdinalIgnoreCase);

    private static Dictionary<string, string> Read(IReadOnlyList<string> arguments)
    {
        var values = NewSettings();
        for (var i = 0; i < arguments.Count; i++)
        {
            var option = arguments[i];
            // The whole argument is matched, so "--server=URL" is refused. An option with a value
            // moves i on, so that the loop does not take the value for an option: in "--data x
            // --software", i goes from 0 to 1 here and then to 2. A repeated option keeps its last
            // value.
            values[option.TrimStart('-')] = option switch
            {
                "--software" or "--sandbox" => "true",
                "--data" or "--server" or "--cdn" =>
                    ++i < arguments.Count ? arguments[i] : throw new LaunchException($"The option {option} needs a value."),
                _ => throw new LaunchException($"There is no option \"{option}\"; --help lists those that there are."),
            };
        }

        return values;
    }

    /// <summary>
    /// A missing file gives an empty layer, while one that is there but cannot be read or parsed
    /// stops the launch with its path in the message.
    /// </summary>
    private static Dictionary<string, string> ReadFile(string folder)
    {
        var file = Path.Combine(folder, SettingsFile);
        var settings = NewSettings();
        try
        {
            if (File.Exists(file))
            {
                using var document = JsonDocument.Parse(
                    File.ReadAllBytes(file), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
                // A file holding just "[]" or "3" is valid JSON but has no keys. The exception is
                // caught below and reported like any other unreadable file.
                if (document.RootElement.ValueKind != JsonValueKind.Object)
                {
                    throw new FormatException("The file does not hold an object.");
                }

                Flatten(document.RootElement, "", settings);
            }

            return settings;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or JsonException)
        {
            throw new LaunchException($"The settings in {file} cannot be read; mend or delete that file.", error);
        }
    }

    /// <summary>
    /// Walks the tree and writes one entry for each leaf: {"a": {"b": "x"}, "c": [true, "y"]} gives
    /// a:b = x, c:0 = true and c:1 = y. Empty objects and arrays leave no entry.
    /// </summary>
    private static void Flatten(JsonElement element, string key, Dictionary<string, string> into)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                {
                    Flatten(property.Value, key.Length == 0 ? property.Name : $"{key}:{property.Name}", into);
                }

                break;
            // Items are keyed by position, so layers merge arrays item by item: ["p", "q"] under
            // ["r"] gives "r" and "q".
            case JsonValueKind.Array:
                var index = 0;
                foreach (var item in element.EnumerateArray())
                {
                    Flatten(item, $"{key}:{index++}", into);
                }

                break;
            case JsonValueKind.String:
                into[key] = element.GetString()!;
                break;
            // A null still makes an entry, so it blanks the value of a lower layer instead of
            // letting it through.
            case JsonValueKind.Null:
                into[key] = "";
                break;
            // Numbers and booleans keep their JSON spelling, so true becomes "true", the same text
            // that a bare option such as --software gives.
            default:
                into[key] = element.GetRawText();
                break;
        }
    }
}

/// <summary>The game cannot start. The message is one plain sentence for the player.</summary>
public class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
