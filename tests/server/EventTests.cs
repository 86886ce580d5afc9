/*
 * Checks what is bound to time and order in the game: boxes, daily gifts, missions, seasons,
 * tournaments and the wheel. A test brings a guest to the level at which an event opens, finishes
 * pictures to earn points, and moves the server's clock past the event's end. Claims mostly go
 * through DoTwice, and the expected gold holds one payment, which shows that a repeated request
 * pays nothing more. Rewards that were earned but not claimed are followed across the change to
 * the next event.
 */
namespace Kestrova.Tessaly.Server.Tests;

public sealed class EventTests : ServerTest
{
    /// <summary>
    /// Begins the next season when one is due. While a season is running, or when none is left, the
    /// answer is NoContent.
    /// </summary>
    internal const string Switch = "GET battle_pass/seasons/next/switch";

    [Fact]
    public async Task A_new_player_has_no_events()
    {
        var guest = await Server.NewGuest(level: 2);

        Assert.Equal(NoContent, await guest.Status(Switch));
        // The slash at the end matters. For seasons the path without it answers NoContent when
        // there is none, and the path with it NotFound; for tournaments it is the other way round.
        Assert.Equal(NoContent, await guest.Status("GET battle_pass/seasons/current"));
        Assert.Equal(NoContent, await guest.Status("GET travelers_tournaments/current/"));
        await guest.IsRefused(NotFound, "GET battle_pass/seasons/current/");
        await guest.IsRefused(NotFound, "GET travelers_tournaments/current");
        Assert.Empty((await guest.Ask<MissionsWrapper>("GET missions/current")).Missions);
    }

    [Fact]
    public async Task Boxes_open_in_order_for_a_level_or_for_gold()
    {
        var guest = await Server.NewGuest(level: 3);
        var (first, price) = (await Current("gold"), (await Current("gold")).GoldCost);
        // The level box is still closed to a player who has just arrived at this level, which is a
        // conflict and not a missing box.
        await guest.IsRefused(Conflict, $"GET boxes/{(await Current("level")).Id}/level/take");
        // One gold short of the price is the closest case that must be refused.
        await guest.Set(new() { Gold = price - 1 });
        await guest.IsRefused(PaymentRequired, $"GET boxes/{first.Id}/gold/take");
        await guest.Set(new() { Gold = 1000 });
        // The guest could pay for box 102, but an earlier box is still closed, and boxes open only
        // in order.
        await guest.IsRefused(Conflict, "GET boxes/102/gold/take");

        Assert.Equal(1000 - price, (await guest.DoTwice($"GET boxes/{first.Id}/gold/take")).Gold);

        var second = await Current("gold");
        Assert.Equal(1, (await guest.Ask<BoxWrapper>($"GET boxes/{second.Id}/gold/take")).Current!.Index);
        Assert.Equal(["Hummingbird"], (await guest.Me()).PuzzlesOpened);

        await guest.Set(new() { Gold = 10_000 });
        // The ids have to go upwards, since a box is refused while one before it is closed.
        foreach (var id in new[] { 103, 104, 105, 106 })
        {
            await guest.Do($"GET boxes/{id}/gold/take");
        }

        // After the last box the answer still comes, with no current box in it.
        Assert.Null((await guest.Ask<BoxWrapper>("GET boxes/current/gold")).Current);
        Assert.Equal(6, (await guest.Me()).Artifacts.Count(artifact => artifact.Installed));

        // Insists on a box being there, so it is of use only while the line has one left.
        async Task<Box> Current(string line) => (await guest.Ask<BoxWrapper>($"GET boxes/current/{line}")).Current!;
    }

