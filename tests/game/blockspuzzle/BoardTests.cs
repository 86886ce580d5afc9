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
                    var anchor = Chance.Pick([.. Board.Cells.Where(cell => board.Targets(figure, cell).Length > 0)]);
                    foreach (var (row, column) in figure.Positions)
                    {
                        Assert.False(grid[anchor / 9 + row, anchor % 9 + column]);
                        grid[anchor / 9 + row, anchor % 9 + column] = true;
                    }

                    board = board.With(board.Targets(figure, anchor));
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
        Assert.Equal([[-1, 1], [0, 1]], Figure.GetRotation([[0, -1], [0, 1]]));
        Assert.Equal([[0, 1, 2]], Figure.GetRotation([[0], [0], [0]]));
    }

    [Theory]
    [InlineData(0, "Figure_1_1")]
    [InlineData(0.5f, "Figure_2_2")]
    [InlineData(100, null)]
    public void A_figure_of_no_weight_is_never_drawn(float point, string? expected) =>
        Assert.Equal(expected, new Level(new() { Figure_2_1 = 0 }).GetFigureId(point));

    private static bool IsInCompletedGroup(bool[,] grid, int row, int column) =>
        Enumerable.Range(0, 9).All(i => grid[row, i])
        || Enumerable.Range(0, 9).All(i => grid[i, column])
        || Enumerable.Range(0, 9).All(i => grid[row / 3 * 3 + i / 3, column / 3 * 3 + i % 3]);
}
