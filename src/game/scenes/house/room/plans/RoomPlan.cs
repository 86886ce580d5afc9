namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>Where everything stands in a room, in centimetres from the middle of its bottom edge.</summary>
/// <param name="Areas">From left to right.</param>
/// <param name="Items">From back to front.</param>
public sealed record RoomPlan(
    RoomType Type, IReadOnlyList<RoomAreaType> Areas, IReadOnlyList<ItemPlan> Items, IReadOnlyList<ArtifactPlan> Artifacts)
{
    public const float Width = 720;
    public const float Height = 420;
    public const float AreaWidth = 200;

    /// <summary>The part of the world that a room covers when it stands at a point.</summary>
    public static Rect AreaAt(Vector2 position) =>
        new(position - HouseArt.ToWorld(new(Width / 2, 0)), HouseArt.ToWorld(new(Width, Height)));

    public float CenterOf(int area) => (area - (Areas.Count - 1) / 2f) * AreaWidth;
}

/// <summary>A piece of furniture, by the middle of its bottom edge, and the marker with which it is changed.</summary>
public sealed record ItemPlan(RoomItemType Type, Vector2 Position, Vector2 Marker)
{
    /// <summary>Whether the slot's shabby default is drawn, or the place stays empty until something is bought.</summary>
    public bool ShowDefault { get; init; } = true;

    /// <summary>How far to the side each further copy of it stands.</summary>
    public IReadOnlyList<float> Copies { get; init; } = [];

    /// <summary>For a lamp: how high the middle of its second picture is, which is the light that it casts.</summary>
    public float? OverlayY { get; init; }

    /// <summary>For a window: the size of its picture, through whose mask the garden shows.</summary>
    public Vector2? MaskSize { get; init; }

    /// <summary>What stands on it, and how high its top is in each style.</summary>
    public (RoomItemType Item, IReadOnlyDictionary<RoomStyleType, float> Heights)? Carries { get; init; }
}

public sealed record ArtifactPlan(RoomArtifactType Type, Vector2 Position);
