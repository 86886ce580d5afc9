namespace Kestrova.Tessaly.Scenes.Story.Actions;

public enum PuzzleFlowType
{
    /// <summary>A skip that costs nothing.</summary>
    Win,
    Pay,
    Insufficient,
}

/// <summary>A skip of a blocks duel, for the story screen to act on.</summary>
public sealed class PuzzleFlow(PuzzleFlowType type, PuzzleQuery query, BlocksPuzzleLayoutBehaviour parent, TaskCompletionSource source)
{
    public PuzzleFlowType Type => type;

    public PuzzleQuery Query { get; private set; } = query;

    public bool IsSkip => type == PuzzleFlowType.Pay;

    public void Refresh(PuzzleQuery refilled)
    {
        if (parent.IsAlive())
        {
            parent.Render(Query = refilled);
        }
    }

    public void Continue() => source.TrySetResult();
}

/// <param name="AccountValue">The player's gold.</param>
/// <param name="DeltaValue">The price of skipping; none or 0 is free.</param>
public sealed record PuzzleQuery(string PuzzleId, string SceneId, int AccountValue, int? DeltaValue)
{
    public string OpponentId { get; private init; } = "";

    public PuzzleQuery Refill(int accountValue) => this with { AccountValue = accountValue };

    public PuzzleQuery WithOpponent(string opponentId) => this with { OpponentId = opponentId };
}
