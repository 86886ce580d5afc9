namespace Kestrova.Tessaly.Ui;

/// <summary>The corner radii of the interface.</summary>
public static class Radius
{
    public const float Small = 24;
    public const float Tile = 40;
    public const float Card = 56;
    public const float Dialog = 72;

    /// <summary>As round as the rectangle allows: a pill or a disc.</summary>
    public const float Round = 10_000;
}
