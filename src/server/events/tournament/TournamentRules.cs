/*
 * Takes a player's own tournament from entry to payout. EnterTournament puts the entry on the
 * account and the streak's steps on the user, and points are then added to the entry while it is
 * open. CloseTournamentIfOver closes it and, if the player scored, leaves a prize on the user.
 * TakePrize pays that prize and clears it, which lets the next tournament begin after the rest.
 * Entry, steps and prize belong to the same tournament and have to be kept in step.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>A player's part in one tournament. It is closed once the result has been turned into a prize.</summary>
internal sealed record TournamentEntry(string Id, int Seed, DateTime StartAt, DateTime FinishAt, int Points, bool IsClosed);

/// <summary>Each player has tournaments of their own. The next begins after a rest, once the last prize has been taken.</summary>
internal static class TournamentRules
{
    /// <summary>The running tournament, which begins now if it is time for one.</summary>
    public static TournamentEntry? EnterTournament(this Turn turn)
    {
        var plan = turn.Economy.Tournament;
        // With 24 hours of rest, a tournament that finished at noon lets the next begin from noon
        // the day after, however late it was closed.
        var hasRested = turn.Account.Tournament is not { } last
            || (last.IsClosed && last.FinishAt.AddHours(plan.RestHours) <= turn.Now);
        // A prize not yet taken holds the next tournament back, because a new entry would replace
        // the one that TakePrize looks up, and new steps the ones it still has to pay.
        if (turn.Level >= plan.FromLevel && hasRested && turn.User.TournamentsPrizeRewards.Count == 0)
        {
            // The seed is drawn once and stored, because Rivals.At builds the same rivals from it
            // again at each request.
            var entry = new TournamentEntry(
                RandomIds.Id(), turn.Chance.Next(), turn.Now, turn.Now.AddHours(plan.Hours), Points: 0, IsClosed: false);
            turn.Account = turn.Account with { Tournament = entry };
            turn.SetStreak(entry, [.. plan.Streak.Select((step, index) =>
                new StreakReward { Id = $"step-{index + 1}", Threshold = step.Points, Reward = step.Reward })]);
        }

        // This can also be a tournament entered earlier, or null when none is open and none may
        // begin yet.
        return turn.RunningTournament();
    }

    /// <summary>
    /// The account holds just the latest tournament, so the id of an earlier one is refused as
    /// unknown.
    /// </summary>
    public static TournamentEntry Tournament(this Turn turn, string id) =>
        turn.Account.Tournament is { } entry && entry.Id == id ? entry : throw Refusal.Unknown("tournament");

    public static TournamentWrapper ShowTournament(this Turn turn, TournamentEntry entry)
    {
        var players = turn.Leaderboard(entry);
        return new TournamentWrapper
        {
            Tournament = new Tournament
            {
                Id = entry.Id,
                CreatedAt = entry.StartAt,
                FinishAt = entry.FinishAt,
                LastUpdatedAt = entry.IsClosed ? entry.FinishAt : turn.Now,

                // Prizes wait for ever; the record only needs some date.
                EndTakeAt = entry.FinishAt.AddYears(100),
                Players = players,
                TravelUsersCount = players.Count,
                Prizes = turn.Economy.Tournament.Prizes,
            },
        };
    }

    public static void AddTournamentPoints(this Turn turn, int points)
    {
        if (points > 0 && turn.RunningTournament() is { } entry)
        {
            turn.Account = turn.Account with { Tournament = entry with { Points = Wallet.Add(entry.Points, points) } };
        }
    }

    public static void CloseTournamentIfOver(this Turn turn)
    {
        if (turn.RunningTournament() is not { } entry || turn.Now < entry.FinishAt)
        {
            return;
        }

        // Closing stops further points and fixes the leaderboard at the finish time.
        turn.Account = turn.Account with { Tournament = entry with { IsClosed = true } };
        // A player without points is not on the leaderboard, so there is no place to reward, and
        // only the rest delays the next tournament.
        if (entry.Points > 0)
        {
            // The entry here is the copy from before the closing, so the rivals are asked for as
            // of now; their progress stops at the finish, so the places are final all the same. An
            // index of 2 is place 3.
            var place = turn.Leaderboard(entry).FindIndex(player => player.Id == turn.User.Id) + 1;
            // When no prize fits the place, the player still gets a prize with an empty reward,
            // which carries the place and must be taken like any other.
            var reward = new Tournament { Prizes = turn.Economy.Tournament.Prizes }.GetPrizeReward(place) ?? new Reward();
            var prize = reward.As<TournamentReward>() with { Id = RandomIds.Id(), TournamentId = entry.Id, Place = place };
            turn.User = turn.User with { TournamentsPrizeRewards = [prize] };
        }
    }

    public static void TakeStreakReward(this Turn turn, TournamentEntry entry, string stepId)
    {
        var step = turn.Streak().Find("streak step", step => step.Id == stepId);
        turn.Collect(entry, step.Threshold <= entry.Points ? step : throw Refusal.NotNow("The step is not reached."));
    }

    /// <summary>Also pays the reached steps that are still waiting, since the game never shows this tournament again.</summary>
    public static void TakePrize(this Turn turn, string tournamentId, string prizeId)
    {
        // A repeated request finds the claim already made and does nothing, where looking for the
        // prize again would fail because it has been cleared.
        if (turn.Claim($"prize:{tournamentId}:{prizeId}"))
        {
            var entry = turn.Tournament(tournamentId);
            turn.Grant(turn.User.TournamentsPrizeRewards.Find("prize", prize => prize.Id == prizeId));
            turn.User = turn.User with { TournamentsPrizeRewards = [] };
            foreach (var step in turn.Streak().Where(step => step.Threshold <= entry.Points))
            {
                turn.Collect(entry, step);
            }
        }
    }

    /// <summary>
    /// The flag decides, not the clock: an entry past its finish still counts as running until
    /// CloseTournamentIfOver has closed it.
    /// </summary>
    private static TournamentEntry? RunningTournament(this Turn turn) =>
        turn.Account.Tournament is { IsClosed: false } entry ? entry : null;

    /// <summary>The player is listed from their first point on, and wins a tie.</summary>
    private static List<TournamentPlayer> Leaderboard(this Turn turn, TournamentEntry entry)
    {
        // The player goes in front of the rivals because the sort keeps the order of equals: if
        // both have 50 points, the player comes first.
        var player = new TournamentPlayer { Id = turn.User.Id, Name = turn.User.Name, Points = entry.Points };
        return
        [
            .. Rivals.At(entry.IsClosed ? entry.FinishAt : turn.Now, entry, turn.Economy.Tournament)
                .Prepend(player)
                .Where(each => each.Points > 0)
                .OrderByDescending(each => each.Points),
        ];
    }

    /// <summary>
    /// SetStreak keeps a single record in the list, that of the latest tournament, so one must have
    /// been entered before this is read.
    /// </summary>
    private static IReadOnlyList<StreakReward> Streak(this Turn turn) => turn.User.TournamentsStreakRewards[0].Streaks;

    private static void SetStreak(this Turn turn, TournamentEntry entry, IReadOnlyList<StreakReward> steps) =>
        turn.User = turn.User with { TournamentsStreakRewards = [new TournamentStreakReward { Id = entry.Id, Streaks = steps }] };

    private static void Collect(this Turn turn, TournamentEntry entry, StreakReward step)
    {
        // The mark on the step is what stops a second payment, whether it is asked for by
        // TakeStreakReward or reached again by TakePrize.
        if (!step.IsCollected)
        {
            turn.SetStreak(entry, turn.Streak().Replacing(step, step with { IsCollected = true }));
            turn.Grant(step.Reward);
        }
    }
}
