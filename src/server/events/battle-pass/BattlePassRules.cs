namespace Kestrova.Tessaly.Server;

/// <summary>How far a player has come in a season.</summary>
internal sealed record SeasonProgress(string Id, int Number, int Points, DateTime FinishAt);

/// <summary>A season runs from the switch that begins it until its time is up or its last level is reached.</summary>
internal static class BattlePassRules
{
    /// <summary>The season that the player is in. One that is over stays current until the game switches from it.</summary>
    public static SeasonProgress? CurrentSeason(this Turn turn) => turn.User.IsActiveSeason() ? turn.Account.Seasons[^1] : null;

    public static SeasonProgress Season(this Turn turn, string id) =>
        turn.Account.Seasons.Find("season", season => season.Id == id);

    public static bool HasTicket(this Turn turn, int seasonNumber) =>
        turn.User.Passes.Any(pass => pass.SeasonNumber == seasonNumber);

    public static BattlePassWrapper ShowSeason(this Turn turn, string id)
    {
        var season = turn.Season(id);
        return new BattlePassWrapper
        {
            Current = new BattlePassSeason
            {
                Id = season.Id,
                Number = season.Number,
                CollectedPoints = season.Points,
                FinishAt = season.FinishAt,
                Days = turn.Days(season),
            },
        };
    }

    /// <summary>Moves on from a season that is over. Null unless a new one has begun, or the game would ask for ever.</summary>
    public static SeasonProgress? SwitchSeason(this Turn turn)
    {
        if (turn.CurrentSeason() is { } current)
        {
            if (!turn.IsOver(current))
            {
                return null;
            }

            turn.TakeSeasonRewards(current);
            turn.User = turn.User with { BattlePassSeasonId = null };
        }

        var (plan, played) = (turn.Economy.BattlePass, turn.Account.Seasons.Count);
        if (turn.Level < plan.FromLevel || played >= plan.Seasons.Count)
        {
            return null;
        }

        var next = new SeasonProgress($"season-{played + 1}", played + 1, Points: 0, turn.Now.AddDays(plan.Seasons[played].Days));
        turn.Account = turn.Account with { Seasons = [.. turn.Account.Seasons, next] };
        turn.User = turn.User with { BattlePassSeasonId = next.Id, BattlePassSeasons = turn.User.BattlePassSeasons.With(next.Id) };
        return next;
    }

    public static void AddSeasonPoints(this Turn turn, int points)
    {
        if (points > 0 && turn.CurrentSeason() is { } season && !turn.IsOver(season))
        {
            turn.SetSeason(season, Wallet.Add(season.Points, points), season.FinishAt);
        }
    }

    public static void SetSeason(this Turn turn, SeasonProgress season, int points, DateTime finishAt)
    {
        var changed = season with { Points = Wallet.Checked(points, "collectedPoints"), FinishAt = finishAt };
        turn.Account = turn.Account with { Seasons = turn.Account.Seasons.Replacing(season, changed) };
    }

    /// <summary>Still possible when the season is over: that is the last chance for its gold rewards.</summary>
    public static void BuyTicket(this Turn turn, InnerPass item, string purchaseId)
    {
        if (turn.HasTicket(item.SeasonNumber))
        {
            return;
        }

        if (turn.CurrentSeason()?.Number != item.SeasonNumber)
        {
            throw Refusal.NotNow("The ticket is for another season.");
        }

        var ticket = new UserPass
        {
            Id = item.Id,
            ProductId = item.ProductId,
            SeasonNumber = item.SeasonNumber,
            CreatedAt = turn.Now.AsText(),
            PurchaseId = purchaseId,
        };
        turn.User = turn.User with { Passes = [.. turn.User.Passes, ticket] };
        turn.RecoverEnergy();
    }

    public static void TakeLevelReward(this Turn turn, SeasonProgress season, string dayId, string rewardId)
    {
        var day = turn.Days(season).Find("level", day => day.Id == dayId);
        var reward = day.Rewards.Find("reward", reward => reward.Id == rewardId);
        if (season.Points < day.RequiredPoints)
        {
            throw Refusal.NotNow("The level is not reached.");
        }

        turn.Collect(turn.IsEntitled(season, reward) ? reward : throw Refusal.NotOwned("the gold ticket"));
    }

    /// <summary>Grants all that is earned and not taken, the last level included, which the game's window never offers.</summary>
    public static void TakeSeasonRewards(this Turn turn, SeasonProgress season)
    {
        if (!turn.IsOver(season))
        {
            throw Refusal.NotNow("The season is still running.");
        }

        var reached = turn.Days(season).Where(day => day.RequiredPoints <= season.Points);
        foreach (var reward in reached.SelectMany(day => day.Rewards).Where(reward => turn.IsEntitled(season, reward)))
        {
            turn.Collect(reward);
        }
    }

    private static IReadOnlyList<SeasonLevel> Levels(this Turn turn, SeasonProgress season) =>
        turn.Economy.BattlePass.Seasons[season.Number - 1].Levels;

    // With a little grace, since the game goes by its own estimate of this clock, which can be ahead.
    private static bool IsOver(this Turn turn, SeasonProgress season) =>
        season.FinishAt <= turn.Now.AddSeconds(2) || season.Points >= turn.Levels(season)[^1].Points;

    private static bool IsEntitled(this Turn turn, SeasonProgress season, BattlePassDayReward reward) =>
        !reward.IsPremium() || turn.HasTicket(season.Number);

    private static void Collect(this Turn turn, BattlePassDayReward reward)
    {
        if (turn.Claim(reward.Id))
        {
            turn.Grant(reward);
        }
    }

    private static IReadOnlyList<BattlePassDay> Days(this Turn turn, SeasonProgress season)
    {
        return [.. turn.Levels(season).Select((level, index) => Day(level, index + 1))];

        BattlePassDay Day(SeasonLevel level, int number) => new()
        {
            Id = $"level-{number}",
            Level = number,
            RequiredPoints = level.Points,
            OfferType = level.ListOffer ? "items" : null,
            Rewards = [Cell(level.Free, number, "free"), Cell(level.Premium, number, BattlePassDayRewardExeptions.PremiumType)],
        };

        BattlePassDayReward Cell(Reward reward, int number, string track)
        {
            var id = $"{season.Id}-{number}-{track}";
            return reward.As<BattlePassDayReward>() with { Id = id, Type = track, IsCollected = turn.HasClaimed(id) };
        }
    }
}
