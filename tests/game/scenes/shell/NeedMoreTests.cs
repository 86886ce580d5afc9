/*
 * Checks what a player short of a currency is offered. The first test calls NeedMoreRules.Offers
 * directly with a list of owned packs; the others sign a player in through Shell, open
 * NeedMorePopup and judge it by the texts on screen. The network switch comes after the sign-in,
 * which needs the server itself.
 */
namespace Kestrova.Tessaly.Tests.Popups;

public sealed class NeedMoreTests
{
    private const string Offer = "com.kestrova.tessaly.iap.offer.";

    /// <summary>
    /// The owned column is a space-separated list, so the sixth row owns two packs, and with both
    /// gone energy has nothing left to offer. The order of the expected names counts too.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Gold, "", "StarterPack Triple")]
    [InlineData(CurrencyType.Gold, "com.tessaly.iap.starterpack2", "Triple")]
    [InlineData(CurrencyType.Zooms, Offer + "special1", "StarterPack")]
    [InlineData(CurrencyType.Energy, "", "Starter")]
    [InlineData(CurrencyType.Energy, Offer + "starter1", "Energy")]
    [InlineData(CurrencyType.Energy, Offer + "starter1 " + Offer + "energy", "")]
    [InlineData(CurrencyType.Bomb, "", "")]
    public void Offers_are_those_that_suit_the_currency_and_are_not_owned(CurrencyType type, string owned, string expected) =>
        Assert.Equal(expected, string.Join(' ', NeedMoreRules.Offers(new() { Packs = owned.Split(' ') }, type)));

    [Theory]
    [InlineData(CurrencyType.Gold, "Need more gold?", "x50 Watch video Shop Buy")]
    [InlineData(CurrencyType.Energy, "Need more energy?", "x20 Watch video Shop Buy")]
    [InlineData(CurrencyType.Fills, "Need more Fills?", "x1 Watch video")]
    [InlineData(CurrencyType.Keys, "Need more keys?", "Earn more keys")]
    public void A_new_player_is_shown_the_ways_that_cost_no_gold(CurrencyType type, string title, string ways)
    {
        using var player = Shell.SignIn();
        var popup = player.Run(NeedMorePopup.Show(type));
        player.CloseOffers();
        player.Until(title);
        player.Inspect($"need-more-{type}");

        // The first two texts are skipped and the rest joined in screen order, so a way too many,
        // too few or out of place fails.
        Assert.Equal(ways, string.Join(' ', player.Texts.Select(text => text.Text).Skip(2)), ignoreCase: true);
        player.TapNode("Close");
        // Leaving by the Close button completes WhenClosed with false.
        Assert.False(player.Run(popup.WhenClosed()));
    }

    [Fact]
    public void An_unreadable_shop_offers_a_retry_with_no_overlay_in_the_way()
    {
        using var player = Shell.SignIn();
        player.Network.IsOffline = true;
        player.Run(NeedMorePopup.Show(CurrencyType.Bomb));
        player.Until("Try again");
        Assert.False(SharedLoadingOverlay.IsEnabled);

        // The network has to be back before the tap, since the retry reads the shop again.
        player.Network.IsOffline = false;
        player.Tap("Try again");
        player.Until("Need a Bomb?");
    }
}
