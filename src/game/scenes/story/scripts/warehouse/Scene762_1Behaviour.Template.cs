namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene762_1Behaviour
{
    private const float SideHeight = 5.6f;

    // The sides lie round the door as they were thrown down, each with its number on a brass tag at its foot.
    private static readonly (int Number, float X)[] Floor = [(3, -3.2f), (1, -1.6f), (5, 0), (2, 1.6f), (4, 3.2f)];

    protected override Node Template()
    {
        PlaceBubble(5.2f);
        cage = new Node();
        foreach (var (number, x) in Floor)
        {
            var piece = new Piece("warehouse/cage-side").Named($"Side{number}");
            var pivot = new Node().With(piece.At(0, SideHeight / 2)).At(x, -7.4f);
            pivot.Scale = new Vector2(1, FlatScale);
            var tag = Piece.Art("warehouse/tag").At(x, -7.9f).InOrder(3);
            var lettering = Piece.Lettering(Look.Text($"{number}", 80, 120).Tinted(Palette.Ink));
            tag.Node.Add(lettering.Node);
            tags.Add(tag);
            tags.Add(lettering);
            sides.Add(new(number, piece, pivot));
            cage.With(pivot.InOrder(2), tag.Node);
        }

        return cage;
    }
}
