namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The ring of figures cut round the lock stone at the back of the star door's niche: nought at the top, the rest clockwise, each cut
/// in straight strokes as the figures on the sword's blade are.
/// </summary>
internal static class LockRing
{
    public const float Radius = 4.5f;
    public const float FigureScale = 0.85f;

    /// <summary>Where a figure stands, about the lock stone's middle at the origin.</summary>
    public static Vector2 Place(int figure)
    {
        var angle = float.DegreesToRadians(90 - (36 * figure));
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius;
    }

    /// <summary>The dark cut of a figure.</summary>
    public static Node Figure(int figure) =>
        Piece.Art($"stardoor/figure-{figure}").Node.Named($"{figure}").At(Place(figure)).Scaled(FigureScale);
}
