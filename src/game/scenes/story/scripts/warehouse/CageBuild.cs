namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The rules of putting up a shipping cage: its sides go up in the order of their numbers, from 1. A side out of its turn brings the
/// whole cage down again, the last side first, and nothing can be lifted until it is down.
/// </summary>
public sealed class CageBuild(int sides)
{
    /// <summary>What a press on a side did.</summary>
    public enum Move
    {
        /// <summary>Nothing: the cage is coming down, or is already built.</summary>
        Ignored,

        /// <summary>The side went up.</summary>
        Lifted,

        /// <summary>The wrong side: the cage comes down.</summary>
        Wrong,
    }

    /// <summary>How many sides are up.</summary>
    public int Lifted { get; private set; }

    public bool IsReturning { get; private set; }

    public bool IsBuilt => Lifted >= sides;

    /// <summary>The side that goes up next, numbered from 1.</summary>
    public int Next => Lifted + 1;

    public Move Press(int side)
    {
        if (IsReturning || IsBuilt)
        {
            return Move.Ignored;
        }

        if (side == Next)
        {
            Lifted++;
            return Move.Lifted;
        }

        IsReturning = true;
        return Move.Wrong;
    }

    /// <summary>The sides that come down on a return, the last one lifted first.</summary>
    public IEnumerable<int> Return() => Enumerable.Range(1, Lifted).Reverse();

    /// <summary>The cage is down; every side can be lifted again, from the first.</summary>
    public void Returned() => (Lifted, IsReturning) = (0, false);
}
