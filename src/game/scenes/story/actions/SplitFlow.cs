namespace Kestrova.Tessaly.Scenes.Story.Actions;

public enum SplitFlowType
{
    Accept,
    Skip,
    Insufficient,
}

/// <summary>An answer to the offer of a branch, for the story screen to act on.</summary>
public sealed class SplitFlow(SplitFlowType type, SplitQuery query, SplitLayoutBehaviour parent, TaskCompletionSource<bool> source)
{
    public SplitFlowType Type => type;

    public SplitQuery Query { get; private set; } = query;

    public void Refresh(SplitQuery refilled)
    {
        if (parent.IsAlive())
        {
            parent.Render(Query = refilled);
        }
    }

    public void Continue(bool result) => source.TrySetResult(result);
}

/// <param name="AccountValue">The player's gold.</param>
/// <param name="DeltaValue">Minus the price.</param>
public sealed record SplitQuery(string NoticeText, string AcceptText, int AccountValue, int DeltaValue)
{
    public SplitQuery Refill(int accountValue) => this with { AccountValue = accountValue };
}
