/*
 * Holds a title card's key, gradient and shadow strings, and its text per language, filled once
 * from JSON. A translation missing from the JSON stays null, while the default text starts as an
 * empty string.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>A speaker's title card. Its key names the position in the scene that the speaker's bubble hangs on.</summary>
public sealed record Title : IJsonSerializable, ILocalizedContent
{
    [JsonProperty("title_key")] public string Key { get; init; } = "";
    [JsonProperty("gradient_up")] public string GradientUp { get; init; } = "";
    [JsonProperty("gradient_down")] public string GradientDown { get; init; } = "";
    [JsonProperty("shadow")] public string Shadow { get; init; } = "";
    [JsonProperty("title_default")] public string TextDefault { get; init; } = "";
    [JsonProperty("title_en")] public string? TextEn { get; init; }
    [JsonProperty("title_fr")] public string? TextFr { get; init; }
    [JsonProperty("title_de")] public string? TextDe { get; init; }
    [JsonProperty("title_pt")] public string? TextPt { get; init; }
    [JsonProperty("title_es")] public string? TextEs { get; init; }

    /// <summary>
    /// Computed from the default text, so it can't drift from it; ignored in JSON, where
    /// title_default already carries the value.
    /// </summary>
    [JsonIgnore] public string TextRu => TextDefault;
}
