namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>One brass bar of the power room's frame: the cell of its left or top end, its length in cells, and its groove.</summary>
/// <param name="Across">Whether its groove runs left and right; otherwise up and down.</param>
public readonly record struct KeyBar(int Column, int Row, int Length, bool Across)
{
    /// <summary>The same bar moved along its groove by some cells.</summary>
    public KeyBar Moved(int cells) => Across ? this with { Column = Column + cells } : this with { Row = Row + cells };

    public IEnumerable<(int Column, int Row)> Cells()
    {
        var (column, row, across) = (Column, Row, Across);
        return Enumerable.Range(0, Length).Select(i => across ? (column + i, row) : (column, row + i));
    }
}

/// <summary>
/// The frame of bars in the power room as a grid, counted from the top left: the gold bar is the first, and it trips the house
/// power when its right end reaches the socket beyond the last column. Bars slide only along their grooves and never lift out.
/// </summary>
public static class KeyRack
{
    public const int Size = 6;

    /// <summary>Whether the gold bar is home.</summary>
    public static bool IsSolved(IReadOnlyList<KeyBar> bars) => bars[0].Column + bars[0].Length == Size;

    /// <summary>Whether every bar lies inside the frame and no two share a cell.</summary>
    public static bool IsValid(IReadOnlyList<KeyBar> bars)
    {
        var cells = bars.SelectMany(bar => bar.Cells()).ToList();
        return cells.All(cell => cell is { Column: >= 0 and < Size, Row: >= 0 and < Size }) && cells.Distinct().Count() == cells.Count;
    }

    /// <summary>The fewest slides that bring the gold bar home, each a bar and the cells it goes; none when no way exists.</summary>
    public static IReadOnlyList<(int Bar, int Cells)>? Solve(IReadOnlyList<KeyBar> bars)
    {
        var start = string.Join(';', bars);
        var from = new Dictionary<string, (string Before, int Bar, int Cells)?> { [start] = null };
        var queue = new Queue<KeyBar[]>([[.. bars]]);
        while (queue.TryDequeue(out var state))
        {
            if (IsSolved(state))
            {
                return Path(from, string.Join(';', state));
            }

            foreach (var (bar, cells) in Slides(state))
            {
                KeyBar[] next = [.. state];
                next[bar] = state[bar].Moved(cells);
                var key = string.Join(';', next);
                if (from.TryAdd(key, (string.Join(';', state), bar, cells)))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return null;
    }

    /// <summary>Every slide that some bar can make from here, each as far as one cell or more, up to what stops it.</summary>
    public static IEnumerable<(int Bar, int Cells)> Slides(IReadOnlyList<KeyBar> bars)
    {
        for (var bar = 0; bar < bars.Count; bar++)
        {
            foreach (var way in (int[])[-1, 1])
            {
                for (var cells = way; IsValid([.. bars.Select((other, i) => i == bar ? other.Moved(cells) : other)]); cells += way)
                {
                    yield return (bar, cells);
                }
            }
        }
    }

    private static List<(int Bar, int Cells)> Path(Dictionary<string, (string Before, int Bar, int Cells)?> from, string end)
    {
        var path = new List<(int Bar, int Cells)>();
        for (var step = from[end]; step is { } slide; step = from[slide.Before])
        {
            path.Insert(0, (slide.Bar, slide.Cells));
        }

        return path;
    }
}
