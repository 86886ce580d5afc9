namespace Reqo.Requests.Types;

/// <summary>An exchange of raw bytes.</summary>
public sealed class Bytes(string url, byte[]? body = null) : Content(url, OctetStream)
{
    public override byte[]? Body => body;
}
