using System.Collections.Concurrent;
using System.Globalization;
using Serilog.Events;

namespace Kestrova.Engine;

/// <summary>
/// An application with no window, on a virtual clock, stepped by its caller on the caller's thread. A test that uses one is
/// synchronous: it steps frames rather than awaits.
/// </summary>
public partial class HeadlessApp : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Clock.FramesPerSecond + 1);
    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(90);

    private readonly string? temporaryFolder;

    /// <param name="configure">Changes the options, which start with a temporary data folder, a seed and a new clock.</param>
    public HeadlessApp(Func<AppOptions, AppOptions>? configure = null)
    {
        var options = new AppOptions { DataFolder = "", Time = new VirtualClock(), Seed = 1, Platform = new HeadlessPlatform() };
        options = configure?.Invoke(options) ?? options;
        if (options.DataFolder.Length == 0)
        {
            temporaryFolder = Directory.CreateTempSubdirectory("kestrova-").FullName;
            options = options with { DataFolder = temporaryFolder };
        }

        App = new App(options);
        WaitsForBackground = true;
    }

    public App App { get; private set; }

    public VirtualClock Time => (VirtualClock)App.Options.Time;

    public HeadlessPlatform Platform => (HeadlessPlatform)App.Platform;

    /// <summary>
    /// Whether the clock stands still while a request or other background work is in flight. Such work is then
    /// done in order, so that two requests of one frame never race.
    /// </summary>
    public bool WaitsForBackground { get => App.Background.IsSerial; set => App.Background.IsSerial = value; }

    public void Step(int frames = 1)
    {
        App.Resume();
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForBackground && !App.Background.WaitUntilIdle(BackgroundPatience))
            {
                throw new TimeoutException("Background work did not end.");
            }

            Time.Advance(FrameTime);
            App.RunFrame();
            OnStepped();
        }
    }

    /// <summary>Runs every frame of a stretch of game time.</summary>
    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * Clock.FramesPerSecond - 1e-4));

    /// <summary>Moves the clock on in one jump, as a sleeping machine does, and runs one frame.</summary>
    public void Skip(TimeSpan time)
    {
        Time.Advance(time);
        Step();
    }

    /// <summary>Runs frames until a condition holds; false when it does not within that much game time.</summary>
    public bool TryUntil(Func<bool> condition, double seconds = 30)
    {
        for (var frames = seconds * Clock.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Runs frames until a task has ended, and raises its failure.</summary>
    public void Run(Task task, double seconds = 60)
    {
        if (!TryUntil(() => task.IsCompleted, seconds))
        {
            throw new TimeoutException($"The task did not end within {seconds} s of game time.");
        }

        task.GetAwaiter().GetResult();
    }

    public T Run<T>(Task<T> task, double seconds = 60)
    {
        Run((Task)task, seconds);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Quits, and starts a new application on the same folder, clock and platform.</summary>
    public virtual void Restart()
    {
        Quit();
        App = new App(App.Options) { Background = { IsSerial = WaitsForBackground } };
    }

    public void Dispose()
    {
        Quit();
        OnDisposed();
        if (temporaryFolder is not null)
        {
            Directory.Delete(temporaryFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    protected virtual void OnStepped()
    {
    }

    /// <summary>The application has quit; the data folder is still there.</summary>
    protected virtual void OnDisposed()
    {
    }

    private void Quit()
    {
        App.Resume();
        renderer?.Dispose();
        renderer = null;
        App.Dispose();
        if (WaitsForBackground)
        {
            App.Background.WaitUntilIdle(BackgroundPatience);
        }
    }
}

/// <summary>A machine that only takes notes: what was logged, and which pages were opened.</summary>
public sealed class HeadlessPlatform : Platform
{
    private readonly ConcurrentQueue<(LogEventLevel Level, string Text)> lines = [];
    private readonly List<string> openedUrls = [];

    /// <summary>Raised for each line, on the thread that logged it.</summary>
    public event Action<LogEventLevel, string>? Logged;

    public CultureInfo Language { get; set; } = CultureInfo.GetCultureInfo("en");

    public override CultureInfo SystemLanguage => Language;

    public bool HasGraphicsCard { get; set; }

    public override bool IsAccelerated => HasGraphicsCard;

    /// <summary>Fixed, so that a test plays alike on every machine.</summary>
    public override int ProcessorCount => 8;

    public IReadOnlyList<string> OpenedUrls => openedUrls;

    public IReadOnlyList<string> Lines => [.. lines.Select(line => line.Text)];

    public IReadOnlyList<string> Warnings => [.. lines.Where(line => line.Level == LogEventLevel.Warning).Select(line => line.Text)];

    public IReadOnlyList<string> Errors => [.. lines.Where(line => line.Level >= LogEventLevel.Error).Select(line => line.Text)];

    /// <summary>Whether a browser opens, as on a desktop that has one.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>Notes the address of each page that opens.</summary>
    public override bool OpenUrl(string url)
    {
        if (HasBrowser)
        {
            openedUrls.Add(url);
        }

        return HasBrowser;
    }

    public override void WriteConsole(LogEventLevel level, string text)
    {
        lines.Enqueue((level, text));
        Logged?.Invoke(level, text);
    }
}
