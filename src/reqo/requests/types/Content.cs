/*
 * Base for exchanges in which request and answer share a media type; Content-Type is added only
 * when there is a non-empty body to describe.
 */
using Reqo.Requests.Extensions;

namespace Reqo.Requests.Types;

/// <summary>A kind that sends and accepts one media type.</summary>
public abstract class Content(string url, string mediaType) : BaseRequest(null)
{
    internal const string OctetStream = "application/octet-stream";

    public override string Url => url;

    public override IEnumerable<Header> Headers =>
        Body is { Length: > 0 } ? [new("Accept", mediaType), new("Content-Type", mediaType)] : [new("Accept", mediaType)];

    /// <summary>
    /// The mapper is found by this object's runtime type. A null body needs neither mapper nor
    /// context, but a value type is never null, so a default of 0 is encoded.
    /// </summary>
    protected byte[]? Encode<T>(T? body) => body is null ? null : this.ResolveBodyMapper<T>(Context.Required).AsBody(body);
}
