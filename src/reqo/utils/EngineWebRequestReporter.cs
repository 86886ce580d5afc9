/*
 * Holds an observer and its request under the request's id from AddReporterRef until
 * RemoveReporterRef, and reports to each live observer at each fixed step. The factory that makes
 * the table also registers the update, so no separate setup call is needed.
 */
namespace Reqo.Utils;

/// <summary>Tells the observers of requests in flight their progress, once a fixed step.</summary>
public static class EngineWebRequestReporter
{
    private static readonly AppLocal<Dictionary<string, ReporterWrapper>> Reporters = new(() =>
    {
        App.Current.AddSystem(FramePhase.FixedStep, UpdateFunctionImpl);
        return [];
    });

    /// <summary>
    /// Adding the same id again replaces the earlier entry.
    /// </summary>
    public static void AddReporterRef(string requestId, ReporterWrapper wrapper) => Reporters.Value[requestId] = wrapper;

    public static void RemoveReporterRef(string requestId) => Reporters.Value.Remove(requestId);

    private static void UpdateFunctionImpl()
    {
        if (Reporters.Value.Count == 0)
        {
            return;
        }

        // A copy, for an observer may start another request.
        foreach (var wrapper in Reporters.Value.Values.ToArray())
        {
            Guard.Run(wrapper, Report);
        }
    }

    private static void Report(ReporterWrapper wrapper)
    {
        // An observer that has been collected is skipped, but its entry stays until
        // RemoveReporterRef.
        if (wrapper.ProgressRef.TryGetTarget(out var observer))
        {
            observer.Report(wrapper.Request.Upload is null ? wrapper.Request.DownloadProgress : wrapper.Request.UploadProgress);
        }
    }
}

public sealed record ReporterWrapper(WeakReference<IProgress<float>> ProgressRef, WebRequest Request);
