/*
 * Encodes its text once, in the constructor, so the mapper registered at that moment decides the
 * bytes.
 */
namespace Reqo.Requests.Types;

/// <summary>An exchange of plain text.</summary>
public sealed class Text : Content
{
    public Text(string url, string? body = null)
        : base(url, "text/plain;charset=UTF-8") => Body = Encode(body);

    public override byte[]? Body { get; }
}
