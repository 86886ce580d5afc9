namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The rules of the armourer's tree: each shield turns through a cycle of designs, one step a turn, and the tree is restored when
/// every shield shows its own. The dots beside a shield light the design before the one it shows.
/// </summary>
public sealed class CoatsOfArms
{
    /// <summary>The design that every shield is turned to when the game begins.</summary>
    public const int Start = 2;

    private readonly int[] shown;

    /// <param name="cycles">How many designs each shield has, by shield number.</param>
    /// <param name="answer">Which design each shield is meant to show.</param>
    public CoatsOfArms(IReadOnlyList<int> cycles, IReadOnlyList<int> answer)
    {
        Cycles = cycles;
        Answer = answer;
        shown = [.. cycles.Select(length => Start % length)];
    }

    public IReadOnlyList<int> Cycles { get; }

    public IReadOnlyList<int> Answer { get; }

    public IReadOnlyList<int> Shown => shown;

    public bool IsRestored => shown.SequenceEqual(Answer);

    /// <summary>The design that a shield shows after its next turn.</summary>
    public int Next(int shield) => (shown[shield] + 1) % Cycles[shield];

    /// <summary>Turns a shield on to its next design, after the last back to the first.</summary>
    public void Turn(int shield) => shown[shield] = Next(shield);

    public int LitDot(int shield) => (shown[shield] + Cycles[shield] - 1) % Cycles[shield];

    /// <summary>How many turns a shield still needs before it shows its own design.</summary>
    public int TurnsLeft(int shield) => (Answer[shield] - shown[shield] + Cycles[shield]) % Cycles[shield];
}