    [Fact]
    public async Task The_daily_gift_comes_at_local_midnight_and_the_calendar_starts_over()
    {
        var guest = await Server.NewGuest();
        var calendar = await guest.Ask<DailyGiftsWrapper>("GET daily_gift");
        Assert.Equal(Enumerable.Range(1, 7), calendar.Gifts.Select(gift => gift.Day));
        // For each day, the reward after an advertisement is twice the plain one in gold, energy,
        // zooms and fills.
        Assert.All(calendar.Gifts, gift => Assert.Equal(
            (gift.Reward.Gold * 2, gift.Reward.Energy * 2, gift.Reward.Zooms * 2, gift.Reward.Fills * 2),
            (gift.AdReward!.Gold, gift.AdReward.Energy, gift.AdReward.Zooms, gift.AdReward.Fills)));
        var user = await guest.DoTwice("PATCH daily_gift/current?isAd=true");
        Assert.Equal(200, user.Gold);
        // Taking the gift does not move the calendar on at once: the day remains 1 until the next
        // gift is due.
        Assert.Equal(1, (await guest.Ask<DailyGiftsWrapper>("GET daily_gift")).Day);
        // The server's clock stands at noon, so the next midnight is 12 hours away.
        Assert.Equal(Server.Now.AddHours(12), DateTimeOffset.Parse(user.NextDailyGiftAvailableAt!).UtcDateTime);

        var days = new List<int>();
        for (var visit = 0; visit < 7; visit++)
        {
            // Each visit leaves out a day. The calendar neither skips a gift nor starts over
            // because of it: the visits find days 2 to 7, and then day 1 again.
            Server.Wait(TimeSpan.FromDays(2));
            days.Add((await guest.Ask<DailyGiftsWrapper>("GET daily_gift")).Day);
            await guest.DoTwice("PATCH daily_gift/current?isAd=false");
        }

        Assert.Equal([2, 3, 4, 5, 6, 7, 1], days);
    }

    [Fact]
    public async Task A_mission_counts_each_pictures_bombs_once_and_is_followed_by_another()
    {
        var guest = await Server.NewGuest(level: 7);
        var mission = await Current();
        // The same result is sent twice, one bomb short of the goal. With a goal of 10 the count
        // must stay at 9; counting the repeat would make 18 and wrongly finish the mission.
        await guest.DoTwice("POST puzzles/P8/execute", new MutablePuzzleResult { Bombs = mission.Count - 1 });
        await guest.IsRefused(Conflict, $"GET missions/{mission.Id}/reward");
        // One bomb in another picture completes the goal. The gold is noted after the pay for that
        // picture, so the difference below is the mission's reward alone.
        var before = await guest.Finish("P9", new() { Bombs = 1 });

        Assert.Equal(before.Gold + mission.Reward.Gold, (await guest.DoTwice($"GET missions/{mission.Id}/reward")).Gold);

        // A mission that is paid stays the current one until its time is over, so it cannot be
        // replaced sooner by claiming early.
        Assert.True((await Current()).CollectedReward);
        Server.Wait(mission.FinishAt - Server.Now);
        var next = await Current();
        Assert.Equal((0, false), (next.Value, next.CollectedReward));
        Assert.True(next.Id != mission.Id && next.StartAt < Server.Now);

        // Done in time and never claimed, it is paid when the next one begins.
        var done = await guest.Finish("P10", new() { Bombs = next.Count });
        Server.Wait(next.FinishAt - Server.Now);
        // The clock alone is not what this checks: asking for the current mission shows that
        // another has begun, and by then the old reward has to be in the account.
        Assert.NotEqual(next.Id, (await Current()).Id);
        Assert.Equal(done.Gold + next.Reward.Gold, (await guest.Me()).Gold);

        async Task<Mission> Current() => Assert.Single((await guest.Ask<MissionsWrapper>("GET missions/current")).Missions);
    }

    [Fact]
    public async Task Season_rewards_need_their_points_and_the_gold_ones_the_ticket()
    {
        var guest = await Server.NewGuest(level: 6);
        var season = (await guest.Ask<BattlePassWrapper>(Switch)).Current!;
        Assert.Equal(NoContent, await guest.Status(Switch));
        // The season has just begun and the guest has no points, so even the free reward is out of
        // reach. Finishing one picture brings enough for the first day.
        await guest.IsRefused(Conflict, Claim(0));
        var before = await guest.Finish("P7");

        Assert.Equal(before.Gold + 50, (await guest.DoTwice(Claim(0))).Gold);
        // The points are there now, but the second track also needs the ticket, hence Forbidden
        // and not Conflict.
        await guest.IsRefused(Forbidden, Claim(1));
        // The ticket of the second season cannot be bought while the first is running.
        await guest.IsRefused(Conflict, $"POST shop/passes/{Iap}pass2", new PurchaseArgs());
        await guest.DoTwice($"POST shop/passes/{Iap}pass1", new PurchaseArgs());
        // The sum counts both tracks: 50 from the free one and 150 from the gold one.
        Assert.Equal(before.Gold + 200, (await guest.DoTwice(Claim(1))).Gold);

        // The ticket also raises the maximum of energy to 150.
        Assert.Equal(150, (await guest.Ask<UserEnergy>("GET user/me/energy/check")).MaxEnergy);
        // The rewards of the season as a whole wait until it is finished; until then each day is
        // claimed by itself.
        await guest.IsRefused(Conflict, $"GET battle_pass/seasons/{season.Id}/rewards");

        // Builds the claim for the season's first day: track 0 is the free reward, track 1 the one
        // that needs the ticket.
        string Claim(int track) =>
            $"GET battle_pass/seasons/{season.Id}/days/{season.Days[0].Id}/rewards/{season.Days[0].Rewards[track].Id}";
    }

