/*
 * Lays out the popup and creates its seven day cards, six in a grid of three columns and a wide
 * one beneath. They are stored in day order, because Render pairs cards and gifts by position.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

public sealed partial class DailyGiftPopup
{
    private const float DayWidth = 250;
    private const float DayHeight = 290;

    protected override Node Template()
    {
        var week = Enumerable.Range(0, 6).Select(day => new DailyGiftItem(DayWidth, DayHeight, cellCount: 2)).ToList();
        // Three day widths plus the two gaps between them, to match the grid's full width.
        var lastDay = new DailyGiftItem(DayWidth * 3 + Look.Gap * 2, DayHeight, cellCount: 4);
        dailyGiftItems = [.. week, lastDay];
        return Look.Dialog(
            Look.Ribbon(_.GetString("Daily Reward")),
            closeButton = Look.CloseButton(),
            Look.Column(Look.Grid(3, DayWidth, DayHeight).With(week), lastDay),
            takeByAdButton = Look.VideoButton(_.GetString("Claim x2")),
            takeButton = Look.Button(Palette.Leaf, _.GetString("Claim")));
    }

    private void OfferDoubledGift()
    {
        // The claim button stays, because the gift still has to be taken after the advert.
        takeButton.Recolored(Palette.Sky);
        takeByAdButton.Node.SetActive(false);
    }
}
