namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>Where the local player stands in a tournament, and where they stood when they last looked.</summary>
public static class TournamentExtension
{
    public const int NoPlace = -1;

    private static ReadOnlyUser User => Db.Instance.User;

    private static PrefsStorage Storage => PrefsStorage.Instance;

    public static TournamentPlayer? GetLocalPlayer(this Tournament tournament) => tournament.GetPlayer(User.Id);

    public static int GetLocalPlayerPoints(this Tournament tournament) => tournament.GetLocalPlayer()?.Points ?? 0;

    public static bool HasLocalPlayerTournamentPoints(this Tournament tournament) => tournament.GetLocalPlayerPoints() > 0;

    /// <summary>A player who is not on the board counts as the last.</summary>
    public static int GetLocalPlayerPlace(this Tournament tournament) =>
        tournament.GetPlayerPlace(User.Id) is > 0 and var place ? place : tournament.TravelUsersCount;

    public static TournamentStreakReward? GetStreakReward(this Tournament tournament) =>
        User.TournamentsStreakRewards.FirstOrDefault(streak => streak.Id == tournament.Id);

    /// <summary>Stores a worse place at once, so that a drop is never shown. A better one is stored by the climb.</summary>
    public static void SyncLastLocalPlayerPlace(this Tournament tournament) =>
        Storage.LastTournamentPlace = Math.Max(Storage.LastTournamentPlace, tournament.GetLocalPlayerPlace());

    public static bool IsLocalPlayerPlaceIncreased(this Tournament tournament) =>
        Storage.TournamentInMainTutorialComplete
        && tournament.HasLocalPlayerTournamentPoints()
        && tournament.GetPlayers().Count() > 1
        && tournament.GetLocalPlayerPlace() < Storage.LastTournamentPlace;

    /// <summary>The leaderboard. While a climb is due the local player is on it twice: also at the place that they come from.</summary>
    public static IReadOnlyList<TournamentPlayer> GetPlayersWithLastLocalPlayerPlace(this Tournament tournament)
    {
        var (players, local) = (tournament.GetPlayers().ToList(), tournament.GetLocalPlayer());
        if (tournament.IsLocalPlayerPlaceIncreased() && Storage.LastTournamentPlace <= players.Count)
        {
            players.Insert(Storage.LastTournamentPlace - 1, local!);
        }

        return players.Count == 0 && local is not null ? [local] : players;
    }
}
