namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>How much of a room has been refurnished, with the presents on the way. It hides once all are taken.</summary>
public sealed class ProgressRewardLayout()
    : RewardProgressLayout(860, RewardsSetType.BeigePresent, RewardsSetType.VioletPresent, RewardsSetType.RedPresent)
{
    private const float FirstSize = 120;
    private const float SizeStep = 10;

    /// <param name="userHouseRewards">The steps of this room that have been reached and not yet taken.</param>
    public void Initialize(HouseReward? houseReward, IReadOnlyList<UserHouseReward> userHouseRewards, bool isFirstEnter)
    {
        if (houseReward is not { Streaks: [.., { Threshold: > 0 and var maxValue }] }
            || (houseReward.Progress >= maxValue && userHouseRewards.Count == 0))
        {
            SetActive(false);
            return;
        }

        SetActive(true);
        SetProgress(houseReward.Progress, maxValue, isFirstEnter);
        SetPresents(houseReward, userHouseRewards, maxValue);
    }

    private void SetPresents(HouseReward houseReward, IReadOnlyList<UserHouseReward> userHouseRewards, int maxValue)
    {
        foreach (var (index, item) in RewardProgressItems.Index())
        {
            var ready = userHouseRewards.FirstOrDefault(reward => reward.Index == index);
            if (houseReward.Streaks.ElementAtOrDefault(index) is { } step
                && (houseReward.Progress >= step.Threshold) == (ready is not null))
            {
                var streak = new StreakReward { Id = ready?.Id ?? "", Threshold = step.Threshold, Reward = step.Reward };
                item.Render(streak, ready is not null, ContainerWidth * step.Threshold / maxValue, FirstSize + SizeStep * index);
            }
            else
            {
                item.Hide();
            }
        }
    }
}
