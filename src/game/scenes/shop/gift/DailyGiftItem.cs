/*
 * Shows one calendar day as past, current or still to come, and holds the reward cells that the
 * popup later reads. Initialize picks the face from the gift's day and fills one cell for each
 * currency in the reward. PlayCurrentDay then brings the claimed face in over today's card, and
 * UpdateAsAdRewards switches the shown counts to the advert ones.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>One day of the gift calendar. Today's turns into a claimed day while the player looks at it.</summary>
public sealed partial class DailyGiftItem(float width, float height, int cellCount) : Component
{
    private Label dayText = null!;
    private Node staticNode = null!;
    private Node dynamicNode = null!;
    private Node backgroundObject = null!;
    private Node todayMark = null!;
    private Node stamp = null!;
    private CanvasGroup staticNodeCanvasGroup = null!;

    public bool IsCurrentDay { get; private set; }

    public IReadOnlyList<RewardItem> RewardItems { get; private set; } = [];

    public void Initialize(DailyGift gift, int currentDay)
    {
        IsCurrentDay = gift.Day == currentDay;
        dayText.Text = $"{_.GetString("Day").ToUpperInvariant()} {gift.Day}";
        // With current day 3, day 2 shows the claimed face, days 3 and 4 the open one, and only
        // day 3 has the mark.
        staticNode.SetActive(gift.Day < currentDay);
        dynamicNode.SetActive(gift.Day >= currentDay);
        todayMark.SetActive(IsCurrentDay);

        var types = InnerContents.Currencies.Where(type => CountOf(gift.Reward, type) > 0).ToList();
        // Zip stops at the shorter list, so cells without a currency would keep their old look if
        // they were not hidden first.
        RewardItems.ForEach(cell => cell.Deactivate());
        foreach (var (cell, type) in RewardItems.Zip(types))
        {
            // A gift without an advert reward uses its plain count for both values.
            cell.Initialize(type, CountOf(gift.Reward, type), CountOf(gift.AdReward ?? gift.Reward, type));
        }

        // The row is scaled by the cells really filled, hence the cap at cellCount.
        FitRewards(Math.Min(types.Count, cellCount));
    }

    public void PlayCurrentDay()
    {
        Fade.Out(backgroundObject).Forget();
        // Set to zero before the node is activated, so the claimed face fades in and does not
        // flash up at full strength.
        staticNodeCanvasGroup.Alpha = 0;
        staticNodeCanvasGroup.TweenAlpha(1, 1).Forget();
        staticNode.SetActive(true);
        // The stamp starts at 2.4 times its size and lands at its normal one.
        stamp.Scaled(2.4f).TweenScale(1, 0.6f).Ease(Ease.OutBack).Forget();
        Node.Add(Look.Burst(Palette.Gold, radius: 160));
    }

    public void UpdateAsAdRewards() => RewardItems.ForEach(cell => cell.UpdateAsAdReward());

    private static int CountOf(Reward reward, CurrencyType type) => reward.AsListWithCurrencyType().Find(part => part.Type == type).Count;

    /// <summary>One currency of the day's gift.</summary>
    public sealed partial class RewardItem : Component
    {
        private Image iconImage = null!;
        private Label countText = null!;

        public CurrencyType Type { get; private set; }

        public int Count { get; private set; }

        /// <summary>The count for a player who watches an advert.</summary>
        public int AdCount { get; private set; }

        /// <summary>Where the reward takes off from.</summary>
        public Node Root => iconImage.Node;

        public void Initialize(CurrencyType type, int count, int adCount)
        {
            (Type, Count, AdCount) = (type, count, adCount);
            (iconImage.Sprite, countText.Text) = (Icons.Of(type), $"x{count}");
            Node.SetActive(true);
        }

        public void Deactivate() => Node.SetActive(false);

        /// <summary>
        /// Only the text changes. Count keeps the plain amount, which the popup reports to
        /// analytics.
        /// </summary>
        public void UpdateAsAdReward() => countText.Text = $"x{AdCount}";
    }
}
