/*
 * Checks the rules that the records work out from their own data: resource sums, what is open to a
 * user, the order of scenes, scripts, seasons, tournament prizes, rewards and decor names. Each
 * test builds small records in memory or reads them from a JSON literal, calls one or a few
 * members and compares the results with values worked out by hand. No app is started and no state
 * is shared, so the tests can run in any order.
 */
namespace Kestrova.Tessaly.Tests.Records;

public sealed class RecordRulesTests
{
    /// <summary>
    /// Amounts of one kind are added up and applied to what the user has: gold is 100 + 5 + 7 =
    /// 112, or 100 - 12 = 88 when negated. Stars move totalStars as well, from 100 to 150 or 50.
    /// Nothing stops at zero, so one zoom less three gives -2.
    /// </summary>
    [Theory]
    [InlineData(false, """{"name":"Ann","age":30,"zooms":4,"fills":2,"gold":112,"stars":60,"totalStars":150}""")]
    [InlineData(true, """{"name":"Ann","age":30,"zooms":-2,"fills":-2,"gold":88,"stars":-40,"totalStars":50}""")]
    public void Resources_become_one_update_of_absolute_amounts(bool isNegate, string expected)
    {
        // Keys is set although no resource touches it, to show that it stays out of the update.
        var user = new ReadOnlyUser { Name = "Ann", Age = 30, Zooms = 1, Gold = 100, Stars = 10, TotalStars = 100, Keys = 9 };
        Resource[] resources = [new Gold(5), new Zooms(3), new Fills(2), new Stars(50), new Gold(7)];

        Assert.Equal(expected, resources.AsMutableUpdate(user, isNegate).AsJsonString());
    }

    [Fact]
    public void Only_the_next_chapter_opens_and_only_when_the_current_one_is_watched()
    {
        var content = new Content { Chapters = [NewChapter("one", "a", "b"), NewChapter("two", "c"), NewChapter("three")] };
        var user = new ReadOnlyUser { Chapters = ["one"], WatchedCutScenes = ["a"] };

        // Chapter one is open, but of its cut scenes a and b only a is watched, so chapter two
        // stays shut.
        Assert.False(user.CanOpenChapter(content.Chapters[1], content, []));
        // The last argument counts b as watched too, which completes chapter one. Now two opens,
        // while one is open already and three is not next in line.
        Assert.Equal([false, true, false], content.Chapters.Select(chapter => user.CanOpenChapter(chapter, content, ["b"])));
        // A user without any open chapter cannot open even the first one this way.
        Assert.False(new ReadOnlyUser().CanOpenChapter(content.Chapters[0], content, []));
    }

    [Fact]
    public void A_picture_counts_as_opened_once_it_is_completed()
    {
        var content = new Content { Chapters = [NewChapter("one", "a", "b")], Puzzles = [new() { Id = "done" }, new() { Id = "begun" }] };
        var user = new ReadOnlyUser
        {
            Chapters = ["one"],
            CutScenes = ["a", "unknown"],
            PuzzlesOpened = ["done", "begun"],
            PuzzlesComplete = [new() { Id = "done" }],
        };
        // "begun" is left out because it was opened but not completed, "b" because the user does
        // not have it, and "unknown" because the content has no such cut scene although the user
        // lists it.
        string[] ids = ["done", "begun", "one", "a", "b", "unknown"];

        Assert.Equal(["done", "one", "a"], ids.Where(id => user.Opened(id, content)));
    }

    /// <summary>
    /// After "choice" comes "branch" if it is unlocked, and otherwise "end". Nothing follows "end",
    /// and nothing follows "branch" either while it is locked itself.
    /// </summary>
    [Theory]
    [InlineData("", null, "choice")]
    [InlineData("", "early", "early")]
    [InlineData("choice", null, "end")]
    [InlineData("choice", "branch", "branch")]
    [InlineData("branch", "branch", "end")]
    [InlineData("branch", null, null)]
    [InlineData("end", null, null)]
    public void A_cut_scene_passes_over_locked_branches(string after, string? unlocked, string? expected)
    {
        // "early" stands before the scene that lists it in SplitScenes, so a branch is known by
        // being listed and not by its position.
        var cutScene = new CutScene
        {
            Scenes =
            [
                new() { Id = "early" },
                new() { Id = "choice", SplitScenes = ["early", "branch"] },
                new() { Id = "branch" },
                new() { Id = "end" },
            ],
        };

        Assert.Equal(expected, cutScene.Next(after, unlocked is null ? null : [unlocked])?.Id);
    }

    [Fact]
    public void A_script_has_its_own_lines_in_order_and_survives_a_missing_table()
    {
        // Scene ids are told apart by case, so the line of "S" does not belong to "s". The line
        // with seq_id 3 has no default text and is dropped, and the other two arrive in the wrong
        // order on purpose.
        var bundle = Json.FromJson<Bundle>(
            """
            {"replicas":{"data":[
               {"scene_id":"s","seq_id":2,"text_default":"second"},
               {"scene_id":"s","seq_id":1,"text_default":"first","text_fr":"premier","text_de":"","title_default":"ANN"},
               {"scene_id":"s","seq_id":3,"text_en":"no default"},
               {"scene_id":"S","seq_id":0,"text_default":"elsewhere","title_default":"Bob"}]},
             "titles":{"data":[{"title_key":"bob","title_default":"Bob"},{"title_key":"ann","title_default":"Ann"}]}}
            """);

        var script = bundle.FindSceneScript("s");

        // The second line has no German text at all and falls back to its default.
        Assert.Equal(["first", "second"], script.Replicas.Select(line => line.ToLocalizedString("De")));
        Assert.Equal("premier", script.Replicas[0].ToLocalizedString("Fr"));
        // The first line's "ANN" finds the title whose key is "ann" despite the case. The second
        // line names no title and gives null.
        Assert.Equal(["ann", null], script.Replicas.Select(line => script.FindTitle(line)?.Key));
        // Bob's title is left out because only the other scene uses it.
        Assert.Single(script.Titles);
        // Counts the lines as they were read, including the one without a default text; tables
        // absent from the JSON count as 0.
        Assert.Equal("[Bundle]: Replicas(4) Towns(0) Places(0) Titles(2)", bundle.ToString());
    }

