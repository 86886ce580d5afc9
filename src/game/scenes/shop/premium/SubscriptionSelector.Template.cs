/*
 * Draws one plan's tile as a toggle with two faces, a gold-rimmed one with a check mark and a
 * plain one. The icon, title and price lie on the button itself, so they show in both states.
 */
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Ui;

public sealed partial class SubscriptionSelector
{
    protected override Node Template()
    {
        // The inner tile is inset by 14, which leaves the gold slab visible as a rim.
        var chosen = Look.Slab(Palette.Gold, 0, 0).Stretched().With(
            Look.Tile(0, 0, Palette.Sunlight, Radius.Small).Stretched(14),
            Look.Stamp(Glyphs.Check, Palette.Leaf, 68).At(Anchor.Bottom, 0, -38));
        Button = Look.Toggling(chosen, Look.Tile(0, 0, Palette.Mist).Stretched()).Sized(290, 330);
        return Button.With(
            Look.Icon(icon, 120).At(0, 84),
            Button.Text = Look.Heading(title, 250, 76).At(0, -10),
            Look.Text(ShopLook.ProductPrice, TextSize.Body, 250, 54).Tinted(Palette.Leaf).Upper().At(0, -66),
            profitText = Look.Text("", TextSize.Tiny, 250, 44).Tinted(Palette.Violet).At(0, -116),
            Look.Column(
                0,
                bestTag = Tag(_.GetString("Best price"), Palette.Leaf),
                hitTag = Tag(_.GetString("Most popular"), Palette.Rose)).At(0, 166));
    }

    private static Plate Tag(string text, Color color) => Look.Pill(text.ToUpperInvariant(), color, height: 56, maxWidth: 280);
}
