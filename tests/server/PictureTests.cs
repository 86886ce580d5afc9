/*
 * Plays pictures as a guest and checks what opening, finishing, skipping and boosting them costs
 * and pays. The expected numbers build on a new guest's 100 gold and 100 energy and on a base
 * reward of 40 gold, so a change to these moves many assertions at once. Finish brings a picture
 * to its end with a given result, while the tests about opening and skipping call the routes
 * themselves. NextPicture asks the server which picture follows, to show that progress moved.
 */
namespace Kestrova.Tessaly.Server.Tests;

public sealed class PictureTests : ServerTest
{
    [Fact]
    public async Task A_level_is_paid_for_once_pays_once_and_leads_to_the_next()
    {
        var guest = await Server.NewGuest();

        // Opening takes 10 of the 100 energy, and repeating it takes no more.
        Assert.Equal(90, (await guest.DoTwice("GET puzzles/P1/open")).Energy);
        var user = await guest.DoTwice("POST puzzles/P1/execute", new MutablePuzzleResult());

        Assert.Equal((1, 1, 1, 140, 50), (user.PuzzleProgressLevel, user.Stars, user.TotalStars, user.Gold, user.GoldInSafe));
        Assert.Equal("P2", await NextPicture(guest));
        // Owl is no level of the main sequence, so finishing it leaves the progress at 1.
        Assert.Equal(1, (await guest.Finish("Owl")).PuzzleProgressLevel);
    }

    /// <summary>
    /// A guest past the last level is offered that last picture again, not an empty answer.
    /// </summary>
    [Fact]
    public async Task There_is_a_next_picture_even_when_all_are_done() =>
        Assert.Equal($"P{Fixture.Levels}", await NextPicture(await Server.NewGuest(Fixture.Levels)));

    [Fact]
    public async Task A_picture_opens_only_with_its_price_or_its_product()
    {
        var guest = await Server.NewGuest();
        // Energy 9 is one below the price of P1, and 79 gold does not buy Owl. Vip and Dragon
        // answer Forbidden instead, because they need a product that no balance replaces.
        await guest.Set(new() { Energy = 9, Gold = 79 });
        await guest.IsRefused(PaymentRequired, "GET puzzles/P1/open");
        await guest.IsRefused(PaymentRequired, "GET puzzles/Owl/open");
        await guest.IsRefused(Forbidden, "GET puzzles/Vip/open");
        await guest.IsRefused(Forbidden, "GET puzzles/Dragon/open");

        await guest.Buy("subscriptions", Vip);
        await guest.DoTwice($"POST shop/book_packs/{Iap}pack.level1", new PurchaseArgs());
        await guest.Do("GET puzzles/Vip/open");
        await guest.Do("GET puzzles/Dragon/open");

        // The opened pictures are compared in the order in which they were opened.
        Assert.Equal(["Vip", "Dragon", "P1"], (await guest.Do("GET puzzles/P1/open/force")).PuzzlesOpened);
    }

    /// <summary>
    /// Each row varies one part of the streak. Going from 19 to 20 points lifts the bonus from 2 to
    /// 7, and factor 3 gives 80, twice the base of 40. The coefficients 1 and 10 are the ends of
    /// the accepted range.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, 1)]
    [InlineData(19, 1, 0, 2, 1)]
    [InlineData(20, 1, 0, 7, 3)]
    [InlineData(0, 3, 0, 80, 1)]
    [InlineData(0, 1, 2, 5, 10)]
    [InlineData(0, 1, 5, 20, 1)]
    public async Task The_streak_adds_bonus_gold_and_an_advert_pays_it_all_again_once(
        int points, int factor, int steps, int bonus, int coefficient)
    {
        var guest = await Server.NewGuest();
        var advert = $"GET puzzles/P1/ad/reward?coefficient={coefficient}";
        // An advert can only repeat a reward that exists, so it is refused until P1 is finished.
        await guest.IsRefused(Conflict, advert);
        await guest.Finish("P1", new() { Streak1 = points, Streak2 = factor, Streak3 = steps });
        // Tries the value just outside the range, 0 below or 11 above; it must come before the
        // valid advert so that the refusal concerns the coefficient alone.
        await guest.IsRefused(BadRequest, $"GET puzzles/P1/ad/reward?coefficient={(coefficient == 1 ? 0 : 11)}");

        var user = await guest.DoTwice(advert);

        var entry = Assert.Single(user.PuzzlesComplete);
        Assert.Equal((40, bonus), (entry.Reward.Gold, entry.Reward.BonusGold));
        Assert.Equal((40 * coefficient, bonus * coefficient), (entry.AdsReward!.Gold, entry.AdsReward.BonusGold));
        // The picture pays once and the advert pays coefficient times more. With bonus 7 and
        // coefficient 3 that is 100 + 4 × 47 = 288.
        Assert.Equal(100 + (1 + coefficient) * (40 + bonus), user.Gold);
    }

    /// <summary>
    /// The body is written as raw JSON with a single field, such as {"bombs":-1}, so the refusal
    /// can only be due to that field under its name on the wire.
    /// </summary>
    [Theory]
    [InlineData("execute", "time")]
    [InlineData("execute", "zooms")]
    [InlineData("execute", "fills")]
    [InlineData("execute", "bombs")]
    [InlineData("execute", "zones")]
    [InlineData("execute", "points")]
    [InlineData("execute", "speedFactor")]
    [InlineData("execute", "streakNumber")]
    [InlineData("execute", "attempt")]
    [InlineData("use/hints", "bombs")]
    public async Task A_negative_count_in_a_report_is_refused(string action, string field) =>
        await (await Server.NewGuest()).IsRefused(BadRequest, $"POST puzzles/P1/{action}", $"{{\"{field}\":-1}}");

