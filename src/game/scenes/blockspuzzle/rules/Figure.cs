namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>An immutable shape. Row 0 is the lowest; entry k of a row is k where there is a block, and -1 where there is none.</summary>
public sealed class Figure
{
    /// <param name="mirror">Flips the shape top to bottom, half of the time.</param>
    /// <param name="rotation">Gives it a quarter turn, half of the time.</param>
    public Figure(int[][] source, bool mirror, bool rotation)
    {
        int[][] rows = [.. source.Select(row => row.ToArray())];
        rows = mirror && Chance.Value > 0.5f ? GetMirror(rows) : rows;
        Indices = rotation && Chance.Value > 0.5f ? GetRotation(rows) : rows;
    }

    public int[][] Indices { get; }

    public int RowsCount => Indices.Length;

    public int ColumnsCount => Indices[0].Length;

    /// <summary>Where the blocks are, row by row from the bottom, left to right.</summary>
    public IEnumerable<(int Row, int Column)> Positions =>
        Indices.SelectMany((entries, row) => entries.Where(column => column >= 0).Select(column => (row, column)));

    public static int[][] GetMirror(int[][] rows) => [.. Enumerable.Reverse(rows)];

    /// <summary>A quarter turn clockwise.</summary>
    public static int[][] GetRotation(int[][] rows) =>
        GetMirror([.. rows[0].Select((_, column) => rows.Select((row, index) => row[column] < 0 ? -1 : index).ToArray())]);

    public Figure GetRotatedCopy() => new(GetRotation(Indices), mirror: false, rotation: false);
}
