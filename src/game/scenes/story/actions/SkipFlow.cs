namespace Kestrova.Tessaly.Scenes.Story.Actions;

public enum SkipFlowType
{
    Accept,
    Decline,
    Insufficient,
}

/// <summary>An answer to the question whether to skip a riddle, for the story screen to act on.</summary>
public sealed class SkipFlow(SkipFlowType type, SkipQuery query, RiddleSkipLayoutBehaviour parent)
{
    public SkipFlowType Type => type;

    public SkipQuery Query { get; private set; } = query;

    public void Refresh(SkipQuery refilled)
    {
        if (parent is { IsDestroyed: false, IsAsking: true })
        {
            parent.Render(Query = refilled);
        }
    }

    public void Cancel() => parent.Hide();

    public void Accept()
    {
        Query.AcceptCallback?.Invoke();
        parent.Hide();
    }
}

/// <param name="AccountValue">The player's gold.</param>
/// <param name="DeltaValue">The price; 0 once it has been paid.</param>
/// <param name="AcceptCallback">Completes the riddle.</param>
public sealed record SkipQuery(string SceneId, int AccountValue, int? DeltaValue, Action? AcceptCallback)
{
    public SkipQuery Refill(int accountValue) => this with { AccountValue = accountValue };
}
