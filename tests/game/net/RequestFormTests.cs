/*
 * Runs service calls through a Client whose HTTP handler is a Wiretap, which turns each request
 * into one line of method, address, sign-in, group, key and body. Sends is the usual path: it runs
 * a call to its end and compares everything noted since the last Take, which also empties the wire
 * for the next call. Tests that use client.Run directly take the lines themselves. xUnit builds
 * the class anew for each test, so each has its own wire and client.
 */
using Reqo.Requests.Awaiters;
using static Kestrova.Tessaly.Net.Services.ServiceFactory;

namespace Kestrova.Tessaly.Tests.Requests;

/// <summary>
/// What each operation puts on the wire, against literals: client and server share their records, so a wrong name would pass
/// unseen between the two.
/// </summary>
public sealed class RequestFormTests : IDisposable
{
    private readonly Wiretap wire = new();
    private readonly Client client;

    /// <summary>
    /// The token is stored directly instead of through a sign-in, which would put requests of its
    /// own on the wire. With a token in place, a line marked anonymous means that the call leaves
    /// it out on purpose, not that there was none to send.
    /// </summary>
    public RequestFormTests()
    {
        client = new Client(wire);
        PrefsStorage.Instance.AccessToken = Wiretap.Token;
    }

    [Fact]
    public void Account_and_settings()
    {
        var auth = GetService<IAuthService>();
        var user = GetService<IUserService>();
        var settings = GetService<ISettingsService>();
        var utils = GetService<IUtilsService>();

        // A null argument puts no body on the line, not even the word null.
        Sends(auth.LinkFacebook(null!), "PATCH auth/facebook");
        Sends(auth.Authorize("d", "a"), """POST auth/guest anonymous {"deviceId":"d","platform":"android","appsflyerId":"a"}""");
        Sends(auth.RefreshToken("r"), """PUT auth/refresh anonymous {"refreshToken":"r"}""");
        Sends(user.Energy(), "GET user/me/energy/check");
        Sends(user.Decors(), "GET user/me/decors");
        Sends(user.SyncDecors(), "GET user/me/decors/sync");
        Sends(user.Me(), "GET user/me");
        // Fields left unset are omitted from the body, but age goes along even at zero.
        Sends(user.Update(new MutableUser { Zooms = 2 }), """PATCH user/me {"age":0,"zooms":2}""");
        // The id is escaped, so its space becomes %20. A null id drops the whole parameter, while
        // the limit stays.
        Sends(user.FacebookUsers("f g"), "GET user?facebookId=f%20g&limit=20");
        Sends(user.FacebookUsers(null), "GET user?limit=20");
        Sends(settings.Commons(), "GET setting/common anonymous");
        Sends(settings.All(), "GET setting anonymous");
        Sends(settings.Snapshots(), "GET setting/content_snapshots anonymous");
        Sends(utils.ServerDate(), "GET utils/date anonymous");
        // An empty text is still sent as a field, unlike a null id, which is left out.
        Sends(utils.SendReview(""), """POST utils/review {"text":""}""");
        Sends(utils.ChangeAccount("u"), "PUT utils/change_account?id=u");
        Sends(GetService<ILocalizationService>().Localization(), "GET setting/localization");
    }

