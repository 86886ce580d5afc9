/*
 * Builds the drawer with its card, its glass and one phial for each entry of Colours, tinted with
 * it, so that a phial's index in Potions is also its colour's.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene272Behaviour
{
    private const int DrawerOrder = 3;

    // The colours of the card in the drawer, in its order.
    private static readonly uint[] Colours = [0xC9505A, 0x2F5FA8, 0xF4F0EA, 0x8C3A44, 0x4F6FD0, 0xE4E0EA];

    private SpriteRenderer liquid = null!;
    private SpriteRenderer tessera = null!;

    protected override Node Template()
    {
        PlaceBubble(-8.4f);
        Potions = [.. Colours.Select((colour, i) => new Piece("apothecary/potion").Named($"Potion[{i}]"))];
        for (var i = 0; i < Potions.Length; i++)
        {
            Potions[i].Picture.Color = Color.Hex(Colours[i]);
            // Three to a row: phial 4 has the column 4 % 3 - 1 = 0 and lies at (0, -5.6). A
            // seventh would land on phial 3.
            Potions[i].Node.At(((i % 3) - 1) * 1.45f, i < 3 ? -3.3f : -5.6f).Scaled(0.75f);
        }

        liquid = Piece.Art("apothecary/glass-liquid", Color.White with { A = 0.25f });
        tessera = Piece.Art("apothecary/purple-tessera");
        // Hidden twice, by this alpha and by its inactive node below; both must be undone before
        // it shows.
        tessera.Alpha = 0;
        return new Node("Drawer").InOrder(DrawerOrder).With(
            new Node("Card").At(0, 3.7f).Scaled(0.95f).With(Piece.Art("apothecary/recipe-card")),
            new Node("Glass").At(0, 0.6f).Scaled(1.1f).With(
                new Node("Liquid").With(liquid),
                new Node("Tessera").At(0, -0.7f).Scaled(0.4f).With(tessera).Inactive(),
                new Node("Glass").With(Piece.Art("apothecary/glass"))),
            new Node("Phials").With(Potions));
    }
}
