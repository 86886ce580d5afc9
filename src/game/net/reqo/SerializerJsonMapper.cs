/*
 * Writes request bodies as JSON bytes and reads JSON answers, held as bytes or text, into typed
 * results.
 */
using Reqo.Requests.Mappers;

namespace Kestrova.Tessaly.Net;

/// <summary>Maps request bodies and answers with the game's own JSON conventions.</summary>
public sealed class SerializerJsonMapper<TBody, TResult> : IMapper<TBody, TResult>
{
    /// <summary>
    /// A null body fails the type test as well, so it throws instead of being sent.
    /// </summary>
    public byte[] AsBody(TBody? value) =>
        value is IJsonSerializable record
            ? Json.AsJson(record)
            : throw new ArgumentException($"{value} is not marked as IJsonSerializable");

    public TResult FromResult(object? result) => result switch
    {
        byte[] bytes => Json.FromJsonUnsafe<TResult>(bytes),
        string text => Json.FromJsonUnsafe<TResult>(text),
        _ => default,
    } ?? throw new InvalidOperationException($"can't deserialize result {result} as json");
}
