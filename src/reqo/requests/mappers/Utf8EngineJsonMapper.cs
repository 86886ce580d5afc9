/*
 * Bodies and answers pass through Json.NET as UTF-8 text; the variant with one type parameter
 * serves where both have the same type.
 */
using System.Text;
using Newtonsoft.Json;

namespace Reqo.Requests.Mappers;

/// <summary>JSON with the serialiser's default settings. An empty answer is a failure.</summary>
public class Utf8EngineJsonMapper<TBody, TResult> : IMapper<TBody, TResult>
{
    /// <summary>
    /// A null value becomes the four bytes of "null", not an absent body.
    /// </summary>
    public byte[] AsBody(TBody? value) => Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(value));

    /// <summary>
    /// Bytes are decoded and come back through the string case. Text that yields null throws, and
    /// so does a header dictionary.
    /// </summary>
    public TResult FromResult(object? result) => result switch
    {
        byte[] bytes => FromResult(Encoding.UTF8.GetString(bytes)),
        string text => JsonConvert.DeserializeObject<TResult>(text) ?? throw new InvalidOperationException(),
        _ => throw new InvalidOperationException(),
    };
}

public sealed class Utf8EngineJsonMapper<T> : Utf8EngineJsonMapper<T, T>, IMapper<T>;
