/*
 * Builds the camp: the tents, the scarab that carries the sign to look for, and the look-around
 * control. Tent also puts each sign's renderer into labels, the list that the zoom handler goes
 * through, so a tent made any other way would keep its sign faint.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene70_1Behaviour
{
    /// <summary>
    /// Used for both the target tent and the scarab, so that clue and answer stay the same.
    /// </summary>
    private const string ScarabSign = "lotus";

    protected override Node Template()
    {
        // Nearest first.
        tents =
        [
            Tent("eye", Palette.Violet).At(2.6f, -7.6f),
            Tent("waves", Palette.Rose).At(-2.9f, -6.8f),
            Tent("ankh", Palette.Coral).At(3, -3.1f),
            Tent("sun", Palette.Teal).At(-2.3f, -2.5f),
            target = Tent(ScarabSign, Palette.Rose).Named("Target").At(2.4f, 1.3f),
            Tent("moon", Palette.Violet).At(-3.1f, 1.7f),
        ];
        PlaceBubble(-10);
        var scarab = Look.Icon(Sprite.Load(Stock.Prop("camp/scarab")), 420).At(Anchor.Top, 0, -400)
            .With(Look.Icon(Sprite.Load(Stock.Prop($"signs/{ScarabSign}")), 110).At(0, -22));
        return new Node()
            .With(tents.Reverse())
            .With(Look.Screen(scarab), lookAround = new(Stage.Camera.Lens, RichEngine.IsPhone() ? _.GetString("Pinch to look closer") : _.GetString("Turn the mouse wheel to look closer")));
    }

    private Piece Tent(string sign, Color stripes)
    {
        // Starts at the lowest alpha that OnZoomChange allows.
        var label = Piece.Art($"signs/{sign}", Palette.White.WithAlpha(WornPaint)).At(0.56f, 1.5f).Scaled(0.5f);
        labels.Add(label);
        return new Piece("camp/tent", margin: -0.1f).With(Piece.Art("camp/stripes", stripes), label);
    }
}
