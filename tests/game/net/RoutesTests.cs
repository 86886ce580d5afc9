/*
 * Checks the verb and path that each service call puts on the wire against a literal string. One
 * test starts a player, takes the network offline and passes some eighty calls through the local
 * function Check. Each call is expected to fail with an HttpException, and the route is then read
 * from the network's record of requests, so the test needs the record and not an answer. The calls
 * share that one record and Check looks at its last entry, so they have to run one after another.
 * Query strings and bodies are not compared.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Net.Services;
using Reqo.Requests.Awaiters;
using Reqo.Requests.Exceptions;
using static Kestrova.Tessaly.Net.Services.ServiceFactory;

namespace Kestrova.Tessaly.Tests;

/// <summary>The verbs and paths of the protocol as literals: our own server would agree with a wrong one just as well.</summary>
public sealed class RoutesTests
{
    /// <summary>
    /// The routes share one test and one started player, so the first mismatch ends the run and the
    /// routes below it stay unchecked until it is mended.
    /// </summary>
    [Fact]
    public void Every_operation_goes_to_its_route()
    {
        // The order matters: the player first runs until "Accept" is on the screen, with the
        // network still up, and goes offline after that. From then on a call fails with the
        // exception that Check expects.
        using var player = new Player();
        player.Until("Accept");
        player.Network.IsOffline = true;
        var (auth, users, settings) = (GetService<IAuthService>(), GetService<IUserService>(), GetService<ISettingsService>());
        var (utils, texts, puzzles) = (GetService<IUtilsService>(), GetService<ILocalizationService>(), GetService<IPuzzlesService>());
        var (story, boxes, gifts) = (GetService<IStoryService>(), GetService<IBoxesService>(), GetService<IDailyGiftService>());
        var (missions, shop, decor) = (GetService<IMissionsService>(), GetService<IShopService>(), GetService<IDecorService>());
        var (pass, tournaments) = (GetService<IBattlePassService>(), GetService<ITournamentService>());
        var (wheel, blocks) = (GetService<IWheelService>(), GetService<IBlocksPuzzleService>());

        // The call in the second argument is created before Check is entered, and Check then runs
        // it to its end. The arguments are fillers: "a" stands for an id, so its place in the
        // expected path shows where the id has to go.
        Check("PATCH auth/facebook", auth.LinkFacebook(new()));
        Check("POST auth/guest", auth.Authorize("a", "b"));
        Check("PUT auth/refresh", auth.RefreshToken("a"));
        Check("GET user/me/energy/check", users.Energy());
        Check("GET user/me/decors", users.Decors());
        Check("GET user/me/decors/sync", users.SyncDecors());
        Check("GET user/me", users.Me());
        Check("PATCH user/me", users.Update(new()));
        Check("GET user", users.FacebookUsers("a"));
        Check("GET setting/common", settings.Commons());
        Check("GET setting", settings.All());
        Check("GET setting/content_snapshots", settings.Snapshots());
        Check("GET utils/date", utils.ServerDate());
        Check("POST utils/review", utils.SendReview("a"));
        Check("PUT utils/change_account", utils.ChangeAccount("a"));
        Check("GET setting/localization", texts.Localization());
        Check("GET puzzles/pictures/pickup", puzzles.PickUpPicture());
        Check("GET puzzles/pictures", puzzles.ListPictures());
        Check("GET puzzles/books", puzzles.ListBooks());
        Check("PUT puzzles/books/rewards/a", puzzles.TakeBookReward("a"));
        // The 2 has no place in the expected path. Were it sent in the query, Check would cut it
        // off before comparing, so a wrong number here goes unnoticed.
        Check("GET puzzles/a/ad/reward", puzzles.TakeAdReward("a", 2));
        Check("GET puzzles/a/change", puzzles.ChangePuzzle("a"));
        Check("GET puzzles/a/open", puzzles.OpenPuzzle("a"));
        Check("GET puzzles/a/open/force", puzzles.OpenPuzzleForce("a"));
        // Verbs are compared as literally as paths. Several calls that change something, such as
        // this skip or the taking of a box, go out as GET, and turning one into POST on the client
        // alone fails here.
        Check("GET puzzles/a/skip", puzzles.SkipPuzzle("a"));
        Check("POST puzzles/a/execute", puzzles.ExecutePuzzle("a", new()));
        Check("POST puzzles/a/use/hints", puzzles.UseHints("a", new()));
        Check("GET puzzles/a/lives/info", puzzles.LivesInfo("a", 2));
        Check("GET puzzles/a/time/info", puzzles.TimeInfo("a", 2));
        // The word "all" stands where OpenCutScene puts its id, so this path has the same shape as
        // the one for a single cutscene and differs in that segment alone.
        Check("GET story/cutscenes/all/open", story.OpenAllCutScenes());
        Check("GET story/chapters", story.ListChapters());
        Check("GET story/chapters/a/open", story.OpenChapter("a"));
        Check("GET story/cutscenes/a/open", story.OpenCutScene("a"));
        Check("GET story/cutscenes/a/execute", story.ExecuteCutScene("a"));
        Check("GET story/scenes/a/open", story.ApplyEnergyAction("a"));
        Check("PATCH story/scenes/a/split", story.ApplySplitAction("a"));
        // Of the three values in the action, the first one shows in the path; "b" and true are not
        // covered by this check.
        Check("PATCH story/puzzles/a", story.ApplySkipRiddleAction(new("a", "b", true)));
        Check("GET story/cutscenes/progress", story.CutscenesProgress());
        Check("PUT story/cutscenes/progress/rewards/a", story.CutscenesProgressRewards("a"));
        // The box type appears in neither of the two box routes, so these checks hold the path and
        // the id but say nothing of how the type is sent.
        Check("GET boxes/current/level", boxes.ListBoxes(BoxType.Gold));
        Check("GET boxes/a/level/take", boxes.TakeBox(BoxType.Gold, "a"));
        Check("GET daily_gift", gifts.GetDailyGifts());
        Check("PATCH daily_gift/current", gifts.TakeDailyGift(true));
        Check("GET missions/current", missions.Current());
        Check("GET missions/a/reward", missions.Reward("a"));
        Check("GET shop/decors/a", shop.PurchaseDecor("a"));
        Check("GET shop/effects/a", shop.PurchaseEffects("a"));
        Check("POST shop/boosts/a", shop.PurchaseBoost("a"));
        Check("POST shop/puzzle/a/lives", shop.PurchasePuzzleLives("a", 2));
        Check("POST shop/puzzle/a/time", shop.PurchasePuzzleTime("a", 2));
        // Both overloads of PurchaseBoost, with and without a second argument, must reach the same
        // route.
        Check("POST shop/boosts/a", shop.PurchaseBoost("a", new()));
        Check("POST shop/statuses/a", shop.PurchaseStatus("a", new()));
        Check("POST shop/packs/a", shop.PurchasePack("a", new()));
        Check("POST shop/subscriptions/a", shop.PurchaseSubscription("a", new()));
        Check("POST shop/safes/a", shop.PurchaseSafe("a", new()));
        Check("POST shop/passes/a", shop.PurchasePass("a", new()));
        Check("POST shop/book_packs/a", shop.PurchaseBook("a", new()));
        Check("POST shop/wheels/a", shop.PurchaseWheel("a", new()));
        Check("GET shop", shop.Shop());
        Check("GET shop/decors", shop.ShopDecors());
        Check("GET shop/subscriptions", shop.Subscriptions());
        Check("PATCH shop/subscriptions/a/reward", shop.ReceiveSubscriptionRewards("a"));
        Check("POST shop/subscriptions/a/cancel", shop.CancelSubscription("a"));
        Check("GET user/me/install/decors/a", decor.InstallDecor("a"));
        // The closing slash belongs to the expected route, since the strings are compared exactly.
        // The ids of the list do not show in the path, unlike the single id of InstallDecor above.
        Check("POST user/me/install/decors/", decor.InstallDecors(["a"]));
        Check("GET user/me/delivery/decors/a", decor.SetDecor("a", true));
        Check("GET house", decor.House());
        Check("PUT house/artifacts/a/keys", decor.AddKeys("a"));
        Check("GET house/rooms/all/progress", decor.GetRewards());
        Check("PUT house/rooms/all/rewards/a", decor.TakeReward("a"));
        Check("GET battle_pass/seasons/a", pass.GetSeason("a"));
        Check("PATCH battle_pass/seasons/a", pass.PatchSeason("a", 2, default));
        // The two reads of the current season differ in the closing slash alone. The comparison is
        // exact, so tidying the slash away in the one or adding it to the other fails the test.
        Check("GET battle_pass/seasons/current/", pass.CurrentSeason());
        Check("GET battle_pass/seasons/current", pass.CurrentSeasonCode());
        // Three different ids make a swapped order visible: with the day and the reward exchanged,
        // the path would end in days/c/rewards/b.
        Check("GET battle_pass/seasons/a/days/b/rewards/c", pass.DayReward("a", "b", "c"));
        Check("GET battle_pass/seasons/a/rewards", pass.Rewards("a"));
        Check("GET battle_pass/seasons/next/switch", pass.Switch());
        Check("GET battle_pass/seasons/next/switch", pass.SwitchCode());
        Check("GET travelers_tournaments/current/", tournaments.GetTournamentCode());
        Check("GET travelers_tournaments/current", tournaments.GetTournament());
        Check("GET travelers_tournaments/a", tournaments.GetTournament("a"));
        Check("GET travelers_tournaments/a/rewards/b", tournaments.GetTournamentPrizeReward("a", "b"));
        Check("GET travelers_tournaments/a/streak/b/reward", tournaments.GetTournamentStreakReward("a", "b"));
        Check("GET wheel/rolls", wheel.Rolls());
        Check("POST wheel/twist/a", wheel.Twist("a", new()));
        Check("GET blocks_puzzle/puzzles/a", blocks.GetBlocksPuzzleLevel("a"));

        // An id stays within its segment, whatever it holds.
        Check("GET puzzles/pictures/..%2Fx%3Fy/open", puzzles.OpenPuzzle("../x?y"));

        // Runs one call and compares the request it left behind with the expected text, which has
        // the form "VERB path" without the leading /api/v1/.
        void Check<T>(string expected, IAwaitable<T> call)
        {
            // The failure is required, not merely tolerated: a call that succeeds offline, for
            // instance from a cache, fails the test here.
            Assert.Throws<HttpException>(() => player.Run(call.AsTask()));
            // The newest entry belongs to the call that has just failed, because Run has finished
            // before this line reads the record.
            var sent = player.Network.Requests[^1].Replace("/api/v1/", "");
            // The query is cut off unless the expected text has a question mark itself. For
            // example, "GET user?x=1" sent against "GET user" passes, while an expected "GET
            // user?x=1" would be compared whole.
            Assert.Equal(expected, expected.Contains('?') ? sent : sent.Split('?')[0]);
        }
    }
}
