using Reqo.Requests.Extensions;

namespace Reqo.Requests.Types;

/// <summary>Reserved for one asset of a bundle; building it fails.</summary>
public sealed class Resource : BaseRequest
{
    private readonly string path;

    public Resource(IRequest next, string resourcePath)
        : base(next)
    {
        path = resourcePath;
        throw new NotImplementedException("will be implemented in future releases");
    }

    public override IEnumerable<Header> Headers => [new(InternalHeaders.ResourcePath, path)];
}
