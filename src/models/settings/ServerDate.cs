namespace Kestrova.Tessaly.Models;

/// <summary>The server's clock: a moment on the wire and, once built, an offset that the device's clock carries forward.</summary>
public sealed record ServerDate : IJsonSerializable
{
    private TimeProvider device = TimeProvider.System;

    [JsonProperty("date")] public DateTime Date { get; init; }

    [JsonIgnore] public TimeSpan Offset { get; private init; }

    /// <summary>Counted from the device's UTC time, so a change of zone or of daylight saving moves no countdown.</summary>
    [JsonIgnore] public DateTime UtcDate => device.GetUtcNow().UtcDateTime + Offset;

    public static ServerDate Build(TimeSpan offset, TimeProvider device) => new() { Offset = offset, device = device };
}
