/*
 * Builds the action button with its price tag and the energy badge, assigning the fields that
 * Render, Spend and OnCreated then use. The whole group starts inactive, so nothing is seen until
 * RequestActionAsync turns the node on.
 */
namespace Kestrova.Tessaly.Scenes.Story.Actions;

public sealed partial class ActionLayoutBehaviour
{
    protected override Node Template() => Look.Group(
        energyBadgeParent = Look.Tile(460, 116, Palette.Glass, Radius.Round).At(Anchor.TopRight, -Look.Margin, -230).With(
            energyBadgeSlider = Look.ProgressBar(300, 24, Palette.Sky).At(44, -26),
            energyBadgeText = Look.Caption("", TextSize.Small, 300, 56).At(44, 20),
            energyBadgeIcon = Look.Icon(Icons.Energy, 104).At(-170, 0)),
        Look.Box(760, 170,
            Look.Glow(1100, Palette.Sunlight.WithAlpha(0.55f)).Sized(1100, 480),
            actionButton = Look.Button(Palette.Leaf, width: 760, height: 170).Named("Action"),
            energyCost = PriceTag.Of(CurrencyType.Energy)).At(Anchor.Bottom, 0, 260).Having(new PopIn())).Inactive();
}
