/*
 * Casts instead of converting, so a body that is not a byte array fails with an
 * InvalidCastException.
 */
namespace Reqo.Requests.Mappers;

/// <summary>Leaves bytes as they are.</summary>
public sealed class NopMapper<TBody, TResult> : IMapper<TBody, TResult>
{
    public byte[]? AsBody(TBody? value) => (byte[]?)(object?)value;

    /// <summary>
    /// Headers stand for an answer without a body, so a TResult that can hold a byte array gets an
    /// empty one.
    /// </summary>
    public TResult FromResult(object? result) => result switch
    {
        null => default!,
        IReadOnlyDictionary<string, string> when Array.Empty<byte>() is TResult emptyAnswer => emptyAnswer,
        _ => (TResult)result,
    };
}
