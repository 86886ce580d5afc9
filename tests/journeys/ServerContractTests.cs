/*
 * Calls the client's services against an embedded server and checks the replies and the user that
 * results. The constructor starts the app, then a server on the app's data folder and clock, joins
 * the two through one network handler and signs in. Test bodies are async functions that Play
 * hands to the app to run. User and Pictures read the shared Db.Instance, which can lag behind the
 * user inside a reply, so some tests call SyncUser before they look at User. Order matters within
 * a test, since later calls use what earlier ones earned, bought or unlocked.
 */
using Kestrova.Tessaly.Desktop;
using static Kestrova.Tessaly.Net.Services.ServiceFactory;

namespace Kestrova.Tessaly.Journeys;

/// <summary>Every operation of the game's client, sent to the real server with the real content, with no screens between.</summary>
public sealed class ServerContractTests : IDisposable
{
    /// <summary>
    /// One PurchaseArgs with nothing set serves the purchases that take one.
    /// </summary>
    private static readonly PurchaseArgs Args = new();

    private readonly HeadlessApp app;
    private readonly EmbeddedServer server;

    public ServerContractTests()
    {
        // The app wants its handler before there is a server, and the server wants the app's data
        // folder and clock. So the handler is made first and gets its InnerHandler last, just
        // before SignIn sends the first request.
        var network = new Network();
        app = new HeadlessApp(options => options.WithGameContent() with { HttpHandler = network });
        // The server runs on the app's own clock, so app.Time.Advance moves the time for both.
        server = new EmbeddedServer(app.App.Options.DataFolder, app.Time, 1);
        server.WaitUntilStarted();
        network.InnerHandler = server.Connect();
        app.Run(SignIn());
    }

    /// <summary>
    /// Looked up anew on each read, so it follows SyncUser. Where it is the expected side of an
    /// assertion, as in User.Fills - 1, it is read before the call on the other side is made.
    /// </summary>
    private static ReadOnlyUser User => Db.Instance.User;

    private static IReadOnlyCollection<PicturePuzzle> Pictures => Db.Instance.Content.Puzzles;

    [Fact]
    public void Account_and_settings() => Play(async () =>
    {
        var (auth, users, utils) = (GetService<IAuthService>(), GetService<IUserService>(), GetService<IUtilsService>());
        // The expected number comes from the content, so a change of StartZooms there needs no
        // change here.
        Assert.Equal(Db.Instance.Content.Remote.StartZooms, User.Zooms);
        Assert.Equal(100, (await users.Energy()).MaxEnergy);
        Assert.Single((await GetService<ISettingsService>().Snapshots()).Snapshots);
        Assert.NotEmpty((await GetService<ILocalizationService>().Localization()).Strings);
        Assert.Equal(app.Time.GetUtcNow().UtcDateTime, (await utils.ServerDate()).Date, TimeSpan.FromSeconds(1));
        Assert.Equal(204, await utils.SendReview(""));

        // The link, the refreshed token and the search by Facebook id must all lead to the account
        // that signed in. These checks come before ChangeAccount, after which Me answers for the
        // other user.
        var linked = await auth.LinkFacebook(new FacebookPayload { FacebookId = "42" });
        Assert.Equal(User.Id, (await auth.RefreshToken(linked.RefreshToken!)).ReadOnlyUser.Id);
        Assert.Single((await users.FacebookUsers("42")).Users);

        var other = (await auth.Authorize("0123456789ab", "unknown")).ReadOnlyUser;
        await utils.ChangeAccount(other.Id);
        Assert.Equal(other.Id, (await users.Me()).ReadOnlyUser!.Id);
    });

