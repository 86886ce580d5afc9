namespace Kestrova.Tessaly.Models;

/// <summary>Reads the ids of house records, which are the exact names of the house's enumerations.</summary>
public static class HouseIds
{
    /// <summary>The member of that very name, else member 0. A number is no name.</summary>
    public static T Parse<T>(string? id) where T : struct, Enum =>
        Enum.TryParse<T>(id, out var member) && Enum.GetName(member) == id ? member : default;

    /// <summary>Each room names its own floor and walls, so those are known by a part of the id.</summary>
    public static RoomItemType ParseItem(string objectId) => Parse<RoomItemType>(objectId) switch
    {
        RoomItemType.None when objectId.Contains("Floor", StringComparison.Ordinal) => RoomItemType.Floor,
        RoomItemType.None when objectId.Contains("Wall", StringComparison.Ordinal) => RoomItemType.Wall,
        var item => item,
    };

    public static RoomType Room(this RoomAreaType area) => area switch
    {
        RoomAreaType.Fireplace or RoomAreaType.Cupboard or RoomAreaType.Armchair or RoomAreaType.LivingroomCommon =>
            RoomType.Livingroom,
        RoomAreaType.DressingTable or RoomAreaType.Window or RoomAreaType.Wardrobe or RoomAreaType.ParentsroomCommon =>
            RoomType.Parentsroom,
        RoomAreaType.Kitchen1 or RoomAreaType.Kitchen2 or RoomAreaType.Kitchen3 or RoomAreaType.KitchenCommon =>
            RoomType.Kitchen,
        RoomAreaType.Mansardroom1 or RoomAreaType.Mansardroom2 or RoomAreaType.Mansardroom3 or RoomAreaType.MansardroomCommon =>
            RoomType.Mansardroom,
        _ => RoomType.None,
    };
}
