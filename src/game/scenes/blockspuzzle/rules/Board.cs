namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>The rules of the duel, over which cells are taken. Cells count from the bottom left, row by row.</summary>
public readonly record struct Board(UInt128 Taken)
{
    /// <summary>What clears when it is full: the nine rows, the nine columns, then the nine boxes.</summary>
    public static IReadOnlyList<int[]> Templates { get; } =
    [
        .. GroupCells(cell => cell / Settings.ColumnsCount),
        .. GroupCells(cell => cell % Settings.ColumnsCount),
        .. GroupCells(cell => cell / Settings.ColumnsCount / 3 * 3 + cell % Settings.ColumnsCount / 3),
    ];

    public static IEnumerable<int> Cells => Enumerable.Range(0, Settings.CellsCount);

    public bool IsFilled(int cell) => (Taken >> cell & 1) == 1;

    public Board With(IEnumerable<int> cells) => new(Taken | Mask(cells));

    public Board Without(IEnumerable<int> cells) => new(Taken & ~Mask(cells));

    /// <summary>The cells, ascending, that a figure takes with its bottom-left position on the anchor; none if it does not fit.</summary>
    public int[] Targets(Figure figure, int anchor)
    {
        var (row, column) = Math.DivRem(anchor, Settings.ColumnsCount);
        if (row + figure.RowsCount > Settings.RowsCount || column + figure.ColumnsCount > Settings.ColumnsCount)
        {
            return [];
        }

        int[] cells = [.. figure.Positions.Select(position => anchor + position.Row * Settings.ColumnsCount + position.Column)];
        return (Taken & Mask(cells)) == 0 ? cells : [];
    }

    /// <summary>Whether the figure fits anywhere, turned as it is.</summary>
    public bool HasRoomFor(Figure figure)
    {
        var board = this;
        return Cells.Any(anchor => board.Targets(figure, anchor).Length > 0);
    }

    public IReadOnlyList<int[]> FullTemplates()
    {
        var board = this;
        return [.. Templates.Where(template => template.All(board.IsFilled))];
    }

    private static UInt128 Mask(IEnumerable<int> cells) => cells.Aggregate(UInt128.Zero, (mask, cell) => mask | UInt128.One << cell);

    private static IEnumerable<int[]> GroupCells(Func<int, int> group) => Cells.GroupBy(group).Select(cells => cells.ToArray());
}