    [Fact]
    public void Pictures_story_and_rewards()
    {
        var puzzles = GetService<IPuzzlesService>();
        var story = GetService<IStoryService>();
        var boxes = GetService<IBoxesService>();
        var gifts = GetService<IDailyGiftService>();
        var missions = GetService<IMissionsService>();

        Sends(puzzles.PickUpPicture(), "GET puzzles/pictures/pickup");
        Sends(puzzles.ListPictures(), "GET puzzles/pictures");
        Sends(puzzles.ListBooks(), "GET puzzles/books");
        Sends(puzzles.TakeBookReward("r"), "PUT puzzles/books/rewards/r");
        Sends(puzzles.TakeAdReward("P", 2), "GET puzzles/P/ad/reward?coefficient=2");
        Sends(puzzles.ChangePuzzle("P"), "GET puzzles/P/change");
        Sends(puzzles.OpenPuzzle("P"), "GET puzzles/P/open");
        Sends(puzzles.OpenPuzzleForce("P"), "GET puzzles/P/open/force");
        Sends(puzzles.SkipPuzzle("P"), "GET puzzles/P/skip");
        Sends(puzzles.ExecutePuzzle("P", null!), "POST puzzles/P/execute");
        // Pins the order of the three positional counts: zooms, fills, bombs. They are all
        // numbers, so a swap would compile.
        Sends(puzzles.UseHints("P", new(1, 2, 3)), """POST puzzles/P/use/hints {"zooms":1,"fills":2,"bombs":3}""");
        Sends(puzzles.LivesInfo("P", 1), "GET puzzles/P/lives/info?purchaseNumber=1");
        Sends(puzzles.TimeInfo("P", 2), "GET puzzles/P/time/info?purchaseNumber=2");
        Sends(story.OpenAllCutScenes(), "GET story/cutscenes/all/open");
        Sends(story.ListChapters(), "GET story/chapters");
        Sends(story.OpenChapter("c"), "GET story/chapters/c/open");
        Sends(story.OpenCutScene("c"), "GET story/cutscenes/c/open");
        Sends(story.ExecuteCutScene("c"), "GET story/cutscenes/c/execute");
        // The dot in the scene id stays as it is and does not split the path.
        Sends(story.ApplyEnergyAction("Scene_4.1"), "GET story/scenes/Scene_4.1/open");
        Sends(story.ApplySplitAction("s"), "PATCH story/scenes/s/split");
        // The puzzle id goes into the path, and only the scene id and the flag go into the body.
        Sends(story.ApplySkipRiddleAction(new("p", "s", true)), """PATCH story/puzzles/p {"sceneId":"s","isSkip":true}""");
        Sends(story.CutscenesProgress(), "GET story/cutscenes/progress");
        Sends(story.CutscenesProgressRewards("r"), "PUT story/cutscenes/progress/rewards/r");
        Sends(boxes.ListBoxes(BoxType.Gold), "GET boxes/current/gold");
        // The wire name is not just the enum name in lower case: Levels becomes level, while Gold
        // becomes gold.
        Sends(boxes.TakeBox(BoxType.Levels, "b"), "GET boxes/b/level/take");
        Sends(gifts.GetDailyGifts(), "GET daily_gift");
        Sends(gifts.TakeDailyGift(true), "PATCH daily_gift/current?isAd=true");
        Sends(missions.Current(), "GET missions/current");
        Sends(missions.Reward("m"), "GET missions/m/reward");
    }

    [Fact]
    public void Shop_and_house()
    {
        var shop = GetService<IShopService>();
        var decor = GetService<IDecorService>();

        Sends(shop.PurchaseDecor("d"), "GET shop/decors/d");
        Sends(shop.PurchaseEffects("e"), "GET shop/effects/e");
        Sends(shop.PurchaseBoost("b"), "POST shop/boosts/b");
        Sends(shop.PurchasePuzzleLives("P", 1), """POST shop/puzzle/P/lives {"purchaseNumber":1}""");
        Sends(shop.PurchasePuzzleTime("P", 2), """POST shop/puzzle/P/time {"purchaseNumber":2}""");
        Sends(shop.Shop(), "GET shop");
        Sends(shop.ShopDecors(), "GET shop/decors");
        Sends(shop.Subscriptions(), "GET shop/subscriptions");
        Sends(shop.ReceiveSubscriptionRewards("v"), "PATCH shop/subscriptions/v/reward");
        Sends(shop.CancelSubscription("v"), "POST shop/subscriptions/v/cancel");
        Sends(decor.InstallDecor("d"), "GET user/me/install/decors/d");
        // The slash before the body belongs to the address. The ids go in one request as an array,
        // where InstallDecor puts its single id in the path.
        Sends(decor.InstallDecors(["a", "b"]), """POST user/me/install/decors/ {"decorsId":["a","b"]}""");
        // The flag chooses how the delivery is paid for: true sends type=ad, false sends
        // type=gold.
        Sends(decor.SetDecor("d", true), "GET user/me/delivery/decors/d?type=ad");
        Sends(decor.SetDecor("d", false), "GET user/me/delivery/decors/d?type=gold");
        Sends(decor.House(), "GET house");
        Sends(decor.AddKeys("a"), "PUT house/artifacts/a/keys");
        Sends(decor.GetRewards(), "GET house/rooms/all/progress");
        Sends(decor.TakeReward("r"), "PUT house/rooms/all/rewards/r");
    }

