using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Net;

/// <summary>One chapter's download: it fetches the missing scenes one by one, only to have them in the cache.</summary>
internal sealed class LoadingOperationImpl(Chapter chapter, IBundlesService bundlesService) : IProgress<float>
{
    private readonly CancellationTokenSource tokenSource = new();

    public Chapter Chapter => chapter;

    public int TotalCount { get; private set; }

    public int DownloadedCount { get; private set; }

    public long CurrentBundleSize { get; private set; }

    public float CurrentDownloadProgressValue { get; private set; }

    /// <summary>
    /// Fails with the first request that fails even when tried again, and is cancelled by <see cref="Abort"/>. A request that
    /// failed on its way is tried again after a pause, a few times; one that the server refuses is not.
    /// </summary>
    public async Task Start()
    {
        var token = tokenSource.Token;
        var missing = bundlesService.NotCachedScenes(chapter).ToList();
        TotalCount = SharedStoryLoader.CountScenes(chapter);
        DownloadedCount = TotalCount - missing.Count;
        foreach (var scene in missing)
        {
            CurrentBundleSize = await HttpExceptionExtensions.Retried(() => bundlesService.SceneBundleSize(scene.Id, token).AsTask(), token);
            var bundle = await HttpExceptionExtensions.Retried(() => bundlesService.SceneBundle(scene.Id, this, token).AsTask(), token);
            bundle.Unload(true);
            DownloadedCount++;
        }
    }

    public void Abort() => tokenSource.Cancel();

    public RunningQueryResult AsRunningResult() =>
        new(chapter, TotalCount, DownloadedCount, CurrentBundleSize, CurrentDownloadProgressValue);

    void IProgress<float>.Report(float value) => CurrentDownloadProgressValue = value;
}
