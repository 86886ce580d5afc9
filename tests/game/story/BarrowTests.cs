/*
 * Checks the rules of the rune square through the static functions and tables of its scene,
 * without playing it. A grid is solved when each row holds four different runes, whatever the
 * columns hold. The solution used to play the scene is also held against the runes given at the
 * start, so the two cannot drift apart.
 */
using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Sources.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class BarrowTests
{
    /// <summary>
    /// The row 5, 5, 2, 0 is there because 25 + 25 + 4 + 0 = 54, just as 9 + 16 + 4 + 25 = 54 for a
    /// whole row. A check by the sum of squares would let it pass.
    /// </summary>
    public static TheoryData<string, int[], bool> Rows => new()
    {
        { "each rune once", [3, 4, 2, 5], true },
        { "each rune once, in another order", [5, 4, 3, 2], true },
        { "an empty cell and a rune twice, whose squares still make 54", [5, 5, 2, 0], false },
        { "a rune twice", [3, 3, 2, 5], false },
        { "all empty", [0, 0, 0, 0], false },
        { "three runes and a gap", [3, 4, 2, 0], false },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_counts_only_with_four_different_runes(string what, int[] row, bool isWhole)
    {
        // Every other row is whole, so the verdict is this row's.
        var grid = (int[,])Scene971_1Solution.Answer.Clone();
        // Only row 2 of the copy is overwritten. Writing to Answer itself would spoil the shared
        // solution for the other tests.
        for (var column = 0; column < row.Length; column++)
        {
            grid[2, column] = row[column];
        }

        Assert.True(Scene971_1Behaviour.IsSolved(grid) == isWhole, what);
    }

    [Fact]
    public void The_square_is_solvable_from_the_runes_cut_in_the_stone_and_its_columns_are_never_asked()
    {
        var answer = Scene971_1Solution.Answer;
        for (var row = 0; row < Scene971_1Behaviour.Size; row++)
        {
            for (var column = 0; column < Scene971_1Behaviour.Size; column++)
            {
                var given = Scene971_1Behaviour.Givens[row, column];
                // A 0 marks a cell with no cut rune, which may take any value; a cut rune has to
                // agree with the answer.
                Assert.True(given == 0 || given == answer[row, column], $"the cut rune at {row}, {column}");
            }
        }

        Assert.True(Scene971_1Behaviour.IsSolved(answer));
        Assert.False(Scene971_1Behaviour.IsSolved(Scene971_1Behaviour.Givens));

        // The same row four times repeats every column, and is still an answer.
        int[,] sameRows = { { 2, 3, 4, 5 }, { 2, 3, 4, 5 }, { 2, 3, 4, 5 }, { 2, 3, 4, 5 } };
        Assert.True(Scene971_1Behaviour.IsSolved(sameRows));
    }

    /// <summary>
    /// Numbers are read whole, so 12 is not cut to its last digit, and the dash in "2-3" is not
    /// taken as a minus sign.
    /// </summary>
    [Theory]
    [InlineData("Cell 2-3", 2, 3)]
    [InlineData("Cell 0-0", 0, 0)]
    [InlineData("row 1, column 12", 1, 12)]
    public void A_cell_knows_its_row_and_column_from_the_first_and_last_number_in_its_name(string name, int row, int column) =>
        Assert.Equal((row, column), Scene971_1Behaviour.CellOf(name));
}
