/*
 * Lays out the banner for a solved riddle, inactive at first, and assigns the text, fireworks and
 * shine that Show animates.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class CompleteRiddleBehaviour
{
    /// <summary>
    /// Also sets the mask: half of 300 gives a radius of 150, which keeps the passing shine within
    /// the stamp.
    /// </summary>
    private const float StampSize = 300;

    protected override Node Template() => Look.Screen(
        Look.Fill(Palette.Glass),
        Look.Rays(1500).At(0, 200),
        Look.Stamp(Glyphs.Check, Palette.Leaf, StampSize).At(0, 330).Having(new PopIn()).With(
            Look.Group(shine = Look.Glow(600, Palette.White)).Having(new Mask { Radius = StampSize / 2 })),
        fireworksBehaviour = new FireworksBehaviour().At(0, 200),
        completeText = Look.Hero(height: 320).At(0, -40)).InOrder(1000).Fading(0).Inactive();
}
