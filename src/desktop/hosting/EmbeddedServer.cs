using Kestrova.Tessaly.Server;
using Kestrova.Tessaly.Services;

namespace Kestrova.Tessaly.Desktop;

/// <summary>The stand-in server inside the game's process. It starts in the background, while the window opens.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly Task<GameServer> starting;

    public EmbeddedServer(string dataFolder, TimeProvider time, int? seed = null, string? contentFolder = null)
    {
        // The server is no part of the application that may be running on this thread.
        using (ExecutionContext.SuppressFlow())
        {
            starting = GameServer.StartAsync(new ServerOptions
            {
                DataFolder = FolderIn(dataFolder),
                ContentFolder = contentFolder ?? BuiltContent.Server,
                Clock = time,
                Seed = seed,
            });
        }
    }

    /// <summary>Where the server keeps its database, within the game's data folder.</summary>
    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "server");

    /// <summary>A handler that takes the game's made-up host names to this server.</summary>
    public HttpMessageHandler Connect() => new LoopbackHandler(
        Task.Run(async () => (await starting).Port), new Uri(GameSettings.EmbeddedServer).Host, new Uri(GameSettings.EmbeddedCdn).Host);

    /// <exception cref="LaunchException">The start has ended in a failure.</exception>
    public void ThrowIfFailed()
    {
        if (starting.Exception?.InnerException is { } error)
        {
            throw new LaunchException(error.Message, error);
        }
    }

    public void WaitUntilStarted()
    {
        Task.WaitAny(starting);
        ThrowIfFailed();
    }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
        {
            Task.Run(() => starting.Result.DisposeAsync().AsTask()).Wait();
        }
    }
}
