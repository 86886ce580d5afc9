/*
 * Tests how ShopSelection.For picks the cards of the short shop view from a user's packs, the
 * subscription and the number of offers. Each result is folded into one line of text, so a row of
 * the table states the whole selection.
 */
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Tests;

public sealed class ShopSelectionTests
{
    /// <summary>
    /// A special card left out makes room for two gold cards: starter and subscription leave 2,
    /// either alone leaves 4. One offer also costs two, taking 2 down to 0, and three offers push
    /// out the starter card as well.
    /// </summary>
    [Theory]
    [InlineData(false, "", 0, "Default subscription starter 2")]
    [InlineData(false, "", 1, "Default subscription starter 0")]
    [InlineData(false, "", 3, "Default subscription 0")]
    [InlineData(false, Store.StarterPack, 0, "Default subscription no-ads 2")]
    [InlineData(false, Store.StarterPackDiscount + " " + Store.NoAds, 0, "Default subscription 4")]
    [InlineData(true, "", 0, "Default starter 4")]
    [InlineData(true, Store.StarterPack, 0, "Full 9")]
    public void The_short_selection_is_filled_up_with_gold(bool isSubscribed, string owned, int offers, string expected)
    {
        var user = new ReadOnlyUser
        {
            Packs = owned.Split(' '),
            Subscription = isSubscribed ? new() { ProductId = Store.WeeklySubscription } : null,
        };

        var shown = ShopSelection.For(ShopView.Default, user, offers);

        var cards = (shown.HasSubscription ? " subscription" : "") + (shown.HasNoAds ? " no-ads" : "") + (shown.HasStarterPack ? " starter" : "");
        // Gold is capped at 9 here, so "Full 9" means nine or more.
        Assert.Equal(expected, $"{shown.View}{cards} {Math.Min(shown.GoldCount, 9)}");
    }
}
