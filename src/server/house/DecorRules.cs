/*
 * Sells, gives, installs and speeds up decor for the player of one turn. Each change replaces the
 * account or user record held by the turn, so a later step of the same call sees the earlier ones.
 * Buying, giving and the free part of installing all add through AddItem, which also renews the
 * offered room rewards. Keys are paid by InstallDecor alone, under a claim shared by the whole
 * slot.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>Buying and installing decor. One price buys every style of a slot, and a slot gives its keys once.</summary>
internal static class DecorRules
{
    // The game compares delivery times with its own estimate of this clock, so "here" has to lie clearly in the past.
    private static readonly TimeSpan Arrived = TimeSpan.FromMinutes(-1);

    /// <summary>With no keys on the slots that have given theirs, or the game would keep promising them.</summary>
    public static InnerDecors DecorsOnSale(this Turn turn) => new()
    {
        Decors = [.. turn.Catalogue.House.Decors.Select(decor => turn.HasClaimed(KeysOf(decor)) ? decor with { Keys = 0 } : decor)],
    };

    /// <summary>Everyone owns each slot's default, which stands there whenever nothing else does.</summary>
    public static DecorItemsWrapper OwnedDecors(this Turn turn)
    {
        // Slots where an owned item stands. OwnedDecors reports their default as not installed.
        var furnished = turn.Catalogue.House.Decors
            .Where(decor => turn.Item(decor) is { Installed: true })
            .Select(decor => decor.ObjectId)
            .ToHashSet();
        // Defaults are made up on each read from the catalogue and the account's age. Their
        // delivery lies a minute before the account was made, so they count as delivered.
        var defaults = turn.Catalogue.House.Decors.Where(decor => decor.IsDefault).Select(decor => new DecorItem
        {
            Id = decor.Id,
            CreatedAt = turn.User.CreatedAt,
            DeliveryAt = turn.User.CreatedAt + Arrived,
            Installed = !furnished.Contains(decor.ObjectId),
            KeysReceived = true,
        });
        return new DecorItemsWrapper { Items = [.. defaults, .. turn.Account.Decors] };
    }

    /// <summary>Null for decor that the player does not own, and for the defaults.</summary>
    public static DecorItem? Item(this Turn turn, InnerDecor decor) =>
        turn.Account.Decors.FirstOrDefault(item => item.Id == decor.Id);

    public static void BuyDecor(this Turn turn, InnerDecor decor)
    {
        // Asking again for owned decor costs nothing and changes nothing, and a default is not for
        // sale.
        if (decor.IsDefault || turn.Item(decor) is not null)
        {
            return;
        }

        turn.RequireUnlocked(decor);
        // One owned style of the same slot and Type makes the others free and delivered at once.
        // This comes before the season check and the payment, but after the level check, so a new
        // style can still be refused for its level.
        if (turn.OwnsStyleOf(decor))
        {
            turn.AddItem(decor, Arrived);
            return;
        }

        // Until the first season begins the game offers its decor for gold, and that offer has to be good.
        var isBeforeSeasons = decor.SeasonNumber == 1 && turn.User.BattlePassSeasons.Count == 0;
        // With the current season at 3, decor of season 2 is sold and decor of season 3 is
        // refused. Season 1 decor also passes while the player has no seasons yet.
        if (decor.SeasonNumber >= turn.User.CurrentSeasonNumber && !isBeforeSeasons)
        {
            throw Refusal.NotNow("This decor goes on sale when its season is over.");
        }

        // Payment comes first, so that an exception from it leaves the decor unowned.
        turn.Pay(gold: decor.PriceGold);
        turn.AddItem(decor, turn.DeliveryTime(decor), isPurchased: true);
    }

    /// <summary>
    /// Skips price, level, season and subscription. The filter runs lazily, one id at a time, and
    /// looks at the account after the previous item was added, so an id listed twice is given once.
    /// </summary>
    public static void GiveDecors(this Turn turn, IEnumerable<string> ids)
    {
        foreach (var decor in ids.Select(turn.Catalogue.House.Decor).Where(decor => turn.Item(decor) is null))
        {
            turn.AddItem(decor, Arrived);
        }
    }

    /// <summary>
    /// Free decor, or another style of an owned type, is added here on the spot and needs no
    /// purchase first. A default skips the ownership, delivery and key steps, and only takes the
    /// place of what stood in the slot.
    /// </summary>
    public static void InstallDecor(this Turn turn, InnerDecor decor)
    {
        if (!decor.IsDefault && turn.Item(decor) is null)
        {
            if (decor.PriceGold > 0 && !turn.OwnsStyleOf(decor))
            {
                throw Refusal.NotOwned("the decor to be bought first");
            }

            turn.RequireUnlocked(decor);
            turn.AddItem(decor, Arrived);
        }

        var slot = turn.Catalogue.House.Slot(decor).Select(other => other.Id).ToHashSet();
        // Looks at the whole slot, not just the chosen style. Otherwise a paid style still on its
        // way could be passed by installing a second style of its type, which arrives at once.
        if (!decor.IsDefault && turn.Account.Decors.Any(item => slot.Contains(item.Id) && item.DeliveryAt > turn.Now))
        {
            throw Refusal.NotNow("The decor has not been delivered yet.");
        }

        // The default is ruled out before Claim is called, so that putting it back does not use up
        // the slot's only key payment.
        if (!decor.IsDefault && turn.Claim(KeysOf(decor)))
        {
            turn.User = turn.User with { Keys = Wallet.Add(turn.User.Keys, decor.Keys) };
        }

        // Runs after the claim, so that KeysReceived shows its outcome on every item of the slot.
        // At most the chosen style keeps Installed; when a default that is not stored is chosen,
        // no item does, and OwnedDecors then shows the default as standing.
        turn.Account = turn.Account with
        {
            Decors =
            [
                .. turn.Account.Decors.Select(item => slot.Contains(item.Id)
                    ? item with { Installed = item.Id == decor.Id, KeysReceived = turn.HasClaimed(KeysOf(decor)) }
                    : item),
            ],
        };
    }

    public static void HastenDelivery(this Turn turn, InnerDecor decor, bool byAdvert)
    {
        var item = turn.Item(decor) ?? throw Refusal.NotNow("The decor has not been ordered.");
        // Decor that has already arrived is left alone and costs nothing.
        if (item.DeliveryAt > turn.Now)
        {
            turn.Pay(gold: byAdvert ? 0 : item.FastDeliveryCost);
            // An advert takes a fixed number of milliseconds off, so the decor may still be on its
            // way: with a setting of 600000, a delivery at 10:30 moves to 10:20. Gold moves it to
            // a minute ago, whatever was left.
            var arrival = byAdvert
                ? item.DeliveryAt.AddMilliseconds(-turn.Economy.Settings.Game.DeliveryAdTime)
                : turn.Now + Arrived;
            turn.Account = turn.Account with { Decors = turn.Account.Decors.Replacing(item, item with { DeliveryAt = arrival }) };
        }
    }

    /// <summary>
    /// Built from the object and not the style, so all styles of a slot share one claim. The prefix
    /// keeps it apart from the claims for rooms and books.
    /// </summary>
    private static string KeysOf(InnerDecor decor) => $"keys:{decor.ObjectId}";

    private static bool OwnsStyleOf(this Turn turn, InnerDecor decor) =>
        turn.Catalogue.House.Slot(decor).Any(other => other.Type == decor.Type && turn.Item(other) is not null);

    private static void RequireUnlocked(this Turn turn, InnerDecor decor)
    {
        var area = turn.Catalogue.House.Layout.RoomAreas.First(area => area.Id == decor.AreaId);
        // The stricter of the two levels counts: an area at 5 with decor at 3 needs 5.
        var level = Math.Max(area.LevelCount, decor.RequiredLevel);
        if (turn.Level < level)
        {
            throw Refusal.NotNow($"The decor needs level {level}.");
        }

        if (decor.DecorType == DecorType.Subscription && !turn.User.HasAnySubscription())
        {
            throw Refusal.NotOwned("a subscription");
        }
    }

    private static TimeSpan DeliveryTime(this Turn turn, InnerDecor decor)
    {
        // The boost divides the time: 60000 milliseconds at a boost of 2 become 30 seconds.
        // Without a matching subscription the divisor is 1, and decor with no delivery time
        // arrives at once.
        var subscription = turn.Economy.Shop.Subscriptions.FirstOrDefault(item => item.Id == turn.User.Subscription?.ProductId);
        return decor.DefaultDeliveryTime > 0
            ? TimeSpan.FromMilliseconds(decor.DefaultDeliveryTime) / (subscription?.DeliveryTimeBoost ?? 1)
            : Arrived;
    }

    private static void AddItem(this Turn turn, InnerDecor decor, TimeSpan deliveryTime, bool isPurchased = false)
    {
        var item = new DecorItem
        {
            Id = decor.Id,
            CreatedAt = turn.Now,
            DeliveryAt = turn.Now + deliveryTime,
            IsPurchased = isPurchased,
            KeysReceived = turn.HasClaimed(KeysOf(decor)),
            FastDeliveryCost = turn.Economy.House.FastDeliveryCost,
        };
        turn.Account = turn.Account with { Decors = [.. turn.Account.Decors, item] };
        // Has to follow the change of the account, because room progress is counted from the decor
        // owned there.
        turn.OfferRoomRewards();
    }
}