    [Fact]
    public async Task A_season_left_behind_pays_what_was_earned_when_the_next_begins()
    {
        var guest = await Server.NewGuest(level: 6);
        var first = (await guest.Ask<BattlePassWrapper>(Switch)).Current!;
        var earned = await guest.Finish("P7");
        Server.Wait(first.FinishAt - Server.Now);

        // The guest never claimed the first day's 50 gold, so it is this switch that has to pay
        // it.
        var second = (await guest.Ask<BattlePassWrapper>(Switch)).Current!;

        Assert.Equal((2, earned.Gold + 50), (second.Number, (await guest.Me()).Gold));
        Assert.Equal(Enumerable.Range(1, second.Days.Count), second.Days.Select(day => day.Level));
    }

    [Fact]
    public async Task A_finished_season_pays_up_to_its_last_level_and_after_the_second_there_is_none()
    {
        var guest = await Server.NewGuest(level: 6);
        var first = (await guest.Ask<BattlePassWrapper>(Switch)).Current!;
        // The points are set to what the last day requires, which finishes the season without
        // playing it. The finishing time is sent back unchanged.
        var patch = new { collectedPoints = first.Days[^1].RequiredPoints, finishAt = first.FinishAt };
        var before = await guest.Do($"PATCH battle_pass/seasons/{first.Id}", patch);

        var user = await guest.DoTwice($"GET battle_pass/seasons/{first.Id}/rewards");

        // Without a ticket only the first reward of each day is paid, so the gold of the second
        // track must not be in the sum.
        Assert.Equal(before.Gold + first.Days.Sum(day => day.Rewards[0].Gold), user.Gold);
        Assert.True((await guest.Ask<DecorItemsWrapper>("GET user/me/decors")).HasItem("VasePinUp"));

        // The first season's time is not over. Having finished it and collected its rewards is
        // enough for the second to begin.
        var second = (await guest.Ask<BattlePassWrapper>(Switch)).Current!;
        Assert.Equal((2, 2, 0), (second.Number, (await guest.Me()).CurrentSeasonNumber, second.CollectedPoints));
        await guest.Do("GET shop/decors/LampPinUp");

        Server.Wait(second.FinishAt - Server.Now);
        Assert.Equal(NoContent, await guest.Status(Switch));
        Assert.Equal(NoContent, await guest.Status("GET battle_pass/seasons/current"));
        // The number moves on to 3 although there is no third season, so a number alone does not
        // mean that a season is running.
        Assert.Equal(3, (await guest.Me()).CurrentSeasonNumber);
    }

    [Fact]
    public async Task A_tournament_runs_on_the_clock_pays_its_prize_once_and_comes_again()
    {
        var guest = await Server.NewGuest(level: 9);
        var id = (await guest.Set(new() { Name = "Ada" })).Id;
        var start = await Read("current");
        var stepId = (await guest.Me()).TournamentsStreakRewards[0].Streaks[0].Id;
        var step = $"GET travelers_tournaments/{start.Id}/streak/{stepId}/reward";
        // Entering is not enough for a place in the table; the guest appears only with points.
        Assert.Null(start.GetPlayer(id));
        await guest.Finish("P10");
        // One picture does not complete the first step, and the second does.
        await guest.IsRefused(Conflict, step);
        var gold = (await guest.Finish("P11")).Gold;
        Assert.Equal(gold + 60, (await guest.DoTwice(step)).Gold);
        // Noted while the points are fresh, to be compared with the place at the end.
        var earlyPlace = (await Read("current")).GetPlayerPlace(id);

        // Thirty days are well past the end of the tournament, whose final table can still be read
        // by its id.
        Server.Wait(TimeSpan.FromDays(30));
        Assert.Equal(NoContent, await guest.Status("GET travelers_tournaments/current/"));
        var (before, final) = (await guest.Me(), await Read(start.Id));
        var prize = Assert.Single(before.TournamentsPrizeRewards);
        var user = await guest.DoTwice($"GET travelers_tournaments/{start.Id}/rewards/{prize.Id}");

        Assert.Equal(final.Players.OrderByDescending(player => player.Points), final.Players);
        Assert.Equal(final.GetPlayerPlace(id), prize.Place);
        // The guest stops playing while the others go on gaining points with the clock, so the
        // final place must be worse than the early one, in a table of at most 50.
        Assert.InRange(prize.Place, earlyPlace + 1, 50);
        // A prize leaves the list once it is paid, so the count of 0 belongs to the claim as much
        // as the gold does.
        Assert.Equal((before.Gold + final.GetPrizeReward(prize.Place)!.Gold, 0), (user.Gold, user.TournamentsPrizeRewards.Count));
        Assert.NotEqual(start.Id, (await Read("current")).Id);

        async Task<Tournament> Read(string which) =>
            (await guest.Ask<TournamentWrapper>($"GET travelers_tournaments/{which}")).Tournament!;
    }

