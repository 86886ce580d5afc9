namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>A way into the leaderboard, which shows the player's place.</summary>
/// <param name="analyticsKey">The screen that it stands on, as the analytics know it.</param>
public abstract class TournamentEntry(string analyticsKey) : EventEntry
{
    public string AnalyticsKey => analyticsKey;

    public abstract void SetPlace(int place);
}