    [Fact]
    public void Pictures_and_books() => Play(async () =>
    {
        var (puzzles, shop) = (GetService<IPuzzlesService>(), GetService<IShopService>());
        // First throws when nothing matches, so the content must hold at least one picture of
        // either kind.
        var (lives, timed) = (Pictures.First(each => each.IsStressLives).Id, Pictures.First(each => each.IsStressTime).Id);
        await Afford();
        // Arguments are evaluated from left to right: the info is fetched before the purchase, and
        // the purchase must then return an equal value.
        Assert.Equal(await puzzles.LivesInfo(lives, 1), (await shop.PurchasePuzzleLives(lives, 1)).Result);
        Assert.Equal(await puzzles.TimeInfo(timed, 2), (await shop.PurchasePuzzleTime(timed, 2)).Result);

        var first = (await puzzles.PickUpPicture()).Puzzle!.Id;
        await puzzles.OpenPuzzle(first);
        await puzzles.ChangePuzzle(first);
        await puzzles.OpenPuzzleForce(first);
        Assert.Equal(User.Fills - 1, (await puzzles.UseHints(first, HintsBatch.FillsInstance(1))).ReadOnlyUser!.Fills);
        Assert.Equal([first], (await puzzles.SkipPuzzle(first)).ReadOnlyUser!.PuzzlesSkipped);

        // The rewards below need finished pictures: the ad reward is read from the first completed
        // one, and the book reward is claimed only after these twelve.
        await Finish(levels: 12);
        Assert.NotNull((await puzzles.TakeAdReward(first, 1)).ReadOnlyUser!.PuzzlesComplete[0].AdsReward);
        // A reward names its book by BookId and its place in that book's Streaks by Index, which
        // is how the collected streak is found again in the reply.
        var reward = (await puzzles.ListBooks()).Books.SelectMany(book => book.Rewards).First();
        Assert.True((await puzzles.TakeBookReward(reward.Id)).GetBook(reward.BookId)!.Streaks[reward.Index].IsCollected);
    });

    [Fact]
    public void Story_and_its_text() => Play(async () =>
    {
        var story = GetService<IStoryService>();
        var chapter = Db.Instance.Content.Chapters.First();
        var scene = chapter.CutScenes[0].Scenes[0].Id;
        await Afford();
        await story.OpenChapter(chapter.Id);
        await story.OpenCutScene(chapter.CutScenes[0].Id);
        await story.ApplyEnergyAction(scene);
        await story.ApplySplitAction(scene);
        // The riddle comes last of the three actions on this scene, and its reply is checked for
        // all of them, so the energy and split unlocks must have been kept by the server.
        var user = (await story.ApplySkipRiddleAction(new RiddleSkipWrapper("puzzle_21", scene, IsPaid: true))).ReadOnlyUser!;
        Assert.True(user.HasEnergyActionUnlocked(scene) && user.HasSplitSceneUnlocked(scene));
        Assert.True(user.HasRiddleSceneUnlocked("puzzle_21"));

        var opened = (await story.OpenAllCutScenes()).ReadOnlyUser!.CutScenes;
        // Runs as many of the opened cut scenes as the progress asks for. The variable user ends
        // up with the last reply, where the progress reward claimed next is found; claiming it
        // moves the progress on to day 2.
        foreach (var cutScene in opened.Take((await story.CutscenesProgress()).Count))
        {
            user = (await story.ExecuteCutScene(cutScene)).ReadOnlyUser!;
        }

        await story.CutscenesProgressRewards(user.ProgressRewards[0].Id);
        Assert.Equal(2, (await story.CutscenesProgress()).Day);
        Assert.NotEmpty((await story.LatestPlotBundle(Urls.Env.Master)).Replicas.Replicas);
        Assert.Equal("Butler", (await GetService<IBlocksPuzzleService>().GetBlocksPuzzleLevel("puzzle_1")).Level!.OpponentId);
    });

