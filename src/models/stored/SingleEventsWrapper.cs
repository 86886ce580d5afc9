namespace Kestrova.Tessaly.Models;

/// <summary>The names of the send-once analytics events that have been sent.</summary>
public sealed record SingleEventsWrapper : IJsonSerializable
{
    public SingleEventsWrapper()
    {
    }

    public SingleEventsWrapper(IEnumerable<string> keys) => Keys = [.. keys];

    [JsonProperty("keys")] public IReadOnlyList<string> Keys { get; init; } = [];

    public SingleEventsWrapper Append(string key) => new([.. Keys, key]);
}
