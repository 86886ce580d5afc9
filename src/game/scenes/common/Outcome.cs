using System.Runtime.CompilerServices;

namespace Kestrova.Tessaly.Scenes;

/// <summary>
/// A result that is settled once, by whichever of its sources comes first, and can be awaited:
/// <c>await new Outcome&lt;bool&gt;().On(yes.Clicked, true).On(no.Clicked, false)</c>.
/// </summary>
public sealed class Outcome<T>
{
    private readonly TaskCompletionSource<T> result = new();
    private readonly CompositeDisposable sources = [];

    public Task<T> Task => result.Task;

    public bool IsSettled => Task.IsCompleted;

    /// <summary>Settles with a value when a stream next sends anything.</summary>
    public Outcome<T> On<TSignal>(Observable<TSignal> signal, T value) => On(signal.Select(value, static (_, given) => given));

    /// <summary>Settles with the next value of a stream.</summary>
    public Outcome<T> On(Observable<T> values)
    {
        values.Subscribe(Settle).AddTo(sources);
        return this;
    }

    /// <summary>Stops listening and resumes the waiter. Later calls do nothing.</summary>
    public void Settle(T value)
    {
        sources.Dispose();
        result.TrySetResult(value);
    }

    public TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();
}
