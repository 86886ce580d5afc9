/*
 * Builds the subscription window: a banner, a grid of six benefits, the row of plan tiles and the
 * button to go on. The popup's name decides which plan is chosen at first and whether the tiles
 * run backwards. Template sets defaultType and selectors, which Fill reads later, so it must have
 * run by then.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

public sealed partial class SubscriptionPopup
{
    private const float Width = 1030;
    private const float BenefitWidth = 444;

    /// <summary>
    /// Variant 1 starts on the week, variant 3 on the month with the row reversed, and any other
    /// name on the year.
    /// </summary>
    protected override Node Template()
    {
        (defaultType, var isInvertList) =
            PopupName == SubscriptionHelper.GetPopupName(1) ? (Type.Week, false)
            : PopupName == SubscriptionHelper.GetPopupName(3) ? (Type.Month, true)
            : (Type.Year, false);
        // Fill relies on this order, with the week first. The reversed row is a separate sequence,
        // so the array itself keeps its order.
        selectors =
        [
            new(Store.WeeklySubscription, _.GetString("Week"), Icons.MedalBronze),
            new(Store.MonthlySubscription, _.GetString("Month"), Icons.MedalSilver),
            new(Store.AnnualSubscription, _.GetString("Year"), Icons.MedalGold),
        ];

        return Look.Group(
            Look.Dimmer(),
            Look.Window(
                Width,
                Look.Ribbon(_.GetString("Premium").ToUpperInvariant(), Palette.Gold),
                closeButton = Look.CloseButton(),
                Banner(),
                Benefits(),
                Look.Row(20).With(isInvertList ? selectors.Reverse() : selectors).Padded(new(0, 30, 0, 14)),
                continueButton = Look.Button(Palette.Leaf, _.GetString("Continue"), 700, 160),
                (termOfUse = Look.Note()).Having(termsButton = new Button())));
    }

    private static Node Banner() => ShopLook.Showcase(
        Palette.Violet,
        920,
        400,
        ShopLook.Heroine(400).At(Anchor.BottomLeft, 10, 0),
        Look.Icon(Icons.Crown, 210).At(200, 70),
        Look.Caption(_.GetString("Adventure pass"), TextSize.Heading, 460, 150).Upper().At(200, -108));

    /// <summary>
    /// The text is left empty for the gold and hint amounts, which are known only once the shop has
    /// been read.
    /// </summary>
    private static Label BenefitTitle(string text = "") => Look.Text(text, TextSize.Body, 270, 62);

    /// <summary>
    /// The texts start at 156 to clear the icon, which takes 120 from an offset of 20 and so
    /// reaches 140.
    /// </summary>
    private static Node Benefit(Node icon, Label title, string description) => Look.Tile(BenefitWidth, 160).With(
        icon.At(Anchor.Left, 20, 0),
        title.Upper().Aligned(Anchor.Left).At(Anchor.Left, 156, 26),
        Look.Text(description, TextSize.Tiny, 270, 50).Tinted(Palette.SoftInk).Upper().Aligned(Anchor.Left).At(Anchor.Left, 156, -28));

    private Node Benefits() => Look.Grid(
        2,
        BenefitWidth,
        160,
        Benefit(ShopLook.EnergyMark(120), BenefitTitle(_.GetString("2x more")), _.GetString("Energy")),
        Benefit(Look.Icon(Icons.NoAds, 120), BenefitTitle(_.GetString("Remove")), _.GetString("Annoying ads")),
        Benefit(Look.Icon(Icons.GoldPile2, 120), goldTitleText = BenefitTitle(), _.GetString("Every day")),
        Benefit(Look.Icon(Icons.Boosters, 120), boostTitleText = BenefitTitle(), _.GetString("Every day")),
        Benefit(Look.Icon(Icons.Truck, 120), BenefitTitle(_.GetString("Faster")), _.GetString("Delivery")),
        Benefit(Look.Icon(Icons.Picture, 120), BenefitTitle(_.GetString("Special")), _.GetString("Pictures")));
}