    /// <summary>
    /// The days need 10, 20 and 30 points. With 9 points the season is on day index 0, and 10 moves
    /// it to index 1 with level 1 behind it. From 30 on the index stays at 2, the last day. A
    /// season is valid with more than 0 and fewer than 30 points.
    /// </summary>
    [Theory]
    [InlineData(0, 0, null, false)]
    [InlineData(9, 0, null, true)]
    [InlineData(10, 1, 1, true)]
    [InlineData(30, 2, 2, false)]
    [InlineData(45, 2, 2, false)]
    public void Points_move_a_season_through_its_days(int points, int index, int? previousLevel, bool isValid)
    {
        var season = new BattlePassSeason
        {
            Days = [.. Enumerable.Range(1, 3).Select(level => new BattlePassDay { Level = level, RequiredPoints = level * 10 })],
            CollectedPoints = points,
            FinishAt = DateTime.UnixEpoch.AddDays(1),
        };

        Assert.Equal((index, previousLevel), (season.CurrentDayIdx(), season.PrevDay()?.Level));
        // The finish time itself is already too late, whatever the points.
        Assert.Equal((isValid, false), (season.IsValid(DateTime.UnixEpoch), season.IsValid(season.FinishAt)));
    }

    [Fact]
    public void Places_skip_unnamed_players_and_earn_the_highest_range_that_holds_them()
    {
        // The ranges overlap and are out of order: place 3 lies in 3 to 3 and in 1 to 5, and has
        // to earn the 50 of the range that starts higher up.
        var tournament = new Tournament
        {
            Players = [new() { Id = "ghost", Points = 9 }, new() { Id = "ann", Name = "Ann" }],
            Prizes = [Prize(3, 3, gold: 7), Prize(6, 10, gold: 1), Prize(1, 5, gold: 50)],
        };
        int[] places = [-1, 3, 10, 11];

        // The ghost leads with 9 points but has no name, so Ann is first with none. Its points can
        // still be read, and -1 stands for a player who is not found.
        Assert.Equal((1, -1), (tournament.GetPlayerPlace("ann"), tournament.GetPlayerPlace("ghost")));
        Assert.Equal((9, -1), (tournament.GetPlayerPoints("ghost"), tournament.GetPlayerPoints("nobody")));
        // Both ends of a range belong to it, so place 10 still earns 1 gold and place 11 nothing.
        Assert.Equal([null, 50, 1, null], places.Select(place => tournament.GetPrizeReward(place)?.Gold));
        Assert.Equal((10, 0), (tournament.GetMaxPrizeRewardPlace(), new Tournament().GetMaxPrizeRewardPlace()));

        static TournamentPrizeReward Prize(int from, int to, int gold) =>
            new() { FromPlace = from, ToPlace = to, Reward = new Reward { Gold = gold } };
    }

    [Fact]
    public void A_reward_lists_what_the_player_is_shown_with_stars_first()
    {
        // None of these amounts is shown to the player, the negative energy included, so this
        // reward counts as having no type.
        var hidden = new Reward { BonusGold = 1, SafeGold = 1, Compasses = 1, Tickets = 1, Energy = -5 };
        var shown = hidden with { Gold = 50, Stars = 3, Decors = ["a", "b"] };

        Assert.Equal((CurrencyType.None, 0), hidden.GetTypeAndCount());
        // Stars come first although gold is the larger amount, decors are given as their number,
        // and the hidden amounts carried over by the with expression stay out.
        Assert.Equal([(CurrencyType.Stars, 3), (CurrencyType.Gold, 50), (CurrencyType.Decors, 2)], shown.AsListWithCurrencyType());
    }

    /// <summary>
    /// Names are matched with their case, so "floor" gives None. Digits give None as well, although
    /// Enum.Parse would take "7" for a value. Several names can lead to one member: "WallAndFloor"
    /// counts as Floor, and "Fireplace" lies in the Livingroom.
    /// </summary>
    [Theory]
    [InlineData("WallLamps", "MansardroomCommon", RoomItemType.WallLamps, RoomType.Mansardroom)]
    [InlineData("WallAndFloor", "Fireplace", RoomItemType.Floor, RoomType.Livingroom)]
    [InlineData("KitchenWall", "Kitchen2", RoomItemType.Wall, RoomType.Kitchen)]
    [InlineData("floor", "window", RoomItemType.None, RoomType.None)]
    [InlineData("7", "2", RoomItemType.None, RoomType.None)]
    public void Decor_ids_are_exact_names(string objectId, string areaId, RoomItemType item, RoomType room)
    {
        var decor = new InnerDecor { ObjectId = objectId, AreaId = areaId };

        Assert.Equal((item, room), (decor.RoomItemType, decor.RoomType));
    }

    /// <summary>
    /// Called without cut scenes it gives a chapter with an empty list, as for "three" above.
    /// </summary>
    private static Chapter NewChapter(string id, params string[] cutScenes) =>
        new() { Id = id, CutScenes = [.. cutScenes.Select(cutScene => new CutScene { Id = cutScene })] };
}