    [Fact]
    public void Live_events()
    {
        var pass = GetService<IBattlePassService>();
        var tournament = GetService<ITournamentService>();
        var wheel = GetService<IWheelService>();

        Sends(pass.GetSeason("s"), "GET battle_pass/seasons/s");
        // The time goes out in whole seconds and without a zone mark: the 500 milliseconds are
        // dropped and no Z follows, although the value is UTC.
        Sends(
            pass.PatchSeason("s", 620, new DateTime(2024, 3, 5, 14, 7, 9, 500, DateTimeKind.Utc)),
            """PATCH battle_pass/seasons/s {"collectedPoints":620,"finishAt":"2024-03-05T14:07:09"}""");
        // The two current-season calls differ on the wire only by the final slash, as do the two
        // current-tournament calls below. Trimming slashes while building addresses would make
        // them the same request.
        Sends(pass.CurrentSeason(), "GET battle_pass/seasons/current/");
        Sends(pass.CurrentSeasonCode(), "GET battle_pass/seasons/current");
        Sends(pass.DayReward("s", "d", "r"), "GET battle_pass/seasons/s/days/d/rewards/r");
        Sends(pass.Rewards("s"), "GET battle_pass/seasons/s/rewards");
        // Switch and SwitchCode send the same request, so only what they make of the answer can
        // differ.
        Sends(pass.Switch(), "GET battle_pass/seasons/next/switch");
        Sends(pass.SwitchCode(), "GET battle_pass/seasons/next/switch");
        Sends(tournament.GetTournamentCode(), "GET travelers_tournaments/current/");
        Sends(tournament.GetTournament(), "GET travelers_tournaments/current");
        Sends(tournament.GetTournament("t"), "GET travelers_tournaments/t");
        Sends(tournament.GetTournamentPrizeReward("t", "r"), "GET travelers_tournaments/t/rewards/r");
        Sends(tournament.GetTournamentStreakReward("t", "s"), "GET travelers_tournaments/t/streak/s/reward");
        Sends(wheel.Rolls(), "GET wheel/rolls");
        Sends(wheel.Twist("free"), "POST wheel/twist/free");
        // The key travels in a header, not in the address or the body; the Wiretap shows it as
        // key=.
        Sends(wheel.Twist("ad", key: "k-1"), "POST wheel/twist/ad key=k-1");
        // The purchase is parsed from JSON and must come out with the same fields, including the
        // numeric seal.
        Sends(
            wheel.Twist("paid", Json.FromJson<PurchaseResult>("""{"id":"1","seal":7}""")),
            """POST wheel/twist/paid {"id":"1","seal":7}""");
        Sends(GetService<IBlocksPuzzleService>().GetBlocksPuzzleLevel("l"), "GET blocks_puzzle/puzzles/l");
    }

