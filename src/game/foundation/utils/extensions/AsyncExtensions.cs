namespace Kestrova.Tessaly.Utils.Extensions;

/// <summary>Engine operations and streams as tasks.</summary>
public static class AsyncExtensions
{
    /// <param name="onProgress">Told once a frame; it may never see exactly 1.</param>
    public static async Task AsTask(this AsyncOperation operation, IProgress<float>? onProgress = null)
    {
        using var reporting = onProgress is null ? null : Observable.EveryUpdate().Subscribe(_ => onProgress.Report(operation.Progress));
        await operation;
    }

    /// <summary>The next value. A stream that ends without one leaves the task pending.</summary>
    public static Task<T> AsTaskOnNext<T>(this Observable<T> observable, CancellationToken cancellationToken = default) =>
        FirstOutcome(observable, endsOnValue: true, cancellationToken);

    public static Task<T> AsTaskOnComplete<T>(this Observable<T> observable, CancellationToken cancellationToken = default) =>
        FirstOutcome(observable, endsOnValue: false, cancellationToken);

    private static async Task<T> FirstOutcome<T>(Observable<T> observable, bool endsOnValue, CancellationToken cancellation)
    {
        var outcome = new TaskCompletionSource<T>();
        using var registration = cancellation.Register(() => outcome.TrySetCanceled(cancellation));
        using var subscription = observable.Where(_ => endsOnValue).Subscribe(
            value => outcome.TrySetResult(value),
            error => outcome.TrySetException(error),
            result =>
            {
                if (result.IsFailure)
                {
                    outcome.TrySetException(result.Exception);
                }
                else if (!endsOnValue)
                {
                    outcome.TrySetResult(default!);
                }
            });
        return await outcome.Task;
    }
}

public static class CacheExtensions
{
    /// <summary>0 for an empty cache, 1 for a full one.</summary>
    public static float FillFactor(this BundleCache cache) => (float)cache.UsedSpace / cache.MaxSpace;

    /// <summary>Empties the whole cache when it is at least that full.</summary>
    public static bool TryClearUnsafe(this BundleCache cache, float fillFactor)
    {
        if (!cache.IsValid || cache.FillFactor() < fillFactor)
        {
            return false;
        }

        cache.Clear();
        return true;
    }
}

public static class WeakReferenceExtensions
{
    public static T? Ref<T>(this WeakReference<T>? weakReference)
        where T : class => weakReference is not null && weakReference.TryGetTarget(out var target) ? target : null;
}
