/*
 * Spawns the house's progress bar on a screen with a made-up reward and counts the presents that
 * are running after half a second, which must agree with whether the bar itself is running.
 */
using Kestrova.Tessaly.Scenes.House.Room;

namespace Kestrova.Tessaly.Tests;

public sealed class ProgressRewardLayoutTests
{
    /// <summary>
    /// With thresholds 3 and 6 and progress 4, the present at 6 is ahead, which makes one; if index
    /// 0 is ready too, it makes two. At progress 6 none is ahead, so a ready one shows alone, and
    /// without it the bar hides.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 6 }, 4, new int[0], 1)]
    [InlineData(new[] { 3, 6 }, 4, new[] { 0 }, 2)]
    [InlineData(new[] { 3, 6 }, 6, new[] { 1 }, 1)]
    [InlineData(new[] { 3, 6 }, 6, new int[0], 0)]
    [InlineData(new int[0], 0, new int[0], 0)]
    [InlineData(null, 0, new int[0], 0)]
    public void Bar_shows_the_presents_that_are_ahead_or_ready_and_hides_without_any(
        int[]? steps, int progress, int[] ready, int shown)
    {
        using var app = Stage.Start();
        var bar = Look.Screen().Spawn().Add(new ProgressRewardLayout());
        // Null steps stand for having no reward at all, an empty array for a reward without
        // thresholds; both must hide the bar.
        var reward = steps is null
            ? null
            : new HouseReward
            {
                Progress = progress,
                Streaks = [.. steps.Select(step => new HouseReward.RewardStreak { Threshold = step })],
            };

        bar.Initialize(reward, [.. ready.Select(index => new UserHouseReward { Index = index, Id = "ready" })], isFirstEnter: true);
        app.Wait(0.5);

        Assert.Equal((shown > 0, shown), (bar.IsRunning, bar.Node.FindAll<RewardProgressItem>().Count(item => item.IsRunning)));
    }
}
