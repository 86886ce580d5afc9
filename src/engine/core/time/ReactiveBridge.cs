using R3;

namespace Kestrova.Engine;

/// <summary>Points R3's timers, every-frame streams and error handler at whichever application is running.</summary>
internal static class ReactiveBridge
{
    public static void Install()
    {
        ObservableSystem.DefaultTimeProvider = Clock.Provider;
        ObservableSystem.DefaultFrameProvider = new CurrentAppFrames();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Unhandled);
    }

    private sealed class CurrentAppFrames : FrameProvider
    {
        public override long GetFrameCount() => Clock.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => App.Current.FrameWork.Add(callback);
    }
}

/// <summary>The every-frame streams of one application. One that is added while they run starts in the next frame.</summary>
internal sealed class FrameWork
{
    private readonly List<IFrameRunnerWorkItem?> items = [];

    public void Add(IFrameRunnerWorkItem item) => items.Add(item);

    public void Run(long frame)
    {
        for (int i = 0, count = items.Count; i < count; i++)
        {
            var item = items[i]!;
            items[i] = null;
            try
            {
                items[i] = item.MoveNext(frame) ? item : null;
            }
            catch (Exception error)
            {
                Log.Unhandled(error);
            }
        }

        items.RemoveAll(static item => item is null);
    }
}
