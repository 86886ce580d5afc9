namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>Tells a player who keeps tapping one wrong place from one who merely slips.</summary>
public sealed class MissCluster
{
    private const float Reach = 1;

    private readonly List<Vector2> positions = [];

    /// <summary>A miss far from the others empties the cluster, and is not itself counted.</summary>
    /// <returns>Whether this miss fills the cluster, which then starts anew.</returns>
    public bool Add(Vector2 position)
    {
        if (!positions.All(earlier => Vector2.Distance(earlier, position) <= Reach))
        {
            positions.Clear();
            return false;
        }

        positions.Add(position);
        if (positions.Count < PrefsStorage.IncorrectTapAlertCount)
        {
            return false;
        }

        positions.Clear();
        return true;
    }
}
