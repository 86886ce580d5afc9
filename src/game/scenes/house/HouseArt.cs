namespace Kestrova.Tessaly.Scenes.House;

/// <summary>The scale of the house's drawings, which are measured in centimetres and stand on their bottom edge.</summary>
public static class HouseArt
{
    public const float CentimetresPerUnit = 20;

    public static Vector2 ToWorld(Vector2 centimetres) => centimetres / CentimetresPerUnit;

    public static Sprite? Standing(Sprite? sprite) => sprite is null ? null : sprite with { Pivot = Anchor.Bottom };

    /// <summary>One of the packaged pictures, as opposed to the decor in the bundles.</summary>
    public static SpriteRenderer Picture(string name) => new(Standing(Sprite.Load($"house/{name}")));

    /// <summary>Puts interface widgets into the world, as large as they would be on a screen while the camera is in a room.</summary>
    public static Node Widgets(params ReadOnlySpan<Node?> widgets) =>
        new Node().Scaled(2 * CameraBehaviour.RoomZoom / Screen.Height).Intangible().With(widgets);
}
