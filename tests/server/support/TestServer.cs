/*
 * Runs a GameServer against a temporary folder, and lets a test stop it, restart it, reconfigure
 * it and move its time. Options are handed over at start, so Edit or a change to Options belongs
 * before the first NewGuest, or between Stop and Start. The database path lies in the same folder,
 * which outlasts a restart and goes only in DisposeAsync.
 */
namespace Kestrova.Tessaly.Server.Tests;

/// <summary>A real server in its own folder, on a clock that the test moves. Any answer of 500 fails the test.</summary>
internal sealed class TestServer : IAsyncDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaly-server-");
    private readonly ManualClock clock = new();
    private readonly List<Exception> failures = [];
    private GameServer? running;

    public TestServer(string? contentFolder = null) => Options = new ServerOptions
    {
        DataFolder = Path.Combine(folder.FullName, "data"),
        ContentFolder = contentFolder ?? Fixture.Folder,
        Clock = clock,
        Seed = 1,
        OnFailure = failures.Add,
    };

    public ServerOptions Options { get; set; }

    public string DatabasePath => Path.Combine(Options.DataFolder, "tessaly.db");

    public string SparePath => Path.Combine(Options.DataFolder, "tessaly.spare.db");

    public GameServer Running => running!;

    public DateTime Now => clock.GetUtcNow().UtcDateTime;

    public Uri Address => running!.Address;

    public async Task<Guest> NewGuest(int level = 0)
    {
        running ??= await GameServer.StartAsync(Options);
        // The address is looked up again for each request, so a guest can go on after Stop and
        // Start even if the new server listens elsewhere.
        var guest = await Guest.SignIn(() => Address);
        for (var number = 1; number <= level; number++)
        {
            await guest.Finish($"P{number}");
        }

        return guest;
    }

    public async Task Start() => running = await GameServer.StartAsync(Options);

    public async Task Stop()
    {
        if (running is not null)
        {
            await running.DisposeAsync();
            running = null;
        }
    }

    public void Wait(TimeSpan time) => clock.Now += time;

    /// <summary>Gives this server a content folder of its own, with one text in one file replaced.</summary>
    public void Edit(string file, string old, string replacement)
    {
        // WriteTo puts the fixture's own text back into its files, so a second Edit undoes the
        // first.
        Options = Options with { ContentFolder = Fixture.WriteTo(Path.Combine(folder.FullName, "content")) };
        var path = Path.Combine(Options.ContentFolder, file);
        var text = File.ReadAllText(path);
        // Without this check a misspelt text would leave the file unchanged, and the test would
        // run against the plain fixture.
        Assert.Contains(old, text);
        File.WriteAllText(path, text.Replace(old, replacement));
    }

    public async ValueTask DisposeAsync()
    {
        // The server has to stop before its folder is deleted. The failures are checked last, so
        // that a failing test still cleans up.
        await Stop();
        folder.Delete(recursive: true);
        Assert.Empty(failures);
    }

    /// <summary>Starts at noon in a zone three hours ahead of UTC.</summary>
    private sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

        /// <summary>
        /// Local midnight falls at 21:00 UTC: from the start at 09:00 UTC, a wait of 12 hours
        /// begins a new local day while the UTC date is still the 4th.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East");

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
