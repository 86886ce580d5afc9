namespace Kestrova.Tessaly.Scenes;

/// <summary>A counter of event points that stands apart from the bar, such as in a picture's reward popup.</summary>
public abstract class PointsCounter(CurrencyType type, float width) : BehaviourBase
{
    private Plate counter = null!;

    /// <summary>What flying icons aim at.</summary>
    public Node Rect => counter.Icon;

    protected Tally Tally { get; private set; } = null!;

    protected override Node Template()
    {
        counter = Look.Counter(Icons.Of(type), width: width).Named(type.ToString());
        Tally = new Tally(counter.Label);
        return counter;
    }
}

/// <summary>The battle pass's points within the level that the player is on, such as "5 / 20".</summary>
public sealed class CurrencyBattlePassPointsBehaviour(float width = 280) : PointsCounter(CurrencyType.BattlePassPoints, width)
{
    private BattlePassDay? currentLevel;

    private static BattlePassSeason? Season => Db.BattlePass?.Current;

    public int GetPreviousPoints() => Season?.Days.FirstOrDefault(day => day.Level == currentLevel?.Level - 1)?.RequiredPoints ?? 0;

    public int GetCurrentPoints() => (Season?.CollectedPoints ?? 0) - GetPreviousPoints();

    public int GetNextPoints() => (currentLevel?.RequiredPoints ?? 0) - GetPreviousPoints();

    public void SetValue()
    {
        currentLevel = Season?.CurrentDay();
        Refresh(0);
    }

    /// <summary>Counts up by a reward, also past the end of the level.</summary>
    public void Refresh(int reward)
    {
        Tally.Suffix = $" / {GetNextPoints()}";
        Tally.Set(GetCurrentPoints());
        Tally.CountTo(GetCurrentPoints() + reward);
    }
}

/// <summary>The player's tournament points; 0 for one who is not on the board yet.</summary>
public sealed class CurrencyTournamentPointsBehaviour(float width = 220) : PointsCounter(CurrencyType.TournamentPoints, width)
{
    public void Initialize() => Refresh(0);

    public void Refresh(int reward)
    {
        if (Db.Tournament is { } tournament)
        {
            var points = Math.Max(0, tournament.GetPlayerPoints(User.Id));
            Tally.Set(points);
            Tally.CountTo(points + reward);
        }
    }
}
