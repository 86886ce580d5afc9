/*
 * Checks the rules of the 9 by 9 block board: where a figure fits, which groups clear, and how
 * figures are drawn and turned. A cell is numbered row * 9 + column. One test plays random games
 * against a plain bool grid that serves as an independent model, and the others pin single rules
 * with small examples. With and Without return the changed board, so their result has to be kept.
 */
using CsCheck;
using Kestrova.Tessaly.Scenes.BlocksPuzzle;

namespace Kestrova.Tessaly.Tests;

public sealed class BoardTests
{
    [Fact]
    public void Over_random_games_figures_land_on_free_cells_and_exactly_the_completed_groups_clear() =>
        Gen.Int.Sample(
            seed =>
            {
                using var app = new HeadlessApp(options => options with { Seed = seed });
                var (figures, board, grid) = (new FigureConfigurator(new Level(new())), default(Board), new bool[9, 9]);
                for (var figure = figures.GetFigure(); board.HasRoomFor(figure); figure = figures.GetFigure())
                {
                    // HasRoomFor was true for this figure, so there is at least one anchor to
                    // pick. Targets gives an empty array where the figure does not fit.
                    var anchor = Chance.Pick([.. Board.Cells.Where(cell => board.Targets(figure, cell).Length > 0)]);
                    foreach (var (row, column) in figure.Positions)
                    {
                        // Checked before it is set, so an overlap is caught. A placement past the
                        // edge fails as well, with an index out of range.
                        Assert.False(grid[anchor / 9 + row, anchor % 9 + column]);
                        grid[anchor / 9 + row, anchor % 9 + column] = true;
                    }

                    board = board.With(board.Targets(figure, anchor));
                    // A completed row and column share a cell, hence Distinct. The model is
                    // compared before its own cells are cleared below.
                    int[] cleared = [.. board.FullTemplates().SelectMany(cells => cells).Distinct().Order()];
                    Assert.Equal(Board.Cells.Where(cell => IsInCompletedGroup(grid, cell / 9, cell % 9)), cleared);
                    board = board.Without(cleared);
                    Array.ForEach(cleared, cell => grid[cell / 9, cell % 9] = false);
                }
            },
            iter: 60);

    [Fact]
    public void A_quarter_turn_is_clockwise()
    {
        // The -1 moves from row 0, column 1 to row 0, column 0. That is clockwise when rows count
        // upwards, as they do where blocks are placed.
        Assert.Equal([[-1, 1], [0, 1]], Figure.GetRotation([[0, -1], [0, 1]]));
        Assert.Equal([[0, 1, 2]], Figure.GetRotation([[0], [0], [0]]));
    }

    /// <summary>
    /// Upright from 54 covers rows 6 to 8, while 63 would need a row 9. Lying from 7 would run over
    /// the right edge, and from 24 it would meet the filled cell 26.
    /// </summary>
    [Theory]
    [InlineData(true, 54, new[] { 54, 63, 72 })]
    [InlineData(true, 63, new int[0])]
    [InlineData(false, 6, new[] { 6, 7, 8 })]
    [InlineData(false, 7, new int[0])]
    [InlineData(false, 24, new int[0])]
    public void A_figure_fits_up_to_the_edges_and_never_over_a_taken_cell(bool isUpright, int anchor, int[] cells)
    {
        var board = default(Board).With([26]).With([27]).Without([27]);
        var bar = new Figure(isUpright ? [[0], [0], [0]] : [[0, 1, 2]], mirror: false, rotation: false);

        Assert.Equal(cells, board.Targets(bar, anchor));
        Assert.Equal((true, false), (board.IsFilled(26), board.IsFilled(27)));
    }

    [Fact]
    public void There_is_room_for_a_figure_while_one_place_is_left_for_it()
    {
        var board = default(Board).With(Board.Cells).Without([6, 7, 8]);
        var (lying, upright) = (new Figure([[0, 1, 2]], false, false), new Figure([[0], [0], [0]], false, false));

        Assert.Equal((true, false), (board.HasRoomFor(lying), board.HasRoomFor(upright)));
    }

    [Fact]
    public void A_drawn_figure_keeps_its_blocks_and_is_mirrored_and_turned_about_half_of_the_time()
    {
        using var app = new HeadlessApp(options => options with { Seed = 3 });
        var figures = Enumerable.Range(0, 200).Select(_ => FigureConfigurator.GetFigure("Figure_4_3")).ToList();

        Assert.All(figures, figure => Assert.Equal(4, figure.Positions.Count()));
        // Mirrored or not and turned or not make four shapes, about 50 draws of each in 200.
        // Positions are joined into text so that equal shapes count together.
        var turns = figures.CountBy(figure => string.Join(" ", figure.Positions)).Select(turn => turn.Value).ToList();
        Assert.Equal(4, turns.Count);
        Assert.All(turns, count => Assert.InRange(count, 25, 75));
    }

    /// <summary>
    /// The zero share of Figure_2_1 contains no point, so 0.5 falls to Figure_2_2. A point beyond
    /// the total weight gives null.
    /// </summary>
    [Theory]
    [InlineData(0, "Figure_1_1")]
    [InlineData(0.5f, "Figure_2_2")]
    [InlineData(100, null)]
    public void A_figure_of_no_weight_is_never_drawn(float point, string? expected) =>
        Assert.Equal(expected, new Level(new() { Figure_2_1 = 0 }).GetFigureId(point));

    /// <summary>
    /// For cell (4, 7) the square starts at (3, 6), and i = 5 looks at (4, 8).
    /// </summary>
    private static bool IsInCompletedGroup(bool[,] grid, int row, int column) =>
        Enumerable.Range(0, 9).All(i => grid[row, i])
        || Enumerable.Range(0, 9).All(i => grid[i, column])
        || Enumerable.Range(0, 9).All(i => grid[row / 3 * 3 + i / 3, column / 3 * 3 + i % 3]);
}
