using Kestrova.Tessaly.Models;
using Kestrova.Tessaly.Server;
using Kestrova.Tessaly.Scenes;
using Kestrova.Tessaly.Services;

namespace Kestrova.Tessaly.Desktop;

/// <summary>The stand-in server inside the game's process. It starts in the background, while the window opens.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly Task<GameServer> starting;
    private readonly string? contentFolder;

    public EmbeddedServer(string dataFolder, TimeProvider time, int? seed = null, string? contentFolder = null)
    {
        this.contentFolder = contentFolder;
        Own = new OwnSave(this, FolderIn(dataFolder));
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

    /// <summary>What the game may ask of a server that holds the data folder's own save. It is not disposed with a game.</summary>
    public IOwnServer Own { get; }

    /// <summary>Where the server keeps its database, within the game's data folder.</summary>
    public static string FolderIn(string dataFolder) => Path.Combine(dataFolder, "server");

    /// <summary>A handler that takes the game's made-up host names to this server.</summary>
    public HttpMessageHandler Connect() => new LoopbackHandler(
        Task.Run(async () => (await starting).Port), new Uri(GameSettings.EmbeddedServer).Host, new Uri(GameSettings.EmbeddedCdn).Host);

    /// <summary>On the thread of the application that the server serves, so that the player is told in its language.</summary>
    /// <exception cref="LaunchException">The start has ended in a failure.</exception>
    public void ThrowIfFailed()
    {
        if (starting.Exception?.InnerException is { } error)
        {
            // The player is told what is damaged and what to do; the reader's own words are for the log.
            Log.Error(error, "[Server]: It cannot start");
            throw new LaunchException(
                error switch
                {
                    ServerStartException { Fault: StartFault.DamagedDatabase, File: { } file } =>
                        FailureText.DamagedSave(file, Path.GetDirectoryName(file)!),
                    ServerStartException { Fault: StartFault.DamagedContent, File: { } file } =>
                        FailureText.DamagedGameFile(file, contentFolder ?? BuiltContent.Root),
                    ServerStartException { Fault: StartFault.ReadOnly, File: { } file } => FailureText.UnwritableSave(file),
                    ServerStartException { Fault: StartFault.FolderInTheWay, File: { } file } => FailureText.SaveInTheWay(file, isFolder: true),
                    ServerStartException { Fault: StartFault.FileInTheWay, File: { } file } => FailureText.SaveInTheWay(file, isFolder: false),
                    ServerStartException { Fault: StartFault.DiskFull, File: { } file } => FailureText.FullDiskAtStart(file),
                    _ => error.Message,
                },
                error);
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

    private sealed class OwnSave(EmbeddedServer server, string folder) : IOwnServer
    {
        private int told;

        public string SaveFolder => folder;

        public DateTimeOffset? TakeRestoredFrom() =>
            server.starting.IsCompletedSuccessfully && Interlocked.Exchange(ref told, 1) == 0
                ? server.starting.Result.Recovery?.CopyOf
                : null;

        public async Task<AuthResult?> SignInLastPlayed() => await (await server.starting).SignInLastPlayedAsync();
    }
}
