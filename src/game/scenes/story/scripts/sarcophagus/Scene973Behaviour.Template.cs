namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene973Behaviour
{
    private const int DotsPerSide = 20;

    // The stone wheel of the inner door, close to: red outside, green, blue within, each ring's jewel turned away from its notch.
    private static readonly CircleLevel JewelLock = new(
        new(0, 0),
        0.95f,
        "sword/jewel-frame",
        [new("sword/jewel-ring-outer", 300, 90), new("sword/jewel-ring-middle", 228, 180), new("sword/jewel-ring-inner", 156, 270)]);

    protected override Node Template()
    {
        var board = Board(JewelLock);
        for (var side = 0; side < CirclePoints[^1].Length; side++)
        {
            var dots = new Node($"Side {side}");
            for (var dot = 0; dot < DotsPerSide; dot++)
            {
                dots.With(Piece.Art("sword/jewel-dot").Node.At(OnSide(side, -3.8f + (dot * 0.4f), 4.3f)).InOrder(JewelLock.Order + 2).Inactive());
            }

            var shine = Piece.Art("sword/side-shine").Node.Named($"Shine {side}")
                .At(OnSide(side, 0, 4.3f)).Rotated(-90 * side).InOrder(JewelLock.Order + 1).Inactive();
            pointParents.Add(dots);
            cellShines.Add(shine);
            board.With(dots, shine);
        }

        return CloseUp.Of(board);
    }

    // Along the side from its start, at a distance from the middle: the top first, then clockwise.
    private static Vector2 OnSide(int side, float along, float distance) => side switch
    {
        0 => new(along, distance),
        1 => new(distance, -along),
        2 => new(-along, -distance),
        _ => new(-distance, along),
    };
}
