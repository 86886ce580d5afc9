using Reqo.Requests.Extensions;

namespace Reqo.Requests.Verbs;

/// <summary>
/// Sets the HTTP method. The observer is told the upload's progress when there is a body, else the download's. It is held
/// weakly, so the caller has to keep it alive.
/// </summary>
public abstract class Verb(IRequest next, IProgress<float>? progress) : BaseRequest(next)
{
    private readonly WeakReference<IProgress<float>>? progressRef = progress is null ? null : new(progress);

    public override IEnumerable<Header>? Headers => progressRef is null ? null : [new(InternalHeaders.ProgressObject, progressRef)];
}
