using Serilog;

namespace Kestrova.Engine;

/// <summary>
/// One running application: its scenes, its clock and its frame loop, all on one thread. Several can run side by side in a
/// process; code finds its own through <see cref="Current"/>.
/// </summary>
public sealed class App : IDisposable
{
    private static readonly AsyncLocal<App?> Running = new();

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly MainThreadContext mainThread = new();
    private readonly CallbackList[] systems = [.. Enum.GetValues<FramePhase>().Select(_ => new CallbackList())];
    private readonly long startedAt;

    static App()
    {
        ReactiveBridge.Install();
        NativeHeap.Configure();
    }

    /// <summary>Makes the calling thread the application's main thread, until it is disposed.</summary>
    public App(AppOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random(Guid.NewGuid().GetHashCode());
        Logger = new LoggerConfiguration().WriteTo.Sink(new ConsoleSink(options.Platform)).CreateLogger();
        Background = new Background(mainThread);
        startedAt = options.Time.GetTimestamp();
        Running.Value = this;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    public static App Current => Running.Value ?? throw new InvalidOperationException("No application is running here.");

    /// <summary>
    /// For hosts, on any thread, before the first application: readies what every application sets up first, its static
    /// set-up and its log, which would otherwise cost the start tens of milliseconds on the main thread.
    /// </summary>
    public static void Prepare()
    {
        System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(App).TypeHandle);
        using var log = new LoggerConfiguration().WriteTo.Sink(new ConsoleSink(new Platform())).CreateLogger();
    }

    public static App? CurrentOrNull => Running.Value;

    public AppOptions Options { get; }

    public Platform Platform => Options.Platform;

    public SceneList Scenes { get; } = new();

    public Background Background { get; }

    /// <summary>Where <see cref="Log"/> writes. A game may put its own in place of the plain console logger.</summary>
    public ILogger Logger { get; set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host then ends its loop and disposes the application.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Raised once, after the components' <c>OnQuit</c> and before anything is destroyed.</summary>
    public event Action? Quitting;

    internal AppLocals Locals { get; } = new();

    internal ComponentScheduler Components { get; } = new();

    internal TimerQueue Timers { get; } = new();

    internal FrameWork FrameWork { get; } = new();

    internal Random Random { get; }

    internal TimeSpan Elapsed { get; private set; }

    internal float Delta { get; private set; }

    internal long Frame { get; private set; }

    /// <summary>Calls <paramref name="update"/> in one phase of every frame, until the result is disposed.</summary>
    public IDisposable AddSystem(FramePhase phase, Action update) => systems[(int)phase].Add(update);

    /// <summary>Runs an action on the main thread in the next frame. May be called on any thread.</summary>
    public void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>
    /// For hosts: sleeps until another thread posts to the main thread, such as when an answer arrives, or for at most
    /// <paramref name="patience"/>. True when something arrived; <see cref="RunArrived"/> then runs it without waiting for
    /// the next frame, so that a chain of requests does not lose a frame at every link.
    /// </summary>
    public bool WaitForArrival(TimeSpan patience) => mainThread.WaitForArrival(patience);

    /// <summary>Runs what other threads have posted, between frames. What the main thread posts still waits for a frame.</summary>
    public void RunArrived()
    {
        mainThread.TakeArrived();
        mainThread.RunTaken();
    }

    /// <summary>Runs one frame of logic. <see cref="FramePhase"/> tells the order.</summary>
    public void RunFrame()
    {
        var now = Options.Time.GetElapsedTime(startedAt);
        Delta = (float)(now - Elapsed).TotalSeconds;
        Elapsed = now;
        Frame++;
        Timers.BeginFrame(now);

        // Taken before the input is handled, so that a yield in a click handler waits for the next frame too.
        mainThread.TakePosted();
        Run(FramePhase.Input);
        mainThread.RunTaken();

        Components.Call(static component => component.OnFixedStep());
        Run(FramePhase.FixedStep);
        Run(FramePhase.Animate);
        Timers.Fire();
        Components.Call(static component => component.OnFrame());
        FrameWork.Run(Frame);
        Run(FramePhase.Frame);
        Components.Call(static component => component.OnLateFrame());
        Run(FramePhase.LateFrame);
        Components.DestroyCondemned();
        Run(FramePhase.EndOfFrame);
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Components.Call(component => component.OnFocusChanged(hasFocus));
        }
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Components.Call(component => component.OnPauseChanged(isPaused));
        }
    }

    public void Quit() => IsQuitRequested = true;

    /// <summary>
    /// Makes this the application of the calling flow again. A host whose caller comes back on another flow than the one that
    /// made or last restarted it, such as a test's disposal after its constructor, calls this first.
    /// </summary>
    internal void Resume()
    {
        if (!mainThread.IsClosed && Running.Value != this)
        {
            Running.Value = this;
            SynchronizationContext.SetSynchronizationContext(mainThread);
        }
    }

    /// <summary>Quits: tells the components, destroys every scene, then disposes the application's own singletons.</summary>
    public void Dispose()
    {
        if (mainThread.IsClosed)
        {
            return;
        }

        IsQuitRequested = true;
        Components.Call(static component => component.OnQuit());
        Guard.Run(Quitting);
        Scenes.DestroyAll();
        mainThread.Close();
        Locals.Dispose();
        Running.Value = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    private void Run(FramePhase phase) => systems[(int)phase].Run();
}

/// <summary>The points of a frame at which a system can run, in their order.</summary>
public enum FramePhase
{
    /// <summary>Pointer and keyboard events. Awaits that yielded or waited for another thread resume after it.</summary>
    Input,

    /// <summary>After the components' <c>OnFixedStep</c>. There is one fixed step a frame.</summary>
    FixedStep,

    /// <summary>Tweens and animations. Timers and delays fire after it, so a wait as long as a tween sees its end.</summary>
    Animate,

    /// <summary>After the components' <c>OnFrame</c> and the every-frame streams.</summary>
    Frame,

    /// <summary>After the components' <c>OnLateFrame</c>.</summary>
    LateFrame,

    /// <summary>After the deferred destructions; layout happens here.</summary>
    EndOfFrame,
}
