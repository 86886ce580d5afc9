/*
 * Works out the current story day from the count of claimed days and the list of watched cut
 * scenes. Watching a new scene calls OfferStoryDayReward, which puts the reward on the user once
 * the day is full. TakeStoryDayReward grants it, raises the count and offers again.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>Watched cut scenes fill story days. A full day stays until it is claimed; a surplus counts for the next.</summary>
internal static class StoryDayRules
{
    public static CutsceneReward StoryDayProgress(this Turn turn)
    {
        // With days of 3 and 5 scenes, one claimed and 10 watched, spent is 3 and the remaining 7
        // clamps to 5 of 5; claiming leaves 2 for the next day.
        var (plan, done) = (turn.Economy.Story, turn.Account.StoryDaysDone);
        var spent = Enumerable.Range(0, done).Sum(index => plan.Day(index).CutScenes);
        var today = plan.Day(done);
        return new CutsceneReward
        {
            Day = done + 1,
            Index = Math.Clamp(turn.User.WatchedCutScenes.Count - spent, 0, today.CutScenes),
            Count = today.CutScenes,
            Rewards =
            [
                .. today.Reward.AsListWithCurrencyType()
                    .Select(entry => new RewardInfo { Name = entry.Item1.ToString(), Count = entry.Item2 }),
            ],
        };
    }

    public static void OfferStoryDayReward(this Turn turn)
    {
        var progress = turn.StoryDayProgress();
        var reward = turn.Economy.Story.Day(progress.Day - 1).Reward.As<ProgressReward>();
        var offer = reward with { Id = RewardId(progress.Day), Day = progress.Day };
        turn.User = turn.User with { ProgressRewards = progress.Index == progress.Count ? [offer] : [] };
    }

    public static void TakeStoryDayReward(this Turn turn, string id)
    {
        // A repeated claim of a day already taken ends here, without a second grant.
        if (Enumerable.Range(1, turn.Account.StoryDaysDone).Any(day => RewardId(day) == id))
        {
            return;
        }

        turn.Grant(turn.User.ProgressRewards.Find("story day reward", reward => reward.Id == id));
        turn.Account = turn.Account with { StoryDaysDone = turn.Account.StoryDaysDone + 1 };
        turn.OfferStoryDayReward();
    }

    private static string RewardId(int day) => $"day-{day}";
}
