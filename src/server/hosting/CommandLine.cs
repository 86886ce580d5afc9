/*
 * Reads the arguments two at a time, making a changed copy of the options for each pair, and
 * answers null at the first pair that fits no known option.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>The arguments of the server when it runs alone.</summary>
internal static class CommandLine
{
    public const string Usage = "Usage: --data DIR [--urls http://127.0.0.1:PORT] [--content DIR]";

    /// <summary>Null when the arguments do not follow <see cref="Usage"/>.</summary>
    public static ServerOptions? Parse(string[] arguments)
    {
        var options = new ServerOptions { DataFolder = "" };
        // A name without its value ends up alone in the last chunk, fits no two-word pattern and
        // gives null. When an option is repeated, the later pair wins.
        foreach (var pair in arguments.Chunk(2))
        {
            options = pair switch
            {
                ["--data", var folder] => options with { DataFolder = folder },
                ["--content", var folder] => options with { ContentFolder = folder },
                ["--urls", var urls] => options with { Urls = urls },
                _ => null,
            };
            if (options is null)
            {
                return null;
            }
        }

        return options.DataFolder.Length > 0 ? options : null;
    }
}
