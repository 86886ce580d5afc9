using Kestrova.Tessaly.Services;
using Microsoft.Extensions.Configuration;

namespace Kestrova.Tessaly.Desktop;

/// <summary>
/// How the game is to run. The command line wins over the environment, that over the player's settings file, and that over
/// the one that ships with the game.
/// </summary>
public sealed record LaunchOptions(string DataFolder, bool Software, GameSettings Game)
{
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

    public static bool AsksForHelp(IReadOnlyList<string> arguments) => arguments.Any(argument => argument is "--help" or "-h");

    /// <summary>None when help was asked for.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> arguments)
    {
        if (AsksForHelp(arguments))
        {
            return null;
        }

        var given = new ConfigurationBuilder().AddEnvironmentVariables("TESSALY_").AddInMemoryCollection(Read(arguments)).Build();
        var folder = Path.GetFullPath(given["data"] is { Length: > 0 } chosen ? chosen : DefaultDataFolder());
        var settings = new ConfigurationBuilder()
            .AddConfiguration(ReadFile(AppContext.BaseDirectory))
            .AddConfiguration(ReadFile(folder))
            .AddConfiguration(given)
            .Build();
        try
        {
            return new(folder, settings.GetValue<bool>("software"), GameSettings.From(settings));
        }
        catch (Exception error) when (error.GetBaseException() is ArgumentException or FormatException)
        {
            throw new LaunchException($"A setting is wrong: {error.GetBaseException().Message}", error);
        }
    }

    private static string DefaultDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tessaly");

    private static Dictionary<string, string?> Read(IReadOnlyList<string> arguments)
    {
        var values = new Dictionary<string, string?>();
        for (var i = 0; i < arguments.Count; i++)
        {
            var option = arguments[i];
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

    private static IConfiguration ReadFile(string folder)
    {
        var file = Path.Combine(folder, SettingsFile);
        try
        {
            return new ConfigurationBuilder().AddJsonStream(new MemoryStream(File.Exists(file) ? File.ReadAllBytes(file) : "{}"u8.ToArray())).Build();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or System.Text.Json.JsonException)
        {
            throw new LaunchException($"The settings in {file} cannot be read; mend or delete that file.", error);
        }
    }
}

/// <summary>The game cannot start. The message is one plain sentence for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