    /// <summary>
    /// Each row gives a product, the path it must be granted under and whether it is consumable.
    /// The path is the kind followed by the product's store id, except for the book pack, which
    /// ends in the item passed to GrantAsync. The subscription and the ad removal are the rows that
    /// are not consumable. The flag is a string because a formatted bool would read True, not the
    /// lower-case true of JSON.
    /// </summary>
    [Theory]
    [InlineData(Store.AnnualSubscription, "subscriptions/com.tessaly.subscription.vip3", "false")]
    [InlineData(Store.NoAds, "statuses/com.tessaly.iap.noads", "false")]
    [InlineData(Store.StarterPackDiscount, "packs/com.tessaly.iap.starterpack2", "true")]
    [InlineData(Store.OfferTriple, "packs/com.kestrova.tessaly.iap.offer.special1", "true")]
    [InlineData(Store.SafeLevel2, "safes/com.kestrova.tessaly.iap.safe.level2", "true")]
    [InlineData(Store.Pass1, "passes/com.kestrova.tessaly.iap.pass1", "true")]
    [InlineData(Store.BookPack2, "book_packs/item", "true")]
    [InlineData(Store.Wheel1, "wheels/com.kestrova.tessaly.iap.wheel", "true")]
    [InlineData(Store.Gold3, "boosts/com.kestrova.tessaly.iap.coins3", "true")]
    public void A_product_is_granted_by_the_call_of_its_kind(string product, string path, string isConsumable)
    {
        client.Run(Store.GrantAsync(product, "item", "k-1"));

        // With two dollar signs, only double braces mark a value to fill in, so the single braces
        // of the JSON stand for themselves.
        Assert.Equal([$$"""POST shop/{{path}} key=k-1 {"isConsumable":{{isConsumable}}}"""], wire.Take());
    }

    [Fact]
    public void The_group_goes_with_every_call_once_there_is_one()
    {
        // Before a group is stored, the line has no group part. Afterwards even anonymous calls
        // carry it, so it does not depend on the token.
        Sends(GetService<IUserService>().Me(), "GET user/me");

        PrefsStorage.Instance.LatestAbGroup = "B";
        Sends(GetService<IUserService>().Me(), "GET user/me group=B");
        Sends(GetService<ISettingsService>().All(), "GET setting anonymous group=B");
    }

    [Fact]
    public void An_answer_is_reused_for_the_span_asked_for_and_a_catalogue_for_the_run()
    {
        var (users, shop, span) = (GetService<IUserService>(), GetService<IShopService>(), TimeSpan.FromSeconds(5));
        Sends(users.Me(span), "GET user/me");
        Sends(shop.Shop(), "GET shop");
        // Without an expected line, Sends asserts that nothing went out: this answer is younger
        // than five seconds and is used again. The call after it names no span and so asks the
        // server anew.
        Sends(users.Me(span));
        Sends(users.Me(), "GET user/me");

        // An hour is far beyond the five-second span, so the user is fetched again, while the
        // shop's answer still holds because it lasts for the run.
        client.Skip(TimeSpan.FromHours(1));
        Sends(users.Me(span), "GET user/me");
        Sends(shop.Shop());
    }

    [Fact]
    public void An_id_cannot_steer_a_request_or_a_file_read_elsewhere()
    {
        var puzzles = GetService<IPuzzlesService>();
        // Slashes, the question mark, the equals sign and the hash are all escaped, so the whole
        // id stays one path segment between puzzles and open.
        Sends(puzzles.OpenPuzzle("../../user/me?x=1#"), "GET puzzles/..%2F..%2Fuser%2Fme%3Fx%3D1%23/open");

        // Two dots contain nothing to escape, and an address parser would resolve them as a step
        // up, so this id is refused outright. The exception comes from the call itself, before
        // anything is run. The file lookups below refuse parent steps as well, with either kind of
        // slash.
        Assert.Throws<ArgumentException>(() => puzzles.OpenPuzzle(".."));
        Assert.Throws<ArgumentException>(() => GetService<IBundlesService>().HouseItemBundle("../../londongirl2"));
        Assert.Throws<ArgumentException>(() => client.Run(GetService<ISpritesService>().ChapterCover(@"..\cutscene\a")));
    }

    [Fact]
    public void The_story_is_read_from_four_tables_in_turn()
    {
        client.Run(GetService<IStoryService>().LatestPlotBundle(Urls.Env.Master));

        // The comparison goes item by item, so the order of the tables counts as well as their
        // names, and a fifth request would fail it too.
        Assert.Equal(
            ((string[])["story", "towns", "places", "titles"]).Select(name => $"GET setting/air_table/{name}?suffix=master anonymous"),
            wire.Take());
    }

