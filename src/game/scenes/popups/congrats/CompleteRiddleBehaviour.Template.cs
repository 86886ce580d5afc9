namespace Kestrova.Tessaly.Scenes;

public sealed partial class CompleteRiddleBehaviour
{
    protected override Node Template() => Look.Screen(
        Look.Fill(Palette.Glass),
        Look.Rays(1500).At(0, 200),
        Look.Box(1100, 760, shine = Look.Glow(900, Palette.White.WithAlpha(0.5f))).At(0, 200),
        Look.Stamp(Glyphs.Check, Palette.Leaf, 300).At(0, 330).Having(new PopIn()),
        fireworksBehaviour = new FireworksBehaviour().At(0, 200),
        completeText = Look.Hero(height: 320).At(0, -40)).InOrder(1000).Fading(0).Inactive();
}
