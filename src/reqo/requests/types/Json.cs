namespace Reqo.Requests.Types;

/// <summary>A JSON exchange. The body is written at once, by the mapper that the context has for this kind.</summary>
public class Json<T> : Content
{
    public Json(string url, T? body = default)
        : base(url, "application/json;charset=UTF-8") =>
        Body = typeof(T) == typeof(byte[]) ? body as byte[] : Encode(body);

    public override byte[]? Body { get; }
}

/// <summary>A JSON exchange with no body, or one that is written already.</summary>
public sealed class Json(string url, byte[]? body = null) : Json<byte[]>(url, body);
