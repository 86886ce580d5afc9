/*
 * Carries a town's key and its name per language, read from JSON and fixed after construction.
 * Absent translations stay null, whereas the key and default text fall back to empty strings, and
 * TextRu repeats the default text.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>The first half of a location caption.</summary>
public sealed record Town : IJsonSerializable, ILocalizedContent
{
    [JsonProperty("town_key")] public string Key { get; init; } = "";
    [JsonProperty("town_default")] public string TextDefault { get; init; } = "";
    [JsonProperty("town_en")] public string? TextEn { get; init; }
    [JsonProperty("town_fr")] public string? TextFr { get; init; }
    [JsonProperty("town_de")] public string? TextDe { get; init; }
    [JsonProperty("town_pt")] public string? TextPt { get; init; }
    [JsonProperty("town_es")] public string? TextEs { get; init; }

    [JsonIgnore] public string TextRu => TextDefault;
}
