/*
 * Lays out the gift screen and sets the three fields that Render and HandlePurchase use; notesText
 * starts without words, since the duration is known only in Render.
 */
namespace Kestrova.Tessaly.Scenes.Main;

public sealed partial class InfiniteEnergyPopup
{
    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        Look.Rays(),
        Look.Glow(900),
        Look.Hero(_.GetString("Reward").ToUpperInvariant() + "!").At(0, 560),
        effectOrigin = Look.Illustration(Icons.EnergyInfinite, 520).Having(new PopIn()),
        Look.Sparkles(760, 760),
        notesText = Look.Caption(width: 900).At(0, -430),
        takeButton = Look.Button(Palette.Leaf, _.GetString("Tap to claim"), 640).At(0, -660));
}
