namespace Kestrova.Tessaly.Scenes.House.Room;

/// <param name="Position">In the room.</param>
public sealed record PositionData(RoomStyleType RoomStyleType, Vector2 Position, bool Enabled = true);

/// <summary>Something that stands on a piece of furniture, and so moves when that piece changes its style.</summary>
public sealed record AnchorDependency(Node Node, IReadOnlyList<PositionData> PositionData)
{
    /// <summary>A style that is not listed leaves it where it is.</summary>
    public void SetPosition(RoomStyleType roomStyleType)
    {
        if (PositionData.FirstOrDefault(data => data.RoomStyleType == roomStyleType) is { } place)
        {
            Node.LocalPosition = place.Position;
            Node.SetActive(place.Enabled);
        }
    }
}
