using Reqo;
using Reqo.Requests.Awaiters;
using Reqo.Requests.Decorators;
using Reqo.Requests.Executors;
using Reqo.Requests.Verbs;
using CacheStorage = Reqo.Requests.Decorators.Storage;
using Kinds = Reqo.Requests.Types;

namespace Kestrova.Tessaly.Net.Reqo;

/// <summary>
/// The game server's client: one stateless object behind every server interface, its operations tabled by feature in the
/// files beside this one. It neither retries nor interprets a failure.
/// </summary>
public sealed partial class ReqoServiceImpl : IAnimationsService
{
    public IAwaitable<byte[]> PictureAnimation(string pictureId, CancellationToken token = default) =>
        new Kinds.Bytes(AnimationUrl(pictureId))
            .Cancel(token)
            .Cache(CacheStorage.Disk)
            .Get()
            .As<byte[]>();

    public void ForgetPictureAnimation(string pictureId) => Context.Instance?.DiskCache?.Remove(AnimationUrl(pictureId));

    private static string AnimationUrl(string pictureId) =>
        Urls.Require(Urls.Type.Content) + UrlPath.Text($"/pictures/animations/{pictureId}.zip");

    private static ApiCall Api(UrlPath path) => new(path);
}
