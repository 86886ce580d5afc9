namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>A slot that was tapped or is being gone to.</summary>
/// <param name="Point">The place in the world at whose height the decor panel opens.</param>
/// <param name="Callback">Takes the slot's delivery marker away.</param>
public sealed record PlaceholderArgs(RoomType RoomType, RoomItemType RoomItemType, Vector2 Point, Action? Callback = null);

/// <summary>The side of its slot on which a delivery marker hangs.</summary>
public enum PlaceholderAnchorType
{
    Left,
    Right,
    Top,
    Bottom,
}
