namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The order of a make-up: each tool in its turn, from the first. A tool out of its turn changes nothing, and the turn moves on only
/// when the tool before has done its work.
/// </summary>
public sealed class MakeUpOrder(int tools)
{
    /// <summary>How many tools have been used, which is also the number of the one wanted next.</summary>
    public int Used { get; private set; }

    public bool IsDone => Used >= tools;

    public bool IsNext(int tool) => !IsDone && tool == Used;

    /// <summary>The wanted tool has done its work; the next is wanted.</summary>
    public void Advance()
    {
        if (!IsDone)
        {
            Used++;
        }
    }
}
