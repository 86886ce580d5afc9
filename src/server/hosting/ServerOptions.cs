namespace Kestrova.Tessaly.Server;

/// <summary>Where a <see cref="GameServer"/> keeps its data, what it serves, and its sources of time and chance.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database; made when it is missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The content builder's <c>server</c> folder. By default, the one built with this program.</summary>
    public string ContentFolder { get; init; } = FindBuiltContent();

    /// <summary>Read from the server's own threads. Its local time zone decides when a new day begins.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes wheel spins and tournament rivals repeatable. Tokens and ids never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Loopback addresses, separated by semicolons. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Told of a request that failed through the server's own fault, on that request's thread.</summary>
    public Action<Exception> OnFailure { get; init; } = Console.Error.WriteLine;

    private static string FindBuiltContent()
    {
        var relative = Path.Combine("content", "server");
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, relative)))
            {
                return Path.Combine(folder.FullName, relative);
            }
        }

        return Path.Combine(AppContext.BaseDirectory, relative);
    }
}
