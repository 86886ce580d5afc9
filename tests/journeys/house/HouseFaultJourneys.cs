/*
 * Checks that the house survives lost or damaged answers, altered catalogues and a failed count.
 * Faults are set on the player's network before the step they are to hit: FailNext for a single
 * call, Rule for matching calls until Mend, Rewrite for the text of an answer. The tests then
 * repeat the step as a player would and compare gold, keys or what is shown. Starting states come
 * from HouseJourneys.InLivingroom or Home.At.
 */
using Kestrova.Tessaly.Scenes.LiveEvents;
using Kestrova.Tessaly.Scenes.Room;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys;

/// <summary>The house with answers that are lost, and with catalogues that our own server does not send.</summary>
public sealed class HouseFaultJourneys
{
    /// <summary>
    /// The last value tells what the client knows after the fault. If the purchase call failed, it
    /// still offers "Buy"; if only the installing failed, the decor counts as owned and "Confirm"
    /// finishes the job.
    /// </summary>
    [Theory]
    [InlineData("shop/decors/", Fault.AnswerIsLost, false)]
    [InlineData("shop/decors/", Fault.AnswerIsDamaged, false)]
    [InlineData("install/decors/", Fault.AnswerIsLost, true)]
    public void Call_whose_answer_was_lost_is_charged_and_rewarded_once(string call, Fault fault, bool isKnownBought)
    {
        using var game = HouseJourneys.InLivingroom();
        game.Network.FailNext(call, fault);
        game.TapSlot(RoomItemType.Fireplace);
        game.Tap("Loft");
        game.Tap("Buy");
        game.Wait(1);

        if (isKnownBought)
        {
            game.TapNode("Confirm");
        }
        else
        {
            game.Tap("Buy");
        }

        game.Until("coziest fireplace");
        // 1000 - 150 = 850; a repeated charge would leave 700.
        Assert.Equal((850, 2), (User.Gold, User.Keys));
    }

    [Fact]
    public void Present_whose_answer_was_lost_is_paid_once_and_leaves_the_bar()
    {
        using var game = HouseJourneys.InLivingroom();
        // Three decors fill the bar as far as its first present.
        game.BuyDecor(RoomItemType.Fireplace, "Loft");
        game.BuyDecor(RoomItemType.Vase, "Loft");
        game.BuyDecor(RoomItemType.Wall, "Loft");
        // The node is held on to because the present disappears from the bar once taken, and that
        // is checked below.
        var (gold, present) = (User.Gold, game.Find<RewardProgressItem>().Node);
        game.Network.FailNext("all/rewards", Fault.AnswerIsLost);
        game.Tap(present);
        // Time for the lost answer to be given up before the present is tapped again.
        game.Wait(1);

        game.Tap(present);
        game.Find<PresentRewardPopup>();
        game.AnswerPopupsUntil(() => PopupManager.Empty && !present.IsActive);
        Assert.Equal(gold + 100, User.Gold);
    }

    [Fact]
    public void Slot_without_a_default_opens_with_nothing_to_confirm()
    {
        // The pattern changes the objectId of VaseDefault alone: [^}]* cannot pass a closing
        // brace, so the match stays inside that entry. The default then no longer belongs to the
        // vase slot.
        using var game = HouseJourneys.InLivingroom(prepare: player => player.Network.Rewrite(
            "shop/decors", "(?<=\"id\":\"VaseDefault\"[^}]*\"objectId\":\")Vase", "Unheard"));
        Assert.Null(HouseJourneys.Shown(game, RoomItemType.Vase));
        game.TapSlot(RoomItemType.Vase);
        Assert.False(game.SeesNode("Confirm") || game.Sees("Buy"));

        game.Tap("Loft");
        game.TapNode("Cancel");
        game.Wait(1);
        // Cancelling a preview must go back to the empty slot and not leave the Loft vase behind.
        Assert.Null(HouseJourneys.Shown(game, RoomItemType.Vase));
    }

    [Fact]
    public void Tutorial_ends_when_no_decor_is_free()
    {
        using var game = At(4, skipsTutorials: false, prepare: player =>
        {
            PrefsStorage.Instance.CutscenesInMainTutorialComplete = true;
            // Raises each price of 0 to 10, so the tutorial finds no free decor to point at.
            player.Network.Rewrite("shop/decors", "\"priceGold\":0", "\"priceGold\":10");
        });
        game.OpenHouse();
        // Passes the three pictures of the house's story, one tap each after a pause.
        for (var frame = 0; frame < 3; frame++)
        {
            game.Wait(1.5);
            game.TapToContinue();
        }

        game.Until("Let's select first room");
        game.Wait(1);
        game.EnterRoom(RoomType.Livingroom);
        game.Until("Let's start with the cabinet");
        game.SwipeRoom();
        game.Until("Tap here to select a piece of furniture");
        game.TapSlot(RoomItemType.Cupboard);

        // The words about the free cupboard and the keys are not awaited here, because the player
        // chooses and pays unaided; the closing words must still come.
        game.Tap("Loft");
        game.Tap("Buy");
        game.Until("It's a good one!");
    }

    [Fact]
    public void Decor_of_the_running_season_leads_to_its_row_of_the_pass()
    {
        using var game = HouseJourneys.InLivingroom(
            level: 10, prepare: player => player.Run(BattlePassJourneys.SetSeason(50, TimeSpan.FromDays(3))));
        game.TapSlot(RoomItemType.Vase);
        game.Tap("Pin-Up");
        game.Tap("Check");
        game.Find<BattlePassPopup>();
        // An open popup is not enough: the row that holds this decor has to be in sight.
        game.Until(() => game.SeesNode("Free7"));
    }

    [Fact]
    public void Badge_that_could_not_be_counted_is_counted_at_the_next_refresh()
    {
        // The rule stays in force until Mend, so the count cannot succeed by a silent repeat
        // before then.
        using var game = At(4, player => player.Network.Rule = request => request.EndsWith("/house") ? Fault.ServerError : null);
        var badge = game.Find<RoomInfoBehaviour>().Node.Find<Label>()!;
        Assert.False(badge.IsRunning);

        game.Network.Mend();
        // Refreshing the currencies is what makes the badge ask for its count again.
        game.Run(CurrencyBehaviour.Refresh());
        game.Until(() => badge.IsRunning);
    }
}
