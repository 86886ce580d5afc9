namespace Kestrova.Tessaly.Net;

/// <summary>Downloads chapters ahead of play, one at a time, and tells for any chapter how much of it is here.</summary>
public sealed class SharedStoryLoader
{
    private const float ClearAtFillFactor = 0.8f;

    private static readonly AppLocal<SharedStoryLoader> Local = new(() => new SharedStoryLoader());

    private LoadingOperationImpl? currentOperation;
    private FailureQueryResult? latestFailure;

    public static SharedStoryLoader Instance => Local.Value;

    private static IBundlesService BundlesService => ServiceFactory.GetService<IBundlesService>();

    /// <summary>False when a download is running already.</summary>
    public bool Download(Chapter chapter)
    {
        if (currentOperation is not null)
        {
            return false;
        }

        var cache = Caching.Current;
        Log.Debug(Events.DownloadChapterNotice, chapter.Id, cache.FillFactor());
        if (cache.TryClearUnsafe(ClearAtFillFactor))
        {
            Log.Debug(Events.ClearCacheNotice, cache.FillFactor());
        }

        latestFailure = null;
        currentOperation = new LoadingOperationImpl(chapter, BundlesService);
        Follow(currentOperation).Forget();
        return true;
    }

    /// <summary>A failure is reported until the next <see cref="Download"/> or <see cref="Purge"/>.</summary>
    public QueryResult Query(Chapter chapter)
    {
        if (currentOperation is { } running && running.Chapter.Id == chapter.Id)
        {
            return running.AsRunningResult();
        }

        if (latestFailure is { } failure && failure.Chapter.Id == chapter.Id)
        {
            return failure;
        }

        if (BundlesService.HasChapterCached(chapter))
        {
            return new DoneQueryResult(chapter);
        }

        var total = CountScenes(chapter);
        return new AbsentQueryResult(chapter, total, total - BundlesService.NotCachedScenes(chapter).Count());
    }

    /// <summary>Aborts the running download, if any. What it has fetched stays.</summary>
    public void Purge()
    {
        var aborted = currentOperation;
        (currentOperation, latestFailure) = (null, null);
        aborted?.Abort();
    }

    public bool Any() => currentOperation is not null;

    public Chapter? TryGetChapter() => currentOperation?.Chapter;

    internal static int CountScenes(Chapter chapter) => chapter.CutScenes.Sum(cutScene => cutScene.Scenes.Count);

    private async Task Follow(LoadingOperationImpl operation)
    {
        FailureQueryResult? failure = null;
        try
        {
            await operation.Start();
        }
        catch (Exception error)
        {
            failure = new FailureQueryResult(operation.Chapter, error);
        }

        // An aborted download ends late, when another may have taken its place.
        if (currentOperation == operation)
        {
            (currentOperation, latestFailure) = (null, failure);
        }
    }
}
