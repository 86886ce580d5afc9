/*
 * Takes the player's gold away, tries to buy a boost, and checks that the error reads as payment
 * required and that Db still holds the very same user object.
 */
using Reqo.Requests.Awaiters;
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Tests;

public sealed class RefusalTests
{
    [Fact]
    public void A_purchase_beyond_the_balance_is_refused_and_changes_nothing()
    {
        using var player = Shell.SignIn();
        player.Change(new() { Gold = 0 });
        var before = Db.Instance.User;

        var refusal = Assert.Throws<HttpException>(
            () => player.Run(ServiceFactory.GetService<IShopService>().PurchaseBoost("blocksPuzzleRotate").AsTask()));

        Assert.True(refusal.PaymentRequired());
        Assert.Same(before, Db.Instance.User);
    }
}
