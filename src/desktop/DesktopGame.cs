using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Kestrova.Tessaly.Storage;
using SkiaSharp;

namespace Kestrova.Tessaly.Desktop;

/// <summary>One run of the game in a window, from taking the data folder to the last save.</summary>
public static class DesktopGame
{
    private const int MostStepsPerDraw = 4;

    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    // A step may come this much early, so that a 60 Hz display gets exactly one for each refresh.
    private static readonly TimeSpan Leeway = TimeSpan.FromMilliseconds(3);

    /// <param name="afterDraw">For measuring: called when a frame has reached the window.</param>
    public static void Run(LaunchOptions options, Action? afterDraw = null)
    {
        using var folderLock = DataFolderLock.Take(options.DataFolder);

        // A start is mostly compiling. This notes what one needs, and has another core compile it ahead the next time.
        ProfileOptimization.SetProfileRoot(options.DataFolder);
        ProfileOptimization.StartProfile("startup.profile");

        Preferences.Prepare(options.DataFolder);
        PrefsStorage.Prepare(options.DataFolder);
        using var server = options.Game.UsesEmbeddedServer ? new EmbeddedServer(options.DataFolder, TimeProvider.System) : null;
        var connecting = Task.Run(() => server?.Connect());

        // The first drawing that is read wakes the SVG library, which takes longer than opening the window. So the drawings
        // that the first frames show are read meanwhile, on another core; the icon, on a third. Every paint takes Skia's
        // default font, whose look-up in the system's font configuration is a good part of that; it starts first. The saved
        // preferences and the key ring of the access token are read ahead too, since the first frames need both.
        Task.Run(() => SKTypeface.Default);
        var icon = Task.Run(() => GameWindow.IconPixels(Sprite.Decode(File.ReadAllBytes(BuiltContent.Icon))));
        Task.Run(() => Sprite.Prepare(BuiltContent.Resources, TessalyGame.FirstArt));

        using var window = new GameWindow(options.Software);
        using var connection = connecting.Result;
        using var app = new App(
            new AppOptions { DataFolder = options.DataFolder, HttpHandler = connection, Platform = new DesktopPlatform(window) }.WithGameContent());
        using var interrupt = QuitOn(PosixSignal.SIGINT, app);
        using var terminate = QuitOn(PosixSignal.SIGTERM, app);
        using var speaker = new Speaker();

        Screen.SetAspect(window.Aspect);
        TessalyGame.Start(options.Game);
        using (var pixels = icon.Result)
        {
            window.SetIcon(pixels);
        }

        Loop(app, window, server, afterDraw);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, App app) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            app.Post(app.Quit);
        });

    private static void Loop(App app, GameWindow window, EmbeddedServer? server, Action? afterDraw)
    {
        using var renderer = new Renderer();
        var events = new WindowEvents(window, app);
        var draw = renderer.Draw;
        var watch = Stopwatch.StartNew();
        var nextStep = TimeSpan.Zero;
        while (!app.IsQuitRequested)
        {
            server?.ThrowIfFailed();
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
}
