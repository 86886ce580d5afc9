namespace Kestrova.Tessaly.Models;

/// <summary>The counters of one picture: kept on the device while it is painted, sent when it is complete.</summary>
public sealed record MutablePuzzleResult : IJsonSerializable
{
    /// <summary>Milliseconds spent colouring.</summary>
    [JsonProperty("time")] public int Time { get; set; }
    [JsonProperty("zooms")] public int Zooms { get; set; }
    [JsonProperty("fills")] public int Fills { get; set; }
    [JsonProperty("bombs")] public int Bombs { get; set; }
    [JsonProperty("zones")] public int Shapes { get; set; }
    [JsonProperty("points")] public int Streak1 { get; set; }
    [JsonProperty("speedFactor")] public int Streak2 { get; set; }
    [JsonProperty("streakNumber")] public int Streak3 { get; set; }
    [JsonProperty("attempt")] public int Attempt { get; set; }
    [JsonProperty("runtime")] public int? Runtime { get; set; }
}
