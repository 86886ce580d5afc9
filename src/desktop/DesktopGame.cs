using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Kestrova.Tessaly.Scenes;
using Kestrova.Tessaly.Storage;
using Locale = Kestrova.Tessaly.Utils.Locale;
using Messages = Kestrova.Tessaly.Utils.Messages;
using SkiaSharp;

namespace Kestrova.Tessaly.Desktop;

/// <summary>One run of the game in a window, from taking the data folder to the last save.</summary>
public static class DesktopGame
{
    private const int MostStepsPerDraw = 4;

    // What Prepare has started for the next run to take.
    private static Task<SKBitmap>? icon;

    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    // A step may come this much early, so that a 60 Hz display gets exactly one for each refresh.
    private static readonly TimeSpan Leeway = TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// Starts, on other cores, the reading that the first frames need and that no setting changes; the sooner, the better.
    /// The first drawing that is read wakes the SVG library, which takes longer than opening the window, so the drawings
    /// of the first frames are read meanwhile, on one core, and then the icon, which nothing waits for: the library wakes once,
    /// not twice side by side. Every paint takes Skia's default font,
    /// whose look-up in the system's font configuration is a good part of that; it starts first. The application's own
    /// set-up and its log are readied too.
    /// </summary>
    public static void Prepare()
    {
        if (icon is null)
        {
            // A warm-up that fails costs only time: the same work is done again where it is needed, and fails there in view.
            _ = Task.Run(() => SKTypeface.Default);
            _ = Task.Run(App.Prepare);
            icon = Task.Run(() =>
            {
                Sprite.Prepare(BuiltContent.Resources, TessalyGame.FirstArt);
                return GameWindow.IconPixels(Sprite.Decode(File.ReadAllBytes(BuiltContent.Icon)));
            });
        }
    }

    /// <param name="readOptions">Reads the settings; it runs while the window opens.</param>
    /// <param name="afterDraw">For measuring: called when a frame has reached the window.</param>
    /// <exception cref="LaunchException">The settings, the data folder or the window cannot be used.</exception>
    public static void Run(Func<LaunchOptions> readOptions, Action? afterDraw = null)
    {
        Prepare();
        var iconDrawing = Interlocked.Exchange(ref icon, null)!;

        // Opening the window takes the main thread longest, so it readies the video, hidden, while another core reads the
        // settings and starts what they name. Most players draw with the graphics card; one who asked not to gets a window
        // without, and never one with it first.
        var reading = Task.Run(readOptions);
        var starting = reading.ContinueWith(
            read => Begin(read.GetAwaiter().GetResult()), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
        using var started = Opened(reading, starting, out var window);
        using var shown = window;
        window.Show();

        var options = started.Options;
        using var app = new App(
            new AppOptions { DataFolder = options.DataFolder, HttpHandler = started.Connection, Platform = new DesktopPlatform(window) }
                .WithGameContent());
        using var interrupt = QuitOn(PosixSignal.SIGINT, app);
        using var terminate = QuitOn(PosixSignal.SIGTERM, app);
        using var speaker = new Speaker();

        Screen.SetAspect(window.Aspect);
        if (started.FolderFailure is { } failure)
        {
            throw new LaunchException(InPlayersLanguage(failure), failure);
        }

        TessalyGame.Start(options.Game, started.Server?.Own);
        Loop(app, window, started.Server, iconDrawing, afterDraw);
        window.Place?.Write(options.DataFolder);
    }

    // The data folder is not the game's, so only its preferences are read, for the language that the player chose.
    private static string InPlayersLanguage(DataFolderException failure)
    {
        var chosen = failure.Fault is DataFolderFault.InUse or DataFolderFault.FolderInTheLocksPlace or DataFolderFault.LockCannotBeWritten
            ? Preferences.Current.GetString(PrefsStorage.LanguageKey)
            : "";
        Messages.Initialize(Locale.CurrentCultureInfo(), chosen);
        return failure.Fault switch
        {
            DataFolderFault.InUse => FailureText.DataFolderInUse(failure.Path),
            DataFolderFault.FolderInTheLocksPlace => FailureText.FolderInTheLocksPlace(failure.Path, DataFolderLock.FileName),
            DataFolderFault.IsAFile => FailureText.DataFolderIsAFile(failure.Path),
            DataFolderFault.DiskFull => FailureText.DataFolderOnFullDisk(failure.Path),
            DataFolderFault.LockCannotBeWritten => FailureText.DataFolderUnwritable(failure.Path, isFolder: false),
            _ => FailureText.DataFolderUnwritable(failure.Path, isFolder: true),
        };
    }

    // What the settings name, set going on another core: the data folder held, and the server starting. A folder that cannot be
    // held starts nothing, and the player is told why once the game's texts can be read.
    private static Started Begin(LaunchOptions options)
    {
        IDisposable folderLock;
        try
        {
            folderLock = DataFolderLock.Take(options.DataFolder);
        }
        catch (DataFolderException failure)
        {
            return new(options, null, null, null) { FolderFailure = failure };
        }

        var server = options.Game.UsesEmbeddedServer ? new EmbeddedServer(options.DataFolder, TimeProvider.System) : null;

        // A start is mostly compiling. This notes what one needs, and has another core compile it ahead the next time.
        ProfileOptimization.SetProfileRoot(options.DataFolder);
        ProfileOptimization.StartProfile("startup.profile");

        Preferences.Prepare(options.DataFolder);
        PrefsStorage.Prepare(options.DataFolder);
        Db.Prepare();
        return new(options, folderLock, server, server?.Connect());
    }

    private static Started Opened(Task<LaunchOptions> reading, Task<Started> starting, out GameWindow window)
    {
        try
        {
            window = new GameWindow(
                () => reading.GetAwaiter().GetResult().Software, hidden: true, () => WindowPlace.Read(reading.GetAwaiter().GetResult().DataFolder));
        }
        catch
        {
            Started.Forget(starting);
            throw;
        }

        try
        {
            return starting.GetAwaiter().GetResult();
        }
        catch
        {
            window.Dispose();
            Started.Forget(starting);
            throw;
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, App app) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            app.Post(app.Quit);
        });

