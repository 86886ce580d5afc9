/*
 * Follows energy, fills and gold from the server's balance to the text on the currency bar. The
 * journeys start a player with chosen balances, act through taps, and wait until the screen or the
 * user's data shows the result. Clock skips stand in for real waiting, so a countdown has to be
 * read or awaited before time is skipped past it. Two local functions and one shared reader fetch
 * the texts and repeat the steps that the assertions depend on.
 */
using Kestrova.Tessaly.Journeys.Colouring;
using Kestrova.Tessaly.Journeys.Shop;
using Reqo.Requests.Awaiters;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys;

public sealed class CurrencyJourneys
{
    [Fact]
    public void Spent_energy_counts_down_to_its_next_point_and_a_tap_leads_to_the_shops_energy()
    {
        using var player = At(4, starting => starting.Own(new() { Energy = 98 }));
        var recovery = TimeSpan.FromSeconds(Db.Instance.Content.Remote.EnergyRecovery);
        player.Until("98/100");
        var before = TimeToFull();
        // At 98 of 100 two points are missing: the second takes a full recovery period and the
        // first whatever is left of its own, so the time to full lies between one and two periods.
        Assert.InRange(before, recovery, 2 * recovery);

        player.Wait(10);
        // The label shows whole seconds, so ten seconds of play may read as 9 to 11.
        Assert.InRange((before - TimeToFull()).TotalSeconds, 9, 11);
        player.Skip(recovery);
        player.Tap("99/100");

        player.ButtonOf("resource.ad");
        player.Look("energy-tapped");
        Assert.True(Tab == NavigationType.Shop && player.Sees("20 Energy"));

        // The label reads minutes and seconds, but TimeSpan.Parse takes two parts as hours and
        // minutes. The "0:" in front turns "07:30" into seven and a half minutes. Single fails if
        // the energy plate holds no text with a colon, or more than one.
        TimeSpan TimeToFull() => TimeSpan.Parse("0:" + player.Texts.Single(
            text => text.Label.Node.IsWithin(player.Find<CurrencyEnergyBehaviour>().Node) && text.Text.Contains(':')).Text);
    }

    [Fact]
    public void Out_of_fills_a_video_gives_one_and_then_makes_its_cell_wait_three_minutes()
    {
        using var player = Easel.With("Peacock", prepare: starting => starting.Own(new() { Fills = 0 }));
        AskForFills();
        player.Look("need-more-fills");
        player.Tap("Watch video");
        player.Until("Purchase completed.\nClaim your resources");
        player.Look("fills-granted");
        player.Tap("Take");
        player.Until(() => PopupManager.Empty && player.Gameplay.Ui.FillButton.Count == 1);
        player.Wait(2.5);
        Assert.Equal("1", Reads(CurrencyType.Fills));

        player.TapNode("Fills");
        // Spends the one fill just granted, because the request for more is made with none left.
        player.Until(() => User.Fills == 0 && !player.Gameplay.IsFilling);
        player.Wait(1);
        AskForFills();
        // The three-minute countdown has just begun, so its minutes already read 02.
        player.Until("02:");
        Assert.False(player.Sees("Watch video"));
        player.Skip(TimeSpan.FromMinutes(3));
        player.Until("Watch video");

        void AskForFills()
        {
            player.Tap(player.Gameplay.Ui.FillButton.Node);
            player.Find<Scenes.Shop.StarterPackPopup>();
            player.CloseOffers();
            player.Until("Need more Fills?");
        }
    }

    [Fact]
    public void A_box_gives_one_card_a_tap_and_only_then_shows_on_the_bar()
    {
        using var player = At(5);
        var box = player.Run(ServiceFactory.GetService<IBoxesService>().ListBoxes(BoxType.Levels).AsTask()).Current!;
        // Read before the box is opened, as the baseline for both the unchanged and the final
        // reading.
        var gold = User.Gold;
        player.Tap("Take");

        foreach (var (index, _) in RewardPart.Of(box.Reward).Index())
        {
            player.Until(() => player.Find<PresentRewardPopup>().Node.Find<RichButton>()!.Interactable);
            player.Look($"box-card-{index}");
            // The bar must still show the old gold while cards are being turned; the reward is
            // added to the reading after the popups have closed.
            Assert.Equal($"{gold}", Reads(CurrencyType.Gold));
            player.Tap("Tap to continue");
        }

        player.UntilPopupsClose();
        Assert.Equal($"{gold + box.Reward.Gold}", Reads(CurrencyType.Gold));
    }

    private static string Reads(CurrencyType type) => CurrencyBehaviour.GetCurrencyRect(type)!.Parent!.Get<Plate>()!.Text;
}
