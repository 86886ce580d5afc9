/*
 * Walks a guest through chapters, cut scenes and scenes, checking the order they open in and what
 * they cost in stars, keys, energy and gold. Conflict stands for a step out of order and
 * PaymentRequired for a missing balance, so each refusal shows which condition is examined first.
 * Watch does the repeated work of opening a chapter and playing its cut scenes.
 */
namespace Kestrova.Tessaly.Server.Tests;

public sealed class StoryTests : ServerTest
{
    [Fact]
    public async Task Cut_scenes_open_in_order_for_stars_and_fill_the_safe_once()
    {
        var guest = await Server.NewGuest();
        await guest.IsRefused(Conflict, "GET story/cutscenes/C1/open");
        await guest.DoTwice("GET story/chapters/One/open");
        await guest.IsRefused(PaymentRequired, "GET story/cutscenes/C1/open");
        await guest.Set(new() { Stars = 5 });
        // Five stars would pay for C2, so the refusal is due to C1 not having been watched.
        // Likewise C1 cannot be executed before it is opened.
        await guest.IsRefused(Conflict, "GET story/cutscenes/C2/open");
        await guest.IsRefused(Conflict, "GET story/cutscenes/C1/execute");

        await guest.DoTwice("GET story/cutscenes/C1/open");
        var user = await guest.DoTwice("GET story/cutscenes/C1/execute");

        Assert.Equal((4, 10, "C1"), (user.Stars, user.GoldInSafe, Assert.Single(user.WatchedCutScenes)));
    }

    [Fact]
    public async Task A_later_chapter_needs_the_house_level_the_chapter_before_and_keys_but_no_report_that_was_lost()
    {
        var guest = await Server.NewGuest(level: 2);
        await guest.Set(new() { Stars = 9, Keys = 2 });
        await Watch(guest, "C1", "C2", "C3");
        // C4 is opened but its execution is left out on purpose: chapter Two must open all the
        // same.
        await guest.Do("GET story/cutscenes/C4/open");
        await guest.IsRefused(Conflict, "GET story/chapters/Two/open");
        // Finishing P3 lifts the guest from level 2 to 3, so the refusal changes from Conflict to
        // PaymentRequired. The chapter then takes 3 of the 4 keys.
        await guest.Finish("P3");
        await guest.IsRefused(PaymentRequired, "GET story/chapters/Two/open");
        await guest.Set(new() { Keys = 4 });

        var user = await guest.DoTwice("GET story/chapters/Two/open");

        Assert.Equal(("Two", 1), (user.CurrentChapter, user.Keys));
        await guest.IsRefused(Conflict, "GET story/chapters/Soon/open");

        // This guest has the level and the keys but has watched only C1, which isolates the
        // condition on the chapter before.
        var hasty = await Server.NewGuest(level: 3);
        await hasty.Set(new() { Keys = 9 });
        await Watch(hasty, "C1");
        await hasty.IsRefused(Conflict, "GET story/chapters/Two/open");
        Assert.Equal("C5", (await hasty.DoTwice("GET story/cutscenes/all/open")).CurrentCutScene);
    }

    /// <summary>
    /// A day holds three cut scenes and four are watched. Until the reward is taken the day stays
    /// at 3 of 3; afterwards the fourth scene makes day 2 start at 1.
    /// </summary>
    [Fact]
    public async Task A_full_story_day_stays_until_claimed_and_the_surplus_counts_for_the_next()
    {
        var guest = await Server.NewGuest(level: 4);
        await Watch(guest, "C1", "C2", "C3", "C4");
        var before = await guest.Me();
        var reward = Assert.Single(before.ProgressRewards);
        var day = await Progress();
        Assert.True(day is { Day: 1, Index: 3, Count: 3 });
        Assert.Equal((100, 20), (reward.Gold, reward.Energy));
        Assert.Equal([20, 100], day.Rewards.Select(entry => entry.Count).Order());
        Assert.All(day.Rewards, entry => Assert.NotEmpty(entry.Name));

        var user = await guest.DoTwice($"PUT story/cutscenes/progress/rewards/{reward.Id}");

        Assert.Equal((before.Gold + reward.Gold, 0), (user.Gold, user.ProgressRewards.Count));
        Assert.True(await Progress() is { Day: 2, Index: 1 });

        Task<CutsceneReward> Progress() => guest.Ask<CutsceneReward>("GET story/cutscenes/progress");
    }

    [Fact]
    public async Task Each_payment_in_a_scene_is_taken_once()
    {
        var guest = await Server.NewGuest();

        // Opening costs 15 energy and splitting 30 gold. The first puzzle request passes false and
        // costs nothing, the second passes true and costs 25, leaving 45.
        Assert.Equal(85, (await guest.DoTwice("GET story/scenes/Scene_1/open")).Energy);
        Assert.Equal(70, (await guest.DoTwice("PATCH story/scenes/Scene_1/split")).Gold);
        Assert.Equal(70, (await guest.DoTwice("PATCH story/puzzles/Scene_1", new RiddleSkipWrapper("", "Scene_1", false))).Gold);
        var user = await guest.DoTwice("PATCH story/puzzles/puzzle_1", new RiddleSkipWrapper("", "Scene_1", true));

        Assert.Equal(45, user.Gold);
        Assert.Equal(["Scene_1", "Scene_1.1"], user.SplitActionScenes);
        Assert.Equal(["Scene_1", "puzzle_1"], user.ScenePuzzles.Select(puzzle => puzzle.Id));
    }

    /// <summary>
    /// Opens the chapter first, since its cut scenes are refused without it. The ids must follow
    /// story order, and the guest needs a star for each of them.
    /// </summary>
    private static async Task Watch(Guest guest, params string[] cutScenes)
    {
        await guest.Do("GET story/chapters/One/open");
        foreach (var id in cutScenes)
        {
            await guest.Do($"GET story/cutscenes/{id}/open");
            await guest.Do($"GET story/cutscenes/{id}/execute");
        }
    }
}