    // The icon is set once it has been drawn, which the first frames do not wait for.
    private static void Loop(App app, GameWindow window, EmbeddedServer? server, Task<SKBitmap>? iconDrawing, Action? afterDraw)
    {
        using var renderer = new Renderer();
        var events = new WindowEvents(window, app);
        var draw = renderer.Draw;
        var watch = Stopwatch.StartNew();
        var nextStep = TimeSpan.Zero;
        while (!app.IsQuitRequested)
        {
            server?.ThrowIfFailed();
            if (iconDrawing is { IsCompleted: true })
            {
                using var pixels = iconDrawing.Result;
                window.SetIcon(pixels);
                iconDrawing = null;
            }

            events.Pump();

            // Where drawing is slow, the logic catches up; after a long stall it just goes on.
            var steps = (int)Math.Floor((watch.Elapsed + Leeway - nextStep) / StepTime) + 1;
            for (var i = 0; i < Math.Min(steps, MostStepsPerDraw); i++)
            {
                app.RunFrame();
            }

            nextStep += StepTime * Math.Max(0, steps);
            if (steps > 0 && !app.IsPaused)
            {
                window.Present(draw);
                afterDraw?.Invoke();
            }

            if (nextStep - watch.Elapsed is var rest && rest > Leeway && app.WaitForArrival(rest))
            {
                app.RunArrived();
            }
        }
    }

    private sealed record Started(LaunchOptions Options, IDisposable? FolderLock, EmbeddedServer? Server, HttpMessageHandler? Connection)
        : IDisposable
    {
        public DataFolderException? FolderFailure { get; init; }

        /// <summary>Lets go of whatever a start that will not be used has taken, once it has got that far.</summary>
        public static void Forget(Task<Started> starting) => _ = starting.ContinueWith(
            done => done.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);

        public void Dispose()
        {
            Connection?.Dispose();
            Server?.Dispose();
            FolderLock?.Dispose();
        }
    }
}