    [Fact]
    public void Content_is_asked_for_under_the_snapshot_of_this_version()
    {
        // Of the two, the snapshot marked 1.0 is the one picked for this version; its address ends
        // in v12, which the lines below look for.
        Snapshot[] snapshots = [new() { Version = "1.0", Url = "https://files.test/v12" }, new() { Version = "9", Url = "x" }];
        Urls.Instance.Fetch(Urls.Type.Content, snapshots);

        // Scene_5 gets its size without a request, while Scene_500 has to ask. That request is a
        // HEAD, which returns the length without transferring the bundle. The bundle's file name
        // is in lower case, whereas the animation and the cover keep the case of their ids.
        Sends(GetService<IBundlesService>().SceneBundleSize("Scene_5"));
        Sends(
            GetService<IBundlesService>().SceneBundleSize("Scene_500"),
            "HEAD https://files.test/v12/story/bundles/scene_500.android-bundle anonymous");
        Sends(
            GetService<IAnimationsService>().PictureAnimation("Koi"),
            "GET https://files.test/v12/pictures/animations/Koi.zip anonymous");
        // The cover comes from another host, yet the v12 of the snapshot's address is carried over
        // into its path.
        Sends(
            GetService<ISpritesService>().CutSceneCoverBytes("Dusk"),
            "GET http://cdn.tessaly.localhost/v12/story/covers/cutscene/Dusk.png?tr=w-512 anonymous");
        // Once the first snapshot is marked 0.9, none matches 1.0, and the address of the one
        // marked 9 is returned instead.
        Assert.Equal("x", Urls.Instance.Fetch(Urls.Type.Content, [snapshots[0] with { Version = "0.9" }, snapshots[1]]));
    }

    public void Dispose() => client.Dispose();

    /// <summary>
    /// The call is created before this method starts, so a request sent that early is noted too.
    /// All the lines must match in number and order, which means that an extra request fails the
    /// check as surely as a wrong one.
    /// </summary>
    private void Sends<T>(IAwaitable<T> call, params string[] expected)
    {
        client.Run(call.AsTask());
        Assert.Equal(expected, wire.Take());
    }

    /// <summary>Answers every request with an empty object, and notes it as one line.</summary>
    private sealed class Wiretap : HttpMessageHandler
    {
        public const string Token = "token";

        private readonly List<string> lines = [];

        /// <summary>
        /// Copies the lines before clearing the list; handing out the list itself would give the
        /// caller an empty one.
        /// </summary>
        public string[] Take()
        {
            string[] taken = [.. lines];
            lines.Clear();
            return taken;
        }

        /// <summary>
        /// Notes the request before answering, so a call that has finished is sure to be on the
        /// wire. The answer is the same for every address and only lets the call complete.
        /// </summary>
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The expected bearer adds nothing to the line, a missing header becomes anonymous,
            // and any other value is shown as it is, so a wrong token cannot go unnoticed.
            var bearer = request.Headers.Authorization?.ToString();
            // The order here is the order within the line. AbsoluteUri keeps the escapes that
            // Uri.ToString would partly undo, and only the game server's base address is cut off,
            // so requests to other hosts appear in full. Single throws if a header carries more
            // than one value.
            string?[] parts =
            [
                request.Method.Method,
                request.RequestUri!.AbsoluteUri.Replace("http://game.tessaly.localhost/api/v1/", ""),
                bearer is $"Bearer {Token}" ? null : bearer ?? "anonymous",
                request.Headers.TryGetValues("X-Accept-Group", out var groups) ? $"group={groups.Single()}" : null,
                request.Headers.TryGetValues(GrantKey.Header, out var keys) ? $"key={keys.Single()}" : null,
                request.Content is null ? null : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false),
            ];
            // Missing parts are dropped before joining, so they leave no double spaces: a
            // signed-in call with only a group reads GET user/me group=B.
            lines.Add(string.Join(' ', parts.Where(part => !string.IsNullOrEmpty(part))));
            return new() { RequestMessage = request, Content = new StringContent("{}") };
        }
    }
}
