using Reqo.Requests.Extensions;

namespace Reqo.Requests.Types;

/// <summary>
/// An image, awaited as a <see cref="Sprite"/>. The engine can read any sprite's pixels, whatever is asked for.
/// </summary>
public sealed class Texture(string url, bool isReadable = false) : BaseRequest(null)
{
    public override string Url => url;

    public override IEnumerable<Header> Headers => [new(InternalHeaders.TextureReadable, isReadable)];
}
