namespace Kestrova.Tessaly.Net;

/// <summary>One chapter's download: it fetches the missing scenes one by one, only to have them in the cache.</summary>
internal sealed class LoadingOperationImpl(Chapter chapter, IBundlesService bundlesService) : IProgress<float>
{
    private readonly CancellationTokenSource tokenSource = new();
    private int totalCount;
    private int downloadedCount;
    private long currentBundleSize;
    private float currentProgress;

    public Chapter Chapter => chapter;

    /// <summary>Fails with the first request that fails, and is cancelled by <see cref="Abort"/>.</summary>
    public async Task Start()
    {
        var token = tokenSource.Token;
        var missing = bundlesService.NotCachedScenes(chapter).ToList();
        totalCount = SharedStoryLoader.CountScenes(chapter);
        downloadedCount = totalCount - missing.Count;
        foreach (var scene in missing)
        {
            currentBundleSize = await bundlesService.SceneBundleSize(scene.Id, token);
            var bundle = await bundlesService.SceneBundle(scene.Id, this, token);
            bundle.Unload(true);
            downloadedCount++;
        }
    }

    public void Abort() => tokenSource.Cancel();

    public RunningQueryResult AsRunningResult() => new(chapter, totalCount, downloadedCount, currentBundleSize, currentProgress);

    void IProgress<float>.Report(float value) => currentProgress = value;
}
