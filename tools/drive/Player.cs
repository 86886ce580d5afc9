using Kestrova.Tessaly.Desktop;
using Serilog.Events;

namespace Kestrova.Tessaly.Drive;

public sealed record PlayerOptions
{
    /// <summary>Empty for a temporary folder, which is deleted afterwards.</summary>
    public string DataFolder { get; init; } = "";

    public int Seed { get; init; } = 1;

    /// <summary>A folder for the server to read in place of the built content.</summary>
    public string? ServerContent { get; init; }

    /// <summary>A folder with "resources" and "streaming" for the game to read in place of the built ones.</summary>
    public string? GameContent { get; init; }

    public GameSettings Settings { get; init; } = new();

    public HeadlessPlatform Platform { get; init; } = new();

    public VirtualClock Time { get; init; } = new();

    /// <summary>The game talks to the server as to one on another machine, which cannot sign its account in again.</summary>
    public bool ServerElsewhere { get; init; }
}

/// <summary>
/// Someone playing the real game against the real server, with no window and on a virtual clock, by pointer and keyboard.
/// An exception that the game leaves unhandled fails the step in which it happens.
/// </summary>
public sealed partial class Player : HeadlessApp
{
    private readonly PlayerOptions options;
    private readonly EmbeddedServer server;
    private string? unhandled;

    public Player(PlayerOptions? options = null)
        : this(options ?? new(), new Network())
    {
    }

    private Player(PlayerOptions options, Network network)
        : base(defaults => WithContent(defaults.WithGameContent(), options.GameContent) with
        {
            DataFolder = options.DataFolder,
            Seed = options.Seed,
            Platform = options.Platform,
            Time = options.Time,
            HttpHandler = network,
        })
    {
        (this.options, Network) = (options, network);
        Platform.Logged += NoteUnhandled;
        server = new EmbeddedServer(App.Options.DataFolder, Time, options.Seed, options.ServerContent);
        try
        {
            server.WaitUntilStarted();
        }
        catch (LaunchException)
        {
            Dispose();
            throw;
        }

        network.InnerHandler = server.Connect();
        TessalyGame.Start(options.Settings, OwnServer);
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public Network Network { get; }

    private IOwnServer? OwnServer => options.ServerElsewhere ? null : server.Own;

    /// <summary>Switch it off in a test that provokes an unhandled exception on purpose.</summary>
    public bool FailsOnUnhandled { get; set; } = true;

    /// <summary>Closes the game and starts it again. The server runs on.</summary>
    public override void Restart()
    {
        base.Restart();
        TessalyGame.Start(options.Settings, OwnServer);
    }

    /// <summary>The running component of a type, once there is one.</summary>
    public T Find<T>(double seconds = 30)
        where T : Component
    {
        T? found = null;
        Until(() => (found = App.Scenes.FindAll<T>(includeInactive: false).FirstOrDefault()) is not null, seconds, typeof(T).Name);
        return found!;
    }

    private static AppOptions WithContent(AppOptions options, string? folder) => folder is null
        ? options
        : options with { ResourceFolder = Path.Combine(folder, "resources"), StreamingFolder = Path.Combine(folder, "streaming") };

    protected override void OnStepped()
    {
        if (Interlocked.Exchange(ref unhandled, null) is not null && FailsOnUnhandled)
        {
            throw Failure("The game left an exception unhandled.");
        }

        Stepped?.Invoke();
    }

    protected override void OnDisposed()
    {
        Network.Dispose();
        server.Dispose();
    }

    private void NoteUnhandled(LogEventLevel level, string line)
    {
        if (level >= LogEventLevel.Error && line.StartsWith(Log.UnhandledMessage, StringComparison.Ordinal))
        {
            unhandled = line;
        }
    }
}
