namespace Kestrova.Tessaly.Server;

/// <summary>What the shop's items do. Boosts and packs can be had again and again; the rest are had once.</summary>
internal static class ShopRules
{
    /// <summary>Bombs are missing: they have no stock, and the game alone keeps count of them.</summary>
    public static Reward Contents(this InnerSubject item) =>
        new() { Gold = item.Gold, Energy = item.Energy, Zooms = item.Zooms, Fills = item.Fills };

    public static void BuyBoost(this Turn turn, InnerSubject boost)
    {
        turn.Pay(gold: boost.Price);
        turn.Grant(boost.Contents());
    }

    public static void BuyPack(this Turn turn, InnerSubject pack)
    {
        turn.BuyBoost(pack);
        turn.User = turn.User with { Packs = turn.User.Packs.With(pack.ProductId) };
    }

    public static void TakeEffect(this Turn turn, InnerEffects item)
    {
        if (turn.Claim($"effect:{item.Id}"))
        {
            var effect = new UserEffect
            {
                Id = item.ProductId,
                Type = item.Type,
                CreatedAt = turn.Now.AsText(),
                FinishesAt = turn.Now.AddMilliseconds(item.Duration).AsText(),
            };
            turn.Pay(gold: item.Price);
            turn.User = turn.User with { Effects = [.. turn.User.Effects, effect] };
        }
    }

    public static void BuyStatus(this Turn turn, InnerStatus item)
    {
        if (!turn.User.Owns(item.ProductId))
        {
            var status = new UserStatus
            {
                Id = item.ProductId,
                CreatedAt = turn.Now.AsText(),
                FinishesAt = item.Duration > 0 ? turn.Now.AddMilliseconds(item.Duration).AsText() : null,
            };
            turn.User = turn.User with { Statuses = [.. turn.User.Statuses, status] };
        }
    }

    public static void BuyBook(this Turn turn, InnerBook item, string purchaseId)
    {
        if (!turn.User.BookPacks.Any(pack => pack.BookId == item.BookId))
        {
            var pack = new BookPack
            {
                Id = item.Id,
                ProductId = item.ProductId,
                BookId = item.BookId,
                CreatedAt = turn.Now,
                PurchaseId = purchaseId,
            };
            turn.User = turn.User with { BookPacks = [.. turn.User.BookPacks, pack] };
        }
    }

    /// <summary>Either level's product pays out everything. An empty safe is no error: a repeated request finds it so.</summary>
    public static void OpenSafe(this Turn turn)
    {
        var (saved, minimum) = (turn.User.GoldInSafe, turn.Economy.Shop.Safes[0].Gold);
        if (saved > 0 && saved < minimum)
        {
            throw Refusal.NotNow($"The safe opens at {minimum} gold.");
        }

        turn.User = turn.User with { GoldInSafe = 0 };
        turn.Grant(new Reward { Gold = saved });
    }

    /// <summary>The game counts whatever is listed as owned, however long ago it ended.</summary>
    public static void DropExpiredProducts(this Turn turn)
    {
        var user = turn.User;
        if (user.Effects.Any(effect => IsPast(effect.FinishesAt)) || user.Statuses.Any(status => IsPast(status.FinishesAt)))
        {
            turn.User = user with
            {
                Effects = user.Effects.Without(effect => IsPast(effect.FinishesAt)),
                Statuses = user.Statuses.Without(status => IsPast(status.FinishesAt)),
            };
        }

        bool IsPast(string? end) => end?.AsDate() <= turn.Now;
    }
}