    [Fact]
    public void Shop_and_wheel() => Play(async () =>
    {
        var (service, wheel) = (GetService<IShopService>(), GetService<IWheelService>());
        var shop = (await service.Shop()).Shop;
        var plan = (await service.Subscriptions()).Subscriptions[0];
        // The first boost is bought by its id without purchase arguments, the second by a product
        // id. Boosts with an empty ProductId are passed over, as they have none to send.
        await service.PurchaseBoost("fill");
        await service.PurchaseBoost(shop.Boosts.First(item => item.ProductId.Length > 0).ProductId, Args);
        await service.PurchaseEffects(shop.Effects[0].Id);
        await service.PurchaseStatus(shop.Statuses[0].ProductId, Args);
        await service.PurchasePack(shop.Packs[0].ProductId, Args);
        await service.PurchaseBook(shop.BookPacks[0].Id, Args);
        await service.PurchaseSafe(shop.Safes[0].ProductId, Args);
        await service.PurchaseSubscription(plan.ProductId, Args);
        Assert.Equal(plan.Gold, (await service.ReceiveSubscriptionRewards(plan.ProductId)).Reward.Gold);
        await service.CancelSubscription(plan.ProductId);
        // The checks read User from Db, so it is synced first. Subscription must be null because
        // the plan was cancelled after its reward was received.
        await Db.Instance.SyncUser();
        Assert.True(User is { Effects.Count: 1, Statuses.Count: 1, Packs.Count: 1, BookPacks.Count: 1, Subscription: null });

        var rolls = (await wheel.Rolls()).Rolls;
        var spin = await service.PurchaseWheel(rolls[2].ProductId!, Args);
        Assert.True((await wheel.Twist(rolls[0].Name)).Section.Reward.HasAnyReward());
        // A roll that was paid for is twisted with the result of its purchase, while the first
        // roll is twisted without one.
        Assert.True((await wheel.Twist(rolls[2].Name, spin.Result)).Section.Reward.HasAnyReward());

        // A keyed grant that is asked for again is answered as the first time, and grants nothing more.
        var pack = await service.PurchasePack(shop.Packs[0].ProductId, Args, "pack-1");
        var twist = await wheel.Twist(rolls[0].Name, key: "spin-1");
        await Db.Instance.SyncUser();
        // The whole user is kept as JSON once both keyed grants are in. After the same keys are
        // sent again and the user is synced, the text must be identical, so a second grant in any
        // serialized field would show.
        var before = User.AsJsonString();
        Assert.Equal(pack.Result!.Id, (await service.PurchasePack(shop.Packs[0].ProductId, Args, "pack-1")).Result!.Id);
        Assert.Equal(twist.Section.Id, (await wheel.Twist(rolls[0].Name, key: "spin-1")).Section.Id);
        await Db.Instance.SyncUser();
        Assert.Equal(before, User.AsJsonString());
    });

    [Fact]
    public void House_and_boxes() => Play(async () =>
    {
        var (decor, boxes, users) = (GetService<IDecorService>(), GetService<IBoxesService>(), GetService<IUserService>());
        await Finish(levels: 4);
        await Afford();
        // Goes through the enum itself, so a new BoxType is tried here without a change. Taking a
        // box needs the id of the current one, which is listed first and passed as text.
        foreach (var type in Enum.GetValues<BoxType>())
        {
            var box = (await boxes.TakeBox(type, $"{(await boxes.ListBoxes(type)).Current!.Id}")).Current!;
            await decor.AddKeys(box.Reward.Artifacts[0]);
        }

        Assert.Equal(16, (await decor.House()).House.RoomAreas.Count);
        Assert.NotEmpty((await GetService<IShopService>().ShopDecors()).Decors);
        Assert.False((await users.SyncDecors()).HasAny());
        await GetService<IShopService>().PurchaseDecor("VaseLoft");
        await GetService<IShopService>().PurchaseDecor("PlantLoft");
        await decor.SetDecor("VaseLoft", isAds: true);
        await decor.InstallDecor("CupboardProvence");
        await decor.InstallDecors(["VaseLoft", "PlantLoft"]);
        Assert.True((await users.Decors()).HasAny());
        // The innermost call runs first and supplies the id of the reward to take. The reply must
        // have no room rewards left, so the steps above may leave only one waiting.
        Assert.Empty((await decor.TakeReward((await decor.GetRewards()).User!.RoomsRewards[0].Id)).ReadOnlyUser!.RoomsRewards);
    });

