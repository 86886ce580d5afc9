/*
 * Drives the safe through the running game: a bubble on the main screen, the popup behind it, and
 * the popup that counts arriving coins. The journeys get their player from WithSafe, which stores
 * a chosen amount in the safe, and then compare the shown texts with the balances in Db. Opening
 * must move gold from the safe to the bar without changing the sum of the two.
 */
using Kestrova.Tessaly.Scenes.LiveEvents;

namespace Kestrova.Tessaly.Journeys;

public sealed class SafeJourneys
{
    private static ReadOnlyUser User => Db.Instance.User;

    [Fact]
    public void A_safe_below_its_first_level_says_what_is_missing_and_explains_itself()
    {
        // 110 coins lie below the first level of 150, so the popup has to ask for 150 - 110 = 40
        // more.
        using var player = WithSafe(gold: 110);
        player.TapNode("SafeBubble");
        player.Until("Collect 150 coins in your safe to buy it at a bargain price!");
        player.TapNode("OpenSafe");
        player.Until("Get 40 more coins to unlock the safe");
        player.Look("safe-filling");
        player.Until(() => !player.Sees("Get 40 more coins to unlock the safe"), seconds: 3);

        player.TapNode("SafeInfo");
        player.Look("safe-info");
        player.Tap("Tap to close");
        player.TapNode("Close");
        Assert.Equal(110, User.GoldInSafe);
    }

    [Fact]
    public void Opening_the_safe_moves_its_gold_to_the_bar_and_takes_the_bubble_away()
    {
        using var player = WithSafe(gold: 200);
        var gold = User.Gold;
        player.Look("safe-bubble");
        player.Network.FailNext("user/me");
        player.TapNode("SafeBubble");
        player.Tap("Try again");
        player.Look("safe-open");

        // Busy until the player is told: a status that passes is first asked again by itself.
        player.Network.Rule = request => request.Contains("safes", StringComparison.Ordinal) ? Fault.ServerError : null;
        // The rule holds for every request naming safes until Mend is called, so the later tap can
        // succeed.
        player.TapNode("OpenSafe");
        player.Tap("OK", seconds: 30);
        player.Network.Mend();
        player.TapNode("OpenSafe");
        player.Tap("Take");
        player.Wait(1);
        player.TapNode("Close");
        player.Until($"{gold + 200}");
        Assert.Equal((gold + 200, 0, false), (User.Gold, User.GoldInSafe, player.SeesNode("SafeBubble")));
    }

    [Fact]
    public void A_finished_picture_fills_the_safe_to_its_first_level_where_it_can_be_opened_at_once()
    {
        using var player = WithSafe(gold: 145);
        player.OpenPicture("Teapot");
        player.Paint();
        player.Tap("Tap to continue", seconds: 30);
        player.Tap("Tap to claim the reward");
        player.Until("145");
        player.Until($"+{User.GoldInSafe - 145}");
        // Taken before opening: the sum must survive, while the safe's share drops to 0.
        var total = User.Gold + User.GoldInSafe;

        player.TapNode("OpenSafe");
        player.Tap("Take");
        player.LeavePicture();
        Assert.Equal((total, 0), (User.Gold, User.GoldInSafe));
    }

    [Fact]
    public void Arriving_gold_is_counted_only_as_far_as_the_safe_holds_it()
    {
        using var player = WithSafe(gold: 400);
        // With nothing arriving, the task is already complete and no popup opens.
        Assert.True(SafeRewardPopup.Show(0, 400).IsCompleted);
        Assert.False(PopupManager.AnyOpened);

        // From 390 only 10 of the 30 arriving coins are counted, because the safe is full at 400.
        var shown = SafeRewardPopup.Show(30, 390);
        player.Until("390");
        player.Wait(0.6);
        player.Look("safe-coins");
        player.Until("+10");
        player.Wait(4);
        player.Look("safe-full");
        player.Tap("Tap to skip");
        player.Run(shown);
    }

    private static Player WithSafe(int gold)
    {
        var player = Player.AtMain(prepare: prepare => prepare.Run(Db.Instance.Update(new() { GoldInSafe = gold })));
        player.Settle();
        return player;
    }
}
