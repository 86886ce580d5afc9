namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The dial of Conrad's calculator: four signs, each with as many dots as the pointer's stop at it. The bolts of the museum's
/// service door carry the same signs, and open in the dial's order.
/// </summary>
internal static class CalculatorDial
{
    /// <summary>The signs on the knobs of the bolts, from the left.</summary>
    public static readonly string[] BoltSigns = ["ship", "owl", "jar", "olive"];

    /// <summary>Where each sign stands on the dial, in degrees from the top, anticlockwise.</summary>
    private static readonly Dictionary<string, float> Places = new() { ["olive"] = 0, ["jar"] = 90, ["owl"] = 180, ["ship"] = 270 };

    private const float SignRadius = 1.5f;
    private const float DotRadius = 0.78f;
    private const float DotSize = 0.16f;

    /// <summary>The stops of the pointer, in order: the bolts' signs of the given order.</summary>
    public static IEnumerable<float> Stops(IEnumerable<int> boltOrder) => boltOrder.Select(bolt => Places[BoltSigns[bolt]]);

    /// <summary>The dial, 4.4 units across, with its signs and their dots for the given order of bolts.</summary>
    public static Node Face(IReadOnlyList<int> boltOrder, out Node pointer)
    {
        var face = new Node().With(Piece.Art("calculator/dial").Node);
        for (var stop = 0; stop < boltOrder.Count; stop++)
        {
            var degrees = Places[BoltSigns[boltOrder[stop]]];
            var way = Rotate(degrees);
            var across = new Vector2(-way.Y, way.X);
            face.With(Piece.Art($"signs/{BoltSigns[boltOrder[stop]]}").Scaled(0.5f).At(way.X * SignRadius, way.Y * SignRadius).Node);
            for (var dot = 0; dot <= stop; dot++)
            {
                var at = way * DotRadius + across * ((dot - stop / 2f) * DotSize * 1.6f);
                face.With(new Panel(Color.Hex(0x5A3440), DotSize / 2) { BlocksPointer = false }.Sized(DotSize).At(at.X, at.Y).Node);
            }
        }

        face.With((pointer = Piece.Art("calculator/pointer").Scaled(0.42f).Rotated(45).Node));
        return face;
    }

    private static Vector2 Rotate(float degrees)
    {
        var radians = degrees * MathF.PI / 180;
        return new(-MathF.Sin(radians), MathF.Cos(radians));
    }
}
