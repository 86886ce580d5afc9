using Reqo.Requests.Awaiters;
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Net;

/// <summary>One chapter's download: it fetches the missing scenes one by one, only to have them in the cache.</summary>
internal sealed class LoadingOperationImpl(Chapter chapter, IBundlesService bundlesService) : IProgress<float>
{
    /// <summary>The pauses before each new try of a request that failed on its way, in seconds of the game's clock.</summary>
    private static readonly double[] Pauses = [1, 3, 9];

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
            CurrentBundleSize = await Retried(() => bundlesService.SceneBundleSize(scene.Id, token).AsTask(), token);
            var bundle = await Retried(() => bundlesService.SceneBundle(scene.Id, this, token).AsTask(), token);
            bundle.Unload(true);
            DownloadedCount++;
        }
    }

    public void Abort() => tokenSource.Cancel();

    private static async Task<T> Retried<T>(Func<Task<T>> request, CancellationToken token)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return await request();
            }
            catch (HttpException error) when (attempt < Pauses.Length && error.MayPassOnRetry() && !token.IsCancellationRequested)
            {
                await Wait.Seconds(Pauses[attempt], token);
            }
        }
    }

    public RunningQueryResult AsRunningResult() =>
        new(chapter, TotalCount, DownloadedCount, CurrentBundleSize, CurrentDownloadProgressValue);

    void IProgress<float>.Report(float value) => CurrentDownloadProgressValue = value;
}
