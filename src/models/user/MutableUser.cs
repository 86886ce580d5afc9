namespace Kestrova.Tessaly.Models;

/// <summary>
/// A partial update of the user. Counts are new amounts, not differences; what is null is left alone. The age is always sent,
/// so a sender copies it from the current user unless it means to change it.
/// </summary>
public sealed record MutableUser : IJsonSerializable
{
    [JsonProperty("name")] public string? Name { get; set; }
    [JsonProperty("age")] public int Age { get; set; }
    [JsonProperty("zooms")] public int? Zooms { get; set; }
    [JsonProperty("fills")] public int? Fills { get; set; }
    [JsonProperty("gold")] public int? Gold { get; set; }
    [JsonProperty("goldInSafe")] public int? GoldInSafe { get; set; }
    [JsonProperty("stars")] public int? Stars { get; set; }
    [JsonProperty("totalStars")] public int? TotalStars { get; set; }
    [JsonProperty("keys")] public int? Keys { get; set; }
    [JsonProperty("energy")] public int? Energy { get; set; }
    [JsonProperty("cutscene")] public string? Cutscene { get; set; }
    [JsonProperty("puzzles")] public IReadOnlyList<string>? Puzzles { get; set; }
}
