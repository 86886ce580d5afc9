using Reqo.Requests.Extensions;

namespace Reqo.Requests.Types;

/// <summary>Reserved for a download straight into a file; awaiting it fails.</summary>
public sealed class File(string url, string path, bool isAppend = false, bool isRemoveOnAbort = false) : BaseRequest(null)
{
    public override string Url => url;

    public override IEnumerable<Header> Headers =>
    [
        new(InternalHeaders.FilePath, path),
        new(InternalHeaders.FileAppend, isAppend),
        new(InternalHeaders.FileRemoveOnAbort, isRemoveOnAbort),
    ];
}
