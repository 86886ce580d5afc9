/*
 * Wraps the tournament service and unpacks its answers, passing null on when there is no answer.
 * Waiting prizes are read from the user held in Db without a server call, so they are only as
 * fresh as that user.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The tournament's calls to the server, and the prize that waits for the player.</summary>
public static class TournamentServices
{
    private static ITournamentService Service => ServiceFactory.GetService<ITournamentService>();

    public static async Task<Tournament?> GetTournament(string tournamentId) => (await Service.GetTournament(tournamentId))?.Tournament;

    public static async Task<ReadOnlyUser?> TakeStreakReward(string tournamentId, string rewardId) =>
        (await Service.GetTournamentStreakReward(tournamentId, rewardId))?.ReadOnlyUser;

    public static async Task<ReadOnlyUser?> TakePrizeReward(string tournamentId, string rewardId) =>
        (await Service.GetTournamentPrizeReward(tournamentId, rewardId))?.ReadOnlyUser;

    /// <summary>
    /// Hands out the first prize and leaves it in the list, so asking again before the user is
    /// updated gives the same one.
    /// </summary>
    public static bool TryGetPrizeReward([NotNullWhen(true)] out TournamentReward? reward) =>
        (reward = Db.Instance.User.TournamentsPrizeRewards.ElementAtOrDefault(0)) is not null;

    public static bool HasPrizeRewards() => Db.Instance.User.TournamentsPrizeRewards.Count > 0;
}
