/*
 * Turns tournament progress into analytics events. Steps are reported by their position in the
 * streak list, counted from one, and a reward is split into one event for each currency in it.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>What the analytics are told of the streak and the prizes.</summary>
internal static class TournamentAnalytics
{
    public static void StepsAhead(Tournament tournament)
    {
        foreach (var (index, step) in StepsOf(tournament).Index())
        {
            if (!step.IsCollected && step.Threshold >= tournament.GetLocalPlayerPoints())
            {
                AnalyticsWrapper.Event(Meta.TournamentPrizeReached, ("prizeLevel", index + 1));
            }
        }
    }

    public static void StepTaken(Tournament tournament, StreakReward taken)
    {
        Received(taken.Reward, "TournamentProgressPrize");
        // The step is found by its tournament points, and the first match wins. The third step has
        // index 2 and is reported as level 3; without a match only the received reward is
        // reported.
        var index = StepsOf(tournament).FindIndex(step => step.Reward.TournamentPoints == taken.Reward.TournamentPoints);
        if (index >= 0)
        {
            AnalyticsWrapper.Event(Taps.TournamentPrizeTaken, ("prizeLevel", index + 1));
        }
    }

    public static void PrizeTaken(TournamentReward prize) => Received(prize, "TournamentEndPrize");

    /// <summary>
    /// Empty when the user has no streak for this tournament, so callers need no null check.
    /// </summary>
    private static List<StreakReward> StepsOf(Tournament tournament) => [.. tournament.GetStreakReward()?.Streaks ?? []];

    private static void Received(Reward reward, string source) =>
        reward.AsListWithCurrencyType().ForEach(part => AnalyticsWrapper.ResourceReceivedEvent(part.Type, part.Count, source));
}
