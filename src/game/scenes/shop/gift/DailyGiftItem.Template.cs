/*
 * Builds a day's card from two faces, a mark for today and a row of reward cells. The row is a
 * sibling of both faces, so the rewards stay visible whichever face is hidden.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

public sealed partial class DailyGiftItem
{
    private const float CellWidth = 180;

    private Node rewardRow = null!;

    protected override Node Template()
    {
        // The cells are made once, here, and cellCount is their upper limit; Initialize only fills
        // or hides them.
        RewardItems = [.. Enumerable.Range(0, cellCount).Select(cell => new RewardItem())];
        var header = Look.Tile(0, 0, Palette.Violet).Across(Anchor.Top, 72);
        header.BottomRadius = 0;
        return Look.Box(
            width,
            height,
            todayMark = Look.Tile(0, 0, Palette.Gold, Radius.Card).Stretched(-14),
            dynamicNode = Look.Tile(0, 0).Stretched().With(
                backgroundObject = header.Fading().With(dayText = Look.Caption("", TextSize.Small, 0, 1).Stretched(8))),
            staticNode = Look.Tile(0, 0, Palette.Leaf.Lighter(0.7f)).Stretched().Having(staticNodeCanvasGroup = new()).With(
                stamp = Look.Stamp(Glyphs.Check, Palette.Leaf, 68).At(0, height / 2 - 44)),
            rewardRow = Look.Row(0).With(RewardItems).At(0, -36));
    }

    /// <summary>
    /// Shrinks the row to the card but never enlarges it: two cells on a card 250 wide give 250 /
    /// 360, about 0.69, while one gives 1. The inner Max keeps the divisor above zero when no cell
    /// is shown.
    /// </summary>
    private void FitRewards(int shown) => rewardRow.Scaled(Math.Min(1, width / (CellWidth * Math.Max(1, shown))));

    public sealed partial class RewardItem
    {
        protected override Node Template() => Look.Box(
            CellWidth,
            190,
            iconImage = Look.Icon(size: 124).At(Anchor.Top, 0, 0),
            countText = Look.Text("", TextSize.Body, CellWidth, 64).At(Anchor.Bottom, 0, 0));
    }
}
