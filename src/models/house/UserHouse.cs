namespace Kestrova.Tessaly.Models;

/// <summary>The plan of the house: its artifacts and its room areas.</summary>
public sealed record UserHouse
{
    [JsonProperty("artifacts")] public IReadOnlyList<HouseArtifact> Artifacts { get; init; } = [];
    [JsonProperty("areas")] public IReadOnlyList<HouseRoomArea> RoomAreas { get; init; } = [];
}

/// <summary>An artifact of the house, whether the user has it or not.</summary>
public sealed record HouseArtifact
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("titleKey")] public string TitleKey { get; init; } = "";
    [JsonProperty("areaId")] public string AreaId { get; init; } = "";
    [JsonProperty("descriptionKey")] public string DescriptionKey { get; init; } = "";
    [JsonProperty("keys")] public int KeysCount { get; init; }

    [JsonIgnore] public RoomArtifactType ArtifactType => HouseIds.Parse<RoomArtifactType>(Id);
    [JsonIgnore] public RoomAreaType RoomAreaType => HouseIds.Parse<RoomAreaType>(AreaId);
}

/// <summary>An area of a room, and the picture level that opens it.</summary>
public sealed record HouseRoomArea
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("roomId")] public string RoomId { get; init; } = "";
    [JsonProperty("cutsceneCount")] public int LevelCount { get; init; }

    [JsonIgnore] public RoomAreaType Type => HouseIds.Parse<RoomAreaType>(Id);
}

/// <summary>The answer of the house calls.</summary>
public sealed record HouseWrapper : IJsonSerializable
{
    [JsonProperty("data")] public UserHouse House { get; init; } = new();
}
