/*
 * These result mappers answer from the response headers alone: each tests whether the result is a
 * header dictionary and falls back to null, 0 or an empty string when it is something else, such
 * as body bytes.
 */
using System.Globalization;

namespace Reqo.Requests.Mappers;

/// <summary>Gives the response headers.</summary>
public sealed class HeadersMapper : IResultMapper<IEnumerable<KeyValuePair<string, string>>?>
{
    public IEnumerable<KeyValuePair<string, string>>? FromResult(object? result) => result as IReadOnlyDictionary<string, string>;
}

/// <summary>Gives "Content-Length", or 0.</summary>
public sealed class ContentLengthMapper : IResultMapper<long>
{
    /// <summary>
    /// A missing or malformed length fails to parse and gives 0 as well, so 0 does not prove an
    /// empty body.
    /// </summary>
    public long FromResult(object? result) =>
        result is IReadOnlyDictionary<string, string> headers
        && long.TryParse(headers.GetValueOrDefault("Content-Length"), CultureInfo.InvariantCulture, out var length)
            ? length
            : 0;
}

/// <summary>Gives "Content-Type", or none.</summary>
public sealed class ContentTypeMapper : IResultMapper<string?>
{
    /// <summary>
    /// Null means that the headers lack the entry, an empty string that the result was no header
    /// dictionary.
    /// </summary>
    public string? FromResult(object? result) =>
        result is IReadOnlyDictionary<string, string> headers ? headers.GetValueOrDefault("Content-Type") : "";
}