    [Fact]
    public async Task A_prize_pays_the_steps_left_waiting_and_a_tournament_without_points_has_no_prize()
    {
        var (player, idle) = (await Server.NewGuest(level: 9), await Server.NewGuest(level: 9));
        var (entered, idleEntry) = (await Current(player), await Current(idle));
        // The parts of a tuple are awaited in order, so Item2 is the account after both pictures.
        var earned = (await player.Finish("P10"), await player.Finish("P11")).Item2;

        Server.Wait(TimeSpan.FromDays(30));
        var prize = Assert.Single((await player.Me()).TournamentsPrizeRewards);
        var user = await player.Do($"GET travelers_tournaments/{entered.Id}/rewards/{prize.Id}");

        // The 60 gold is the step reward that was earned and never claimed. Collecting the prize
        // pays it along, so it is not lost with the tournament.
        Assert.Equal(earned.Gold + prize.Gold + 60, user.Gold);
        // The idle guest entered but made no points, so no prize waits, and the next tournament
        // opens without one being collected.
        Assert.Empty((await idle.Me()).TournamentsPrizeRewards);
        Assert.NotEqual(idleEntry.Id, (await Current(idle)).Id);

        static async Task<Tournament> Current(Guest guest) =>
            (await guest.Ask<TournamentWrapper>("GET travelers_tournaments/current")).Tournament!;
    }

    [Fact]
    public async Task The_wheel_grants_the_section_it_names_and_a_bought_spin_turns_once()
    {
        var guest = await Server.NewGuest();
        var rolls = (await guest.Ask<FortuneRolls>("GET wheel/rolls")).Rolls;
        var won = new HashSet<int>();
        for (var spin = 0; spin < 100; spin++)
        {
            // With the balances at zero before each spin, what the guest has afterwards is exactly
            // what the spin gave.
            await guest.Set(new() { Gold = 0, Energy = 0, Zooms = 0, Fills = 0 });
            var section = (await guest.Ask<FortuneReward>($"POST wheel/twist/{rolls[0].Name}")).Section;
            // The answer names only a section. Its reward is looked up in the list shown
            // beforehand, so the wheel has to pay what it displays.
            var (user, shown) = (await guest.Me(), rolls[0].Sections.Single(each => each.Id == section.Id).Reward);
            Assert.Equal((shown.Gold, shown.Energy, shown.Zooms, shown.Fills), (user.Gold, user.Energy, user.Zooms, user.Fills));
            won.Add(section.Id);
        }

        // A wheel stuck on a few sections would pass the checks in the loop, but not this one.
        Assert.Equal(8, won.Count);

        var paid = $"POST wheel/twist/{rolls[2].Name}";
        await guest.IsRefused(Forbidden, paid);
        // An invented purchase is refused just like a missing one.
        await guest.IsRefused(Forbidden, paid, new PurchaseResult { Id = "made-up" });
        var purchase = await guest.Ask<PurchaseWrapper>($"POST shop/wheels/{rolls[2].ProductId}", new PurchaseArgs());
        var unspun = await guest.Me();
        // The account has to change with the spin that was paid for, and DoTwice sends the same
        // purchase again to show that it turns the wheel only once.
        Assert.NotEqual(unspun.AsJsonString(), (await guest.DoTwice(paid, purchase.Result)).AsJsonString());
    }
}
