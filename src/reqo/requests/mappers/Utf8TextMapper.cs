/*
 * Converts between strings and UTF-8 bytes; an empty string becomes no body at all, and an answer
 * without bytes becomes an empty string.
 */
using System.Text;

namespace Reqo.Requests.Mappers;

/// <summary>Text as UTF-8.</summary>
public sealed class Utf8TextMapper : IMapper<string>
{
    public byte[]? AsBody(string? value) => string.IsNullOrEmpty(value) ? null : Encoding.UTF8.GetBytes(value);

    public string FromResult(object? result) =>
        result is null or IReadOnlyDictionary<string, string> ? "" : Encoding.UTF8.GetString((byte[])result);
}
