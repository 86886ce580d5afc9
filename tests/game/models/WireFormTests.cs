/*
 * Pins the JSON form of the records by comparing it with names and bodies written out by hand. A
 * long theory serializes an empty instance of each listed type and compares its member names. The
 * tests after it go through Json and check what a body leaves out, how nulls, duplicates, times
 * and broken input are read, and that a purchase comes back unchanged. They share nothing but the
 * two lists of names, so a changed member fails in its own row or test.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrova.Tessaly.Tests.Records;

/// <summary>Client and server share the records, so only literals can show that a wire name is wrong.</summary>
public sealed class WireFormTests
{
    /// <summary>
    /// Shared by the three rows for records that carry the reward amounts beside members of their
    /// own. The list is split at single spaces, so the first part has to end with one, and whatever
    /// a row appends has to begin with one. Without it two names would run together into one that
    /// no record has.
    /// </summary>
    private const string RewardNames =
        "stars energy gold bonusGold safeGold battlePassPoints zooms fills compasses tickets travelersTournamentPoints "
        + "artifacts puzzles decors";

    /// <summary>
    /// Put together in the same way as the list above. Both are constants because attribute
    /// arguments have to be.
    /// </summary>
    private const string SubjectNames =
        "id productId type goldPrice goldCount energyCount zoomsCount fillsCount bombsCount isMostPopular isBestPrice profit "
        + "deliveryTimeBoost";

    /// <summary>
    /// A row names a type and the complete set of its members as they are spelled in JSON, which
    /// can differ from the C# property: CutScenes of Chapter travels as "cutscenes". The order
    /// within a row is free. The type needs a constructor without parameters, since the test
    /// creates an empty instance. A member that is added, removed or renamed has to be changed in
    /// its row too, and in the shared list if it belongs to one.
    /// </summary>
    [Theory]
    [InlineData(
        typeof(ReadOnlyUser),
        "artifacts battlePassSeasons bookPacks openedChapters openedCutscenes effects openedScenes packs passes progressRewards "
        + "puzzleDecisions openedPuzzles skippedPuzzles roomsRewards scenePuzzles splitScenes statuses watchedCutscenes id name "
        + "age facebookId gold goldInSafe stars keys totalStars energy zooms fills createdAt subscription subscribeRewardAt "
        + "openedPuzzle puzzleProgressLevel nextDailyGiftAvailableAt battlePassSeasonId travelersTournamentRewards "
        + "travelersTournaments")]
    [InlineData(typeof(MutableUser), "name age zooms fills gold goldInSafe stars totalStars keys energy cutscene puzzles")]
    [InlineData(typeof(AuthResult), "user accessToken refreshToken")]
    [InlineData(typeof(UserEnergy), "user maxEnergy energyUpdateAt")]
    [InlineData(typeof(UserEffect), "name type createdAt finishAt")]
    [InlineData(typeof(UserStatus), "name createdAt finishAt")]
    [InlineData(typeof(UserPass), "id productId seasonNumber createdAt purchaseId")]
    [InlineData(typeof(BookPack), "id productId createdAt purchaseId bookId")]
    [InlineData(typeof(CurrentSubscription), "productId createAt purchaseId")]
    [InlineData(typeof(CompletePuzzle), "puzzleId time reward winReward adReward specialReward")]
    [InlineData(typeof(FacebookPayload), "oldUserId facebookId facebookFriends platform appsflyerId")]
    [InlineData(
        typeof(Replica),
        "seq_id scene_id town_default place_default title_default emotion_type text_default text_en text_fr text_de text_pt text_es")]
    [InlineData(typeof(Title), "title_key gradient_up gradient_down shadow title_default title_en title_fr title_de title_pt title_es")]
    [InlineData(typeof(Town), "town_key town_default town_en town_fr town_de town_pt town_es")]
    [InlineData(typeof(Place), "place_key place_default place_en place_fr place_de place_pt place_es")]
    [InlineData(typeof(L10nString), "key default ru fr de pt es")]
    [InlineData(typeof(MutablePuzzleResult), "time zooms fills bombs zones points speedFactor streakNumber attempt runtime")]
    [InlineData(typeof(Chapter), "id unlockKeyCost titleKey isFake cutscenes")]
    [InlineData(typeof(CutScene), "id unlockStarCost safeGold titleKey scenes")]
    [InlineData(typeof(Scene), "splitScenes id actionEnergyCost skipGoldCost splitActionGoldCost hasInteractive")]
    [InlineData(
        typeof(PicturePuzzle),
        "id titleKey descriptionKey goldCost energyCost skipGoldCost changeGoldCost safeGold type book streak streakReward "
        + "stressType stressValue stressAppend stressAppendCost specialTime specialReward reward winReward animated")]
    [InlineData(typeof(Book), "id type progressLevel solvedPuzzlesCount puzzlesCount puzzlesGoldCost streak rewards")]
    [InlineData(typeof(Box), "id index puzzleProgressLevel goldCost reward")]
    [InlineData(
        typeof(RemoteSettings),
        "userStartZooms userStartFills energyRecovery streakPoints streakProgressByRegion streakProgressLosePerSecond "
        + "bombProgress bombCooldownStartIndex bombDelayBeforeCooldown passAdditionalEnergy premiumGalleryTutorialLevel "
        + "deliveryAdPrice wheelTwistTime wheelTwistRounds wheelPeriod hintBubbleCooldownMin hintBubbleCooldownMax "
        + "hintBubblePerLevel")]
    [InlineData(typeof(SettingsWrapper), "dictionary base snapshots")]
    [InlineData(typeof(ServerDate), "date")]
    [InlineData(typeof(InnerShop), "bookPacks boosts decors effects packs passes products resources safes statuses subscriptions wheels")]
    [InlineData(typeof(InnerBook), SubjectNames + " bookId")]
    [InlineData(typeof(InnerDecor), "id type isDefault objectId areaId styleId priceGold keys deliveryTime seasonNumber requiredLevel")]
    [InlineData(typeof(BattlePassSeason), "id number days collectedPoints finishAt")]
    [InlineData(typeof(BattlePassDay), "id offerType level requiredPoints rewards")]
    [InlineData(typeof(BattlePassDayReward), RewardNames + " id type isCollected")]
    [InlineData(typeof(Tournament), "createdAt endTakeAt finishAt lastUpdatedAt users prizes usersCount version id")]
    [InlineData(typeof(TournamentReward), RewardNames + " id travelersTournamentId place")]
    [InlineData(typeof(Mission), "id subject count value isCollectedReward reward startAt finishAt")]
    [InlineData(typeof(FortuneRoll), "name sections type kind productId")]
    [InlineData(typeof(StreakReward), "id count isRewardCollected reward")]
    [InlineData(typeof(UserHouseReward), RewardNames + " index id roomId")]
    [InlineData(typeof(UserHouse), "artifacts areas")]
    [InlineData(typeof(HouseArtifact), "id titleKey areaId descriptionKey keys")]
    [InlineData(typeof(HouseRoomArea), "id roomId cutsceneCount")]
    [InlineData(typeof(HouseReward), "roomId count streak")]
    [InlineData(typeof(Artifact), "id createdAt isInstalled isReceivedKeys")]
    [InlineData(typeof(DecorItem), "id createdAt deliverAt isInstalled isReceivedKeys isPurchasedStyle fastDeliveryGoldCost")]
    [InlineData(typeof(UserWrapper), "user")]
    [InlineData(typeof(ReplicasWrapper), "data")]
    [InlineData(typeof(L10nWrapper), "settings")]
    [InlineData(typeof(SnapshotsWrapper), "settings")]
    [InlineData(typeof(PicturePuzzlesWrapper), "pictures")]
    [InlineData(typeof(SinglePicturePuzzle), "picture")]
    [InlineData(typeof(BoxWrapper), "box")]
    [InlineData(typeof(ShopWrapper), "data")]
    [InlineData(typeof(HouseWrapper), "data")]
    [InlineData(typeof(DecorItemsWrapper), "decors")]
    [InlineData(typeof(PurchaseWrapper), "purchase")]
    [InlineData(typeof(PurchasePuzzleWrapper), "purchase")]
    [InlineData(typeof(BattlePassWrapper), "season")]
    [InlineData(typeof(TournamentWrapper), "travelersTournament")]
    [InlineData(typeof(DailyGiftsWrapper), "day dailyGifts")]
    [InlineData(typeof(DailyGiftWrapper), "dailyGift")]
    public void A_record_has_exactly_these_members(Type type, string names)
    {
        // Goes round Json and uses Newtonsoft's default serializer, which writes null members as
        // well. Json leaves them out, as the next test shows, and an empty record would then hide
        // most of its names.
        var withNulls = JObject.FromObject(Activator.CreateInstance(type)!);

        // Both sides are sorted, so only the set of names counts and not the order in which they
        // are written. A missing name, an extra one and one listed twice all fail, and so does a
        // difference in case.
        Assert.Equal(names.Split(' ').Order(), withNulls.Properties().Select(member => member.Name).Order());
    }

    /// <summary>
    /// Absent means null and not zero: HintsBatch writes its two zeros, while MutableUser leaves
    /// out the amounts that were not set. Age is written even when nobody has set it, here as 0.
    /// The "p" given to RiddleSkipWrapper does not appear in its body.
    /// </summary>
    [Fact]
    public void Bodies_leave_out_what_is_absent_but_always_tell_the_age()
    {
        Assert.Equal("""{"age":0,"gold":10}""", new MutableUser { Gold = 10 }.AsJsonString());
        Assert.Equal("""{"zooms":0,"fills":0,"bombs":1}""", HintsBatch.BombsInstance(1).AsJsonString());
        Assert.Equal("""{"sceneId":"s","isSkip":true}""", Json.AsJsonStringUnsafe(new RiddleSkipWrapper("p", "s", true)));
        Assert.Equal("""{"isConsumable":true}""", new PurchaseArgs { IsConsumable = true }.AsJsonString());
    }

    /// <summary>
    /// The JSON packs several special cases into one user: a null list, an artifact listed twice,
    /// and a time with an offset. Members that are missing altogether, such as the opened cut
    /// scenes, are covered as well.
    /// </summary>
    [Fact]
    public void A_user_is_read_with_empty_lists_single_artifacts_and_times_in_utc()
    {
        var user = Json.FromJson<ReadOnlyUser>(
            """
            {"packs":null,"openedChapters":["one","two"],"battlePassSeasons":["a","b"],"battlePassSeasonId":"",
             "artifacts":[{"id":"a"},{"id":"b"},{"id":"a","isInstalled":true}],
             "createdAt":"2026-03-01T12:00:00+02:00","subscribeRewardAt":"2026-03-01T12:00:00.000Z"}
            """);

        // A null in the JSON has to become an empty list, so that code which walks the packs needs
        // no check.
        Assert.Empty(user.Packs);
        Assert.Equal(("two", null, 3), (user.CurrentChapter, user.CurrentCutScene, user.CurrentSeasonNumber));
        // Artifact "a" comes twice, first without isInstalled and then with true. The first one is
        // kept, so it counts as not installed.
        Assert.Equal([("a", false), ("b", false)], user.Artifacts.Select(artifact => (artifact.Id, artifact.Installed)));
        // Noon at +02:00 is 10:00 in UTC, and the kind has to say so too.
        Assert.Equal((10, DateTimeKind.Utc), (user.CreatedAt.Hour, user.CreatedAt.Kind));
        // This time is kept as text, so its milliseconds and its Z have to come back exactly as
        // they were sent.
        Assert.Equal("2026-03-01T12:00:00.000Z", user.LastRewardAt);
    }

    /// <summary>
    /// Compares two ways of reading and does not say what either should give, so a row may hold
    /// broken input as well. Among the rows are a byte order mark, a body that is cut off, two
    /// objects in succession and letters that take two or three bytes in UTF-8.
    /// </summary>
    [Theory]
    [InlineData("""{"gold":3,"openedChapters":["one"],"createdAt":"2026-03-01T12:00:00+02:00"}""")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("\uFEFF{\"gold\":3}")]
    [InlineData("""{"gold":3,"openedCh""")]
    [InlineData("""{"gold":3} {"gold":4}""")]
    [InlineData("{\"name\":\"Ad\u00e8le \u2603\"}")]
    public void An_answer_reads_the_same_from_its_bytes_as_from_its_text(string text)
    {
        Assert.Equal(Read(() => Json.FromJson<ReadOnlyUser>(text)), Read(() => Json.FromJson<ReadOnlyUser>(Encoding.UTF8.GetBytes(text))));

        // Turns any outcome into a string that can be compared: the record written out again, the
        // word "nothing" for null, or the name of the error.
        static string Read(Func<ReadOnlyUser?> read)
        {
            try
            {
                return read()?.AsJsonString() ?? "nothing";
            }
            catch (JsonException error)
            {
                // GetType gives the actual class, such as JsonReaderException, so both ways have
                // to fail with the same kind of error. Messages are not compared. An exception
                // that is not a JsonException is not caught here and fails the test.
                return error.GetType().Name;
            }
        }
    }

    [Fact]
    public void A_blocks_level_keeps_the_built_in_values_that_the_server_leaves_out()
    {
        // Sets just three members. Newtonsoft creates the object first and then assigns what the
        // JSON contains, so values given by the class itself survive.
        var level = Json.FromJson<BlocksPuzzleLevel>("""{"puzzleId":"duel","score":40,"figure_5_5":1}""");

        // "Tom" and 0.5 do not occur in the JSON and come from the class, while the id, the score
        // and figure 5_5 come from the server.
        Assert.Equal(("duel", "Tom", 40, 0.5f, 1f), (level.Id, level.OpponentId, level.Score, level.Figure_1_1, level.Figure_5_5));
    }

    [Fact]
    public void A_purchase_goes_back_whole()
    {
        // The time has an offset and zero milliseconds, because Newtonsoft by default turns such
        // text into a date and could write it back in another form. The nested receipt stands for
        // content that has to pass through as it is.
        const string Purchase = """{"id":"7","at":"2026-03-01T12:00:00.000+02:00","receipt":{"lines":[1,2]}}""";

        // Compared as text, so the order of the members and the spelling of each value count, and
        // not just their meaning.
        Assert.Equal(Purchase, Json.FromJson<PurchaseResult>(Purchase).AsJsonString());
    }
}
