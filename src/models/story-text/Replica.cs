/*
 * Holds one row of the dialogue table, from which BundleExtensions picks and orders a scene's
 * lines and SceneExtensions finds the town, place and title.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>One line of dialogue. It names its town, place and speaker by their default texts, not by their keys.</summary>
public sealed record Replica : IJsonSerializable, ILocalizedContent
{
    /// <summary>
    /// Sorts the lines within a scene; gaps between the numbers do no harm.
    /// </summary>
    [JsonProperty("seq_id")] public int SeqId { get; init; }
    [JsonProperty("scene_id")] public string SceneId { get; init; } = "";
    /// <summary>
    /// Null or empty when the line names no town, and FindTown then returns null.
    /// </summary>
    [JsonProperty("town_default")] public string? TownDefault { get; init; }
    [JsonProperty("place_default")] public string? PlaceDefault { get; init; }
    [JsonProperty("title_default")] public string TitleDefault { get; init; } = "";
    [JsonProperty("emotion_type")] public string? EmotionType { get; init; }
    /// <summary>
    /// An empty text keeps the line out of its scene's script.
    /// </summary>
    [JsonProperty("text_default")] public string TextDefault { get; init; } = "";
    [JsonProperty("text_en")] public string? TextEn { get; init; }
    [JsonProperty("text_fr")] public string? TextFr { get; init; }
    [JsonProperty("text_de")] public string? TextDe { get; init; }
    [JsonProperty("text_pt")] public string? TextPt { get; init; }
    [JsonProperty("text_es")] public string? TextEs { get; init; }

    [JsonIgnore] public string TextRu => TextDefault;
}