    [Fact]
    public void Live_events() => Play(async () =>
    {
        var (pass, tournaments) = (GetService<IBattlePassService>(), GetService<ITournamentService>());
        var (missions, gifts) = (GetService<IMissionsService>(), GetService<IDailyGiftService>());
        // Before any picture is finished, both the season and the tournament answer 204; ten
        // finished pictures later the season's switch answers 200.
        Assert.Equal((204, 204), (await pass.CurrentSeasonCode(), await tournaments.GetTournamentCode()));
        Assert.Equal((await gifts.GetDailyGifts()).Day, (await gifts.TakeDailyGift(isAd: true)).Gift.Day);

        await Finish(levels: 10);
        Assert.Equal(200, await pass.SwitchCode());
        var season = (await pass.CurrentSeason()).Current!;
        var tournament = (await tournaments.GetTournament()).Tournament!;
        var mission = (await missions.Current()).Missions[0];
        // Finish counts from the first picture again, so ten of these fourteen are repeats and
        // four are new. The mission and the tournament were fetched beforehand, so these results
        // come after both have begun.
        await Finish(levels: 14);

        var user = (await missions.Reward(mission.Id)).User!;
        await GetService<IShopService>().PurchasePass("com.kestrova.tessaly.iap.pass1", Args);
        await pass.DayReward(season.Id, season.Days[0].Id, season.Days[0].Rewards[1].Id);
        // Sends the points that the second day requires together with the earliest possible date.
        // The switch must then give season number 2, and the old season, fetched by its id, must
        // show that day's rewards as collected.
        await pass.PatchSeason(season.Id, season.Days[1].RequiredPoints, DateTime.MinValue);
        await pass.Rewards(season.Id);
        Assert.Equal(2, (await pass.Switch()).Current!.Number);
        Assert.All((await pass.GetSeason(season.Id)).Current!.Days[1].Rewards, reward => Assert.True(reward.IsCollected));

        await tournaments.GetTournamentStreakReward(tournament.Id, user.TournamentsStreakRewards[0].Streaks[0].Id);
        // Moves the clock by the tournament's full length. As it already stands at or after
        // CreatedAt, it ends at or after FinishAt. The sync that follows brings the prize reward
        // into User.
        app.Time.Advance(tournament.FinishAt - tournament.CreatedAt);
        await Db.Instance.SyncUser();
        Assert.NotNull((await tournaments.GetTournament(tournament.Id)).Tournament!.GetPlayer(User.Id));
        var paid = await tournaments.GetTournamentPrizeReward(tournament.Id, User.TournamentsPrizeRewards[0].Id);
        // User still holds the gold from the last sync, before the prize, so the reply must show
        // more.
        Assert.True(paid.ReadOnlyUser!.Gold > User.Gold);
    });

    [Fact]
    public void Bundles_covers_and_animations() => Play(async () =>
    {
        var (bundles, sprites) = (GetService<IBundlesService>(), GetService<ISpritesService>());
        Assert.True(await bundles.PictureBundleSize("Koi") > 0);
        Assert.NotEmpty((await bundles.PictureBundle("Koi")).EntryNames);
        Assert.NotNull(await sprites.PictureCover("Koi"));
        Assert.NotNull(await sprites.PicturePreview("Koi"));
        Assert.NotEmpty(await GetService<IAnimationsService>().PictureAnimation("Koi"));

        var chapter = Db.Instance.Content.Chapters.First();
        Assert.NotEmpty(await sprites.ChapterCoverBytes(chapter.Id));
        Assert.NotEmpty(await sprites.CutSceneCoverBytes(chapter.CutScenes[0].Id));
    });

    public void Dispose()
    {
        // The server goes first, since it works on the app's clock and data folder.
        server.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// The order is fixed: the addresses before the services that use them, and authorization
    /// before Db loads what belongs to the account.
    /// </summary>
    private static async Task SignIn()
    {
        Urls.Instance.InitializeDefault();
        await ServiceFactory.Initialize();
        await Db.Instance.Authorize();
        await Db.Instance.Initialize();
    }

    private static Task<ReadOnlyUser> Afford() => Db.Instance.Update(new MutableUser { Gold = 5000, Stars = 50 });

    /// <summary>
    /// Executes the first pictures in content order, one at a time. If there are fewer than asked
    /// for, Take stops at the last without an error.
    /// </summary>
    private static async Task Finish(int levels)
    {
        foreach (var picture in Pictures.Take(levels))
        {
            await GetService<IPuzzlesService>().ExecutePuzzle(picture.Id, new MutablePuzzleResult { Bombs = 2 });
        }
    }

    /// <summary>
    /// The delegate is invoked here and runs to its first unfinished await; the app is then given
    /// the task to carry through.
    /// </summary>
    private void Play(Func<Task> calls) => app.Run(calls());
}
