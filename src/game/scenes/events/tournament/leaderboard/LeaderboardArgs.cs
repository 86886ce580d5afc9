namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>A row of the leaderboard. Its place is its position in the list shown, counted from 1.</summary>
public sealed record LeaderboardArgs(TournamentPlayer User, int Place, bool IsLocalPlayer, bool HasReward);

/// <summary>What a row reports when it is tapped.</summary>
public sealed record LeaderboardItemArgs(LeaderboardItemActionType Type, TournamentPlayer User);

public enum LeaderboardItemActionType
{
    User,
    Reward,
}
