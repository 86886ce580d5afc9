/*
 * Turns the player's points and the tournament's streak steps into a bar with markers, then hides
 * itself if no marker is shown.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The streak bar, with a present for each step that is not collected. It fades out when none is left.</summary>
public sealed class LeaderboardRewardsLayout(float width)
    : RewardProgressLayout(width, RewardsSetType.BeigePresent, RewardsSetType.VioletPresent, RewardsSetType.RedPresent)
{
    public void Initialize(int progress, TournamentStreakReward? streakReward)
    {
        var steps = streakReward?.Streaks ?? [];
        // The last threshold is the full bar, so the steps must come in rising order. The floor of
        // 1 covers a missing or empty streak.
        var maximum = Math.Max(1, steps is [.., var last] ? last.Threshold : 0);
        SetProgress(progress, maximum);
        foreach (var (index, marker) in RewardProgressItems.Index())
        {
            if (steps.ElementAtOrDefault(index) is { } step && (!step.IsCollected || step.Threshold > progress))
            {
                // With thresholds 10, 20 and 40, the markers stand at 1/4, 1/2 and the whole of
                // the width.
                marker.Named($"Step{index + 1}").Render(step, step.Threshold <= progress, ContainerWidth * step.Threshold / maximum);
            }
            else
            {
                marker.Hide();
            }
        }

        SetActive(RewardProgressItems.Any(marker => marker.Node.IsActive));
    }
}
