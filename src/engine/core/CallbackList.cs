using R3;

namespace Kestrova.Engine;

/// <summary>Callbacks that may come and go while they are being run; running them allocates nothing.</summary>
internal sealed class CallbackList
{
    private Action[] callbacks = [];

    public IDisposable Add(Action callback)
    {
        callbacks = [.. callbacks, callback];
        return Disposable.Create(() => callbacks = [.. callbacks.Where(other => !ReferenceEquals(other, callback))]);
    }

    public void Run()
    {
        foreach (var callback in callbacks)
        {
            Guard.Run(callback);
        }
    }
}
