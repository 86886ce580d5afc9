/*
 * Describes the house catalogue as it arrives in JSON. The ids stay strings, and the typed
 * properties work out their enumeration members through HouseIds at each read, so they follow the
 * ids and are kept out of the JSON.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>A decor of the house catalogue: one object of one area in one style.</summary>
public sealed record InnerDecor : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("type")] public string Type { get; init; } = "";
    [JsonProperty("isDefault")] public bool IsDefault { get; init; }
    [JsonProperty("objectId")] public string ObjectId { get; init; } = "";
    [JsonProperty("areaId")] public string AreaId { get; init; } = "";
    [JsonProperty("styleId")] public string StyleId { get; init; } = "";
    [JsonProperty("priceGold")] public int PriceGold { get; init; }
    [JsonProperty("keys")] public int Keys { get; init; }
    [JsonProperty("deliveryTime")] public int DefaultDeliveryTime { get; init; }
    [JsonProperty("seasonNumber")] public int? SeasonNumber { get; init; }
    [JsonProperty("requiredLevel")] public int RequiredLevel { get; init; }

    /// <summary>
    /// DecorType has no None member, so a missing or unknown type reads as Shop, its member 0.
    /// </summary>
    [JsonIgnore] public DecorType DecorType => HouseIds.Parse<DecorType>(Type);
    [JsonIgnore] public RoomAreaType RoomAreaType => HouseIds.Parse<RoomAreaType>(AreaId);
    [JsonIgnore] public RoomStyleType RoomStyleType => HouseIds.Parse<RoomStyleType>(StyleId);
    /// <summary>
    /// Falls back on a part of the id: one that contains "Floor" but is no member name still gives
    /// Floor.
    /// </summary>
    [JsonIgnore] public RoomItemType RoomItemType => HouseIds.ParseItem(ObjectId);
    /// <summary>
    /// Found through the area, as the record has no room id: AreaId "Kitchen2" gives Kitchen, an
    /// unknown one None.
    /// </summary>
    [JsonIgnore] public RoomType RoomType => RoomAreaType.Room();
}

/// <summary>Every decor of the house.</summary>
public sealed record InnerDecors : IJsonSerializable
{
    [JsonProperty("decors")] public IReadOnlyList<InnerDecor> Decors { get; init; } = [];
}
