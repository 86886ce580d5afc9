/*
 * Holds one row of the places table, with a text for each language; lines find it through
 * TextDefault, ignoring case, and not through Key.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>The second half of a location caption.</summary>
public sealed record Place : IJsonSerializable, ILocalizedContent
{
    [JsonProperty("place_key")] public string Key { get; init; } = "";
    [JsonProperty("place_default")] public string TextDefault { get; init; } = "";
    [JsonProperty("place_en")] public string? TextEn { get; init; }
    [JsonProperty("place_fr")] public string? TextFr { get; init; }
    [JsonProperty("place_de")] public string? TextDe { get; init; }
    [JsonProperty("place_pt")] public string? TextPt { get; init; }
    [JsonProperty("place_es")] public string? TextEs { get; init; }

    /// <summary>
    /// The default text serves as the Russian one, and is kept out of the JSON under this name.
    /// </summary>
    [JsonIgnore] public string TextRu => TextDefault;
}
