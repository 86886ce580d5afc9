/*
 * Spins the fortune wheel in its three ways, free, by advert and paid, and checks that the section
 * it stops on matches what was granted. AtWheel opens the wheel from the main screen, and
 * SpinAndTake performs a whole spin and compares the balances before and after. The other journeys
 * break requests on the way and spin again, to show that a spin or purchase is neither lost nor
 * doubled.
 */
using Kestrova.Tessaly.Scenes.LiveEvents;

namespace Kestrova.Tessaly.Journeys;

public sealed class WheelJourneys
{
    private const string Prize = "These are your rewards.\nClaim them!";

    [Fact]
    public void The_free_advert_and_paid_spins_each_stop_on_what_was_granted_and_the_free_one_comes_back()
    {
        using var player = AtWheel();
        // The order matters: the next button is offered only after the spin before it has been
        // taken.
        foreach (var button in (string[])["FreeSpin", "AdSpin", "PremiumSpin"])
        {
            player.Until(() => player.SeesNode(button));
            player.Look($"wheel-{button}");
            SpinAndTake(player, button);
        }

        player.TapNode("Close");
        // The free spin returns after eight hours, so the button shows 7:59 shortly after it was
        // used.
        player.Until("7:59");
        player.Look("wheel-button");
        Assert.False(player.Sees("SPIN"));

        player.Skip(TimeSpan.FromHours(8));
        player.Tap("SPIN");
        player.Until(() => player.SeesNode("FreeSpin"));
    }

    [Fact]
    public void Each_request_may_be_refused_once_and_nothing_is_lost_or_bought_twice()
    {
        using var player = AtWheel(refused: "wheel/rolls");
        player.Tap("Try again");
        player.Until(() => player.SeesNode("FreeSpin"));
        Refuse("twist", "FreeSpin");
        // A refused spin must not use up the free one.
        Assert.True(FreeSpin.IsDue);

        player.Network.FailNext("user/me");
        player.TapNode("FreeSpin");
        player.Until(Prize);
        player.Tap("Take");
        // The read of the user failed after the spin, so the balances are synced here before
        // SpinAndTake takes its starting sum from them.
        player.Run(Db.Instance.SyncUser());
        Refuse("twist", "AdSpin");
        SpinAndTake(player, "AdSpin");

        // First the purchase is refused, then the spin that follows a successful purchase. The
        // last spin must use what was already bought, so the count of wheels requests may not
        // rise.
        Refuse("wheels", "PremiumSpin");
        Refuse("twist", "PremiumSpin");
        var purchases = player.Network.Count("wheels");
        SpinAndTake(player, "PremiumSpin");
        Assert.Equal(purchases, player.Network.Count("wheels"));

        // Refused until the player is told: a status that passes is first asked again by itself.
        void Refuse(string request, string button)
        {
            player.Network.Rule = line => line.Contains(request, StringComparison.Ordinal) ? Fault.ServerError : null;
            player.TapNode(button);
            player.Tap("OK", seconds: 30);
            player.Network.Mend();
            Assert.False(SharedLoadingOverlay.IsEnabled);
        }
    }

    /// <summary>If the first spin reached the server, the second is told its section, and grants nothing more.</summary>
    [Theory]
    [InlineData("FreeSpin", Fault.NeverArrives)]
    [InlineData("FreeSpin", Fault.AnswerIsLost)]
    [InlineData("AdSpin", Fault.NeverArrives)]
    [InlineData("AdSpin", Fault.AnswerIsLost)]
    public void A_spin_whose_answer_never_came_is_granted_once_when_the_player_spins_again(string button, Fault fault)
    {
        using var player = AtWheel();
        // The advert button only appears once the free spin is gone.
        if (button == "AdSpin")
        {
            player.Until(() => player.SeesNode("FreeSpin"));
            SpinAndTake(player, "FreeSpin");
        }

        player.Until(() => player.SeesNode(button));
        player.Network.FailNext("twist", fault);
        player.TapNode(button);
        player.Tap("OK");

        // The balance that the player is shown afterwards is read from the server.
        SpinAndTake(player, button);
        // Counts the failed request and its repeat. The free spin that precedes an advert one goes
        // to daily, so it does not disturb the count for extra.
        Assert.Equal(2, player.Network.Count($"twist/{(button == "AdSpin" ? "extra" : "daily")}"));
    }

    [Fact]
    public void A_server_date_that_cannot_be_read_is_asked_for_again()
    {
        using var player = Home.At(
            2, prepare => prepare.Network.Rule = request => request.Contains("utils/date") ? Fault.ServerError : null);
        player.Tap("SPIN");
        player.Until("Try again");
        player.Network.Mend();
        player.Tap("Try again");
        SpinAndTake(player, "FreeSpin");
    }

    private static Player AtWheel(string? refused = null)
    {
        var player = Player.AtMain();
        player.Settle();
        // Set after settling, so the failure meets the request made by opening the wheel and not
        // an earlier one.
        if (refused is not null)
        {
            player.Network.FailNext(refused);
        }

        player.Tap("SPIN");
        return player;
    }

    private static void SpinAndTake(Player player, string button)
    {
        var before = Belongings();
        player.TapNode(button);
        player.Wait(1);
        Assert.False(player.SeesNode("Close"));
        player.Until(Prize);
        // Summing the four balances lets one check serve whichever of them the prize raises: a
        // gain of 25 must read "x25" on the section under the pointer.
        Assert.Equal($"x{Belongings() - before}", player.Find<FortuneWheelDisc>().Pointed.Node.Find<Label>()!.Text);
        player.Tap("Take");

        static int Belongings() => Db.Instance.User.Gold + Db.Instance.User.Energy + Db.Instance.User.Fills + Db.Instance.User.Zooms;
    }
}
