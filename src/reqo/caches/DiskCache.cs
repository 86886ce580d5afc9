using Reqo.Caches.Disk;
using Reqo.Requests.Awaiters.Async;
using Reqo.Utils;

namespace Reqo.Caches;

/// <param name="Version">Changing it empties the cache.</param>
public sealed record DiskCacheArgs(string Path, int Version, long MaxSize);

/// <summary>
/// Response bodies on disk by URL, served as file URLs. The work is done off the main thread in the order in which it was asked
/// for. A failure is logged and counts as a miss, and a cache that could not be opened always misses.
/// </summary>
public sealed class DiskCache(DiskCacheArgs args) : IDisposable
{
    private readonly Lock storeLock = new();
    private JournalCache? cacheImpl;
    private bool isDisposed;
    private Task lastInLine = Task.CompletedTask;

    public Task Initialize(Action? onComplete = null) => RunThen(Open, onComplete);

    /// <summary>The result is the "file://" URL of the stored body, or none.</summary>
    public IAsyncOperation Get(string requestUrl) => Read(requestUrl, snapshot => snapshot.UnsafeUrl);

    /// <summary>The result is an <see cref="Editor"/> that keeps the entry from being replaced or evicted, or none.</summary>
    public IAsyncOperation Lock(string requestUrl) => Read(requestUrl, snapshot => snapshot.Edit());

    public IAsyncOperation Unlock(Editor? editor) => editor is null ? new CompleteAsyncOperation(null) : Change(editor.Commit);

    /// <summary>Stores a finished request's body, unless it is empty. The result is the request.</summary>
    public IAsyncOperation Put(WebRequest? completeRequest)
    {
        if (completeRequest is not { Url: { Length: > 0 } url, DownloadHandler.Data: var body })
        {
            return new CompleteAsyncOperation(completeRequest);
        }

        return Change(() => Store(Crypto.Sha256(url), body), completeRequest);
    }

    public IAsyncOperation Remove(string requestUrl) => Change(() => cacheImpl?.Remove(Crypto.Sha256(requestUrl)));

    /// <summary>Closes the cache for good and deletes its folder.</summary>
    public Task Delete(Action? onComplete = null) => RunThen(() => cacheImpl?.Delete(), onComplete);

    /// <summary>Empties the cache, on the calling thread, and leaves it open.</summary>
    public void Clear()
    {
        lock (storeLock)
        {
            cacheImpl?.Dispose();
            cacheImpl = null;
            Folders.DeleteIfExists(args.Path);
            Open();
        }
    }

    public void Dispose()
    {
        lock (storeLock)
        {
            isDisposed = true;
            cacheImpl?.Dispose();
        }
    }

    private void Open()
    {
        if (!isDisposed)
        {
            cacheImpl = JournalCache.Open(args.Path, args.Version, args.MaxSize);
        }
    }

    private void Store(string key, byte[] body)
    {
        if (body.Length == 0 || cacheImpl?.Edit(key) is not { } editor)
        {
            return;
        }

        try
        {
            editor.Put(body);
        }
        catch
        {
            editor.Abort();
            throw;
        }

        editor.Commit();
    }

    private MutableAsyncOperation Read(string requestUrl, Func<Snapshot, object?> read)
    {
        object? result = null;
        var operation = new MutableAsyncOperation();
        RunThen(Look, () => operation.Complete(result)).Forget();
        return operation;

        void Look()
        {
            using var snapshot = cacheImpl?.Get(Crypto.Sha256(requestUrl));
            result = snapshot is null ? null : read(snapshot);
        }
    }

    private MutableAsyncOperation Change(Action work, object? result = null)
    {
        var operation = new MutableAsyncOperation();
        RunThen(work, () => operation.Complete(result)).Forget();
        return operation;
    }

    private async Task RunThen(Action work, Action? onComplete)
    {
        try
        {
            // The turn is passed on off the main thread, or a screen of covers would get one look-up a frame.
            var job = lastInLine = lastInLine.ContinueWith(_ => RunLocked(work), TaskScheduler.Default);
            await App.Current.Background.Run(() => job);
        }
        catch (Exception error)
        {
            Log.Error(error, "[Reqo]: The disk cache in {Path} failed", args.Path);
        }

        onComplete?.Invoke();
    }

    private void RunLocked(Action work)
    {
        lock (storeLock)
        {
            work();
        }
    }
}
