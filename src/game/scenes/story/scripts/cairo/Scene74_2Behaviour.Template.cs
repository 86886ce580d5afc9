/*
 * Fills three shelves with flasks that differ in shape, glaze and sign, and picks two of them as
 * targets.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene74_2Behaviour
{
    private const int FlasksOnShelf = 4;

    protected override Node Template()
    {
        var (gold, black) = (Palette.Gold, Palette.Ink);
        // Kept in variables, because the same two pieces must stand on the shelves and go into
        // targets.
        var (ra, anubis) = (Flask("round", gold, "sun"), Flask("tall", black, "jackal"));
        Piece[] flasks =
        [
            Flask("jar", Palette.Teal, "waves"), Flask("tall", gold, "ankh"), Flask("round", black, "moon"), anubis,
            Flask("tall", Palette.Rose, "lotus"), Flask("round", Palette.Sky, "sun"),
            Flask("jar", Palette.Coral, "jackal"), Flask("jar", gold, "eye"),
            Flask("jar", black, "eye"), ra, Flask("tall", Palette.Leaf, "moon"), Flask("round", Palette.Violet, "ankh"),
        ];
        targets = [ra, anubis];
        PlaceBubble(-10);
        // The remainder gives the column and the whole quotient the shelf: ra, at index 9, has
        // column 1 and shelf 2, so it stands at (-1.25, -3.4).
        return new Node().With(flasks.Select((flask, i) => flask.At(-3.75f + i % FlasksOnShelf * 2.5f, 5.2f - i / FlasksOnShelf * 4.3f)));
    }

    private static Piece Flask(string shape, Color glaze, string sign)
    {
        var flask = new Piece($"flasks/{shape}");
        flask.Picture.Color = glaze;
        // Dark ink on gold, light on the other glazes, to keep the sign readable.
        var ink = glaze == Palette.Gold ? Palette.Ink : Palette.Sunlight;
        return flask.With(Piece.Art("flasks/stopper"), Piece.Art($"signs/{sign}", ink).At(0, -0.62f).Scaled(0.7f));
    }
}
