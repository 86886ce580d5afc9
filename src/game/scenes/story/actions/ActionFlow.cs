namespace Kestrova.Tessaly.Scenes.Story.Actions;

public enum ActionFlowType
{
    /// <summary>There is nothing to pay.</summary>
    Apply,
    Deplete,
    Insufficient,
}

/// <summary>A press of the action button, for the story screen to answer.</summary>
public sealed class ActionFlow(ActionFlowType type, ActionLayoutBehaviour parent, TaskCompletionSource source)
{
    public ActionFlowType Type => type;

    public void Refresh(ActionEnergyQuery query)
    {
        if (parent.IsAlive())
        {
            parent.Render(query);
        }
    }

    public void Continue() => source.TrySetResult();
}

/// <summary>The player's energy, and what an action would do to it.</summary>
/// <param name="Delta">Minus the cost.</param>
public sealed record ActionEnergyQuery(int Current, int Max, int Delta, bool Infinity)
{
    public int Next => Math.Max(Current + Delta, 0);

    public float Progress => (float)Current / Max;

    public float NextProgress => (float)Next / Max;

    public static ActionEnergyQuery Inflate(UserEnergy energy, int delta) =>
        new(energy.User.Energy, energy.MaxEnergy, delta, UserEnergyHelper.InfiniteEnergyLeft(energy.User) > TimeSpan.Zero);

    public string AsString(bool afterDelta) => $"{(afterDelta ? Next : Current)}/{Max}";
}
