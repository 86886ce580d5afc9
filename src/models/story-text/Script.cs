namespace Kestrova.Tessaly.Models;

/// <summary>One scene's part of the story text: its lines in order, and what they name.</summary>
public sealed record Script : IJsonSerializable
{
    [JsonProperty("scene_id")] public string SceneId { get; init; } = "";
    [JsonProperty("replicas")] public IReadOnlyList<Replica> Replicas { get; init; } = [];
    [JsonProperty("towns")] public IReadOnlyList<Town> Towns { get; init; } = [];
    [JsonProperty("places")] public IReadOnlyList<Place> Places { get; init; } = [];
    [JsonProperty("titles")] public IReadOnlyList<Title> Titles { get; init; } = [];
}
