/*
 * Carries one owned artifact's state in JSON and derives its enumeration member from the id.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>An artifact that the user owns.</summary>
public sealed record Artifact : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("createdAt")] public string? CreatedAt { get; init; }
    [JsonProperty("isInstalled")] public bool Installed { get; init; }
    [JsonProperty("isReceivedKeys")] public bool KeysReceived { get; init; }

    /// <summary>
    /// An id that matches no member name exactly gives None.
    /// </summary>
    [JsonIgnore] public RoomArtifactType ArtifactType => HouseIds.Parse<RoomArtifactType>(Id);
}