    /// <summary>
    /// A base of 40 gold multiplied by a factor near a billion exceeds the range of an int, so the
    /// balance has to stop at exactly 1,000,000,000 and not wrap round.
    /// </summary>
    [Fact]
    public async Task A_huge_streak_cannot_overflow_the_balance() =>
        Assert.Equal(1_000_000_000, (await (await Server.NewGuest()).Finish("P1", new() { Streak2 = 999_999_999 })).Gold);

    /// <summary>
    /// Without an extra reward the balance is 100 + 40 = 140. Lives adds 50 on the first attempt
    /// only; Special adds 2 fills up to and including a runtime of 60,000, and a missing runtime
    /// earns nothing.
    /// </summary>
    [Theory]
    [InlineData("Lives", 1, null, 190, 0)]
    [InlineData("Lives", 2, null, 140, 0)]
    [InlineData("Special", 1, 60_000, 140, 2)]
    [InlineData("Special", 1, 60_001, 140, 0)]
    [InlineData("Special", 1, null, 140, 0)]
    public async Task Extra_rewards_need_a_first_attempt_or_speed(string id, int attempt, int? runtime, int gold, int fills)
    {
        var user = await (await Server.NewGuest()).Finish(id, new() { Attempt = attempt, Runtime = runtime });

        var entry = user.PuzzlesComplete[0];
        Assert.Equal((gold, fills), (user.Gold, user.Fills));
        Assert.Equal((gold > 140, fills > 0), (entry.WinReward is not null, entry.SpecialReward is not null));
    }

    [Fact]
    public async Task Boosters_come_from_stock_except_bombs()
    {
        var guest = await Server.NewGuest();
        await guest.Set(new() { Zooms = 2, Fills = 1 });

        // One fill is in stock and two are asked for, so the whole batch must fail. The zoom in it
        // must not be taken either: the next batch has to leave 1 of the 2.
        await guest.IsRefused(PaymentRequired, "POST puzzles/P1/use/hints", new HintsBatch(Zooms: 1, Fills: 2));
        var user = await guest.Do("POST puzzles/P1/use/hints", new HintsBatch(1, 1, 1));

        Assert.Equal((1, 0), (user.Zooms, user.Fills));
    }

    [Fact]
    public async Task Extra_lives_cost_what_was_offered()
    {
        var guest = await Server.NewGuest();
        var offer = await guest.Ask<StressInfo>("GET puzzles/Lives/lives/info?purchaseNumber=2");

        // Number 2 costs 80 of the 100 gold, exactly as offered, and the remaining 20 do not pay
        // for number 1.
        var bought = await guest.Ask<PurchasePuzzleWrapper>("POST shop/puzzle/Lives/lives", new { purchaseNumber = 2 });

        Assert.Equal(new StressInfo { Lives = 3, Cost = 80 }, offer);
        Assert.Equal((offer, 20), (bought.Result, (await guest.Me()).Gold));
        await guest.IsRefused(PaymentRequired, "POST shop/puzzle/Lives/lives", new { purchaseNumber = 1 });
    }

    /// <summary>
    /// Skipping costs 35 gold and moves progress to P2. Painting P1 afterwards must leave the level
    /// at 1, or one picture would count twice.
    /// </summary>
    [Fact]
    public async Task A_skipped_level_counts_once_even_if_it_is_painted_later()
    {
        var guest = await Server.NewGuest();
        await guest.Do("GET puzzles/P1/open");
        Assert.Empty((await guest.DoTwice("GET puzzles/P1/change")).PuzzlesOpened);

        Assert.Equal(65, (await guest.DoTwice("GET puzzles/P1/skip")).Gold);

        Assert.Equal("P2", await NextPicture(guest));
        Assert.Equal(1, (await guest.Finish("P1")).PuzzleProgressLevel);
    }

    /// <summary>
    /// The guest starts with one solved picture of the book, and P2 brings it to the threshold of
    /// two. The reward's id is readable before that, which allows the early refusal to be tested.
    /// </summary>
    [Fact]
    public async Task A_books_reward_waits_from_its_threshold_until_it_is_taken()
    {
        var guest = await Server.NewGuest(level: 1);
        var route = $"PUT puzzles/books/rewards/{(await England()).Streaks[0].Id}";
        await guest.IsRefused(Conflict, route);
        await guest.Finish("P2");
        Assert.Equal(2, Assert.Single((await England()).Rewards).Zooms);

        Assert.Equal(2, (await guest.DoTwice(route)).Zooms);

        Assert.True(await England() is { Rewards: [], Streaks: [{ IsCollected: true }], SolvedPuzzlesCount: 2 });

        // Asks the server anew on each call, so every assertion sees the state after the latest
        // request.
        async Task<Book> England() => (await guest.Ask<BooksWrapper>("GET puzzles/books")).GetBook("england")!;
    }

    private static async Task<string> NextPicture(Guest guest) =>
        (await guest.Ask<SinglePicturePuzzle>("GET puzzles/pictures/pickup")).Puzzle!.Id;
}
