/*
 * Turns a spawned figure four times and checks after each turn that its blocks stand where its
 * data says, and at the end that the first shape is back.
 */
using Kestrova.Tessaly.Scenes.BlocksPuzzle;

namespace Kestrova.Tessaly.Tests.BlocksPuzzle;

public sealed class FigureActorTests : IDisposable
{
    private readonly HeadlessApp app = Stage.Start();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_turn_moves_every_block_onto_the_turned_shape_and_four_turns_give_the_shape_back()
    {
        var root = new Node("board").Spawn();
        var figure = root.Add(new FigureActor(Vector2.Zero, new BlocksPool(root)));
        app.Run(figure.Build(new([[0, -1], [0, -1], [0, 1]], mirror: false, rotation: false)));
        var shape = Shape(figure.Data);

        for (var turn = 1; turn <= 4; turn++)
        {
            figure.Rotate();
            // Gives the turn time to finish, since positions are compared to within 0.001.
            app.Wait(0.3);
            // Zip pairs by index, so Blocks and Positions must keep the same order through a turn.
            // Column gives x and row gives y.
            foreach (var (block, (row, column)) in figure.Blocks.Zip(figure.Data.Positions))
            {
                var expected = figure.Shift + new Vector2(column, row) * Settings.CellSize;
                Assert.True(Vector2.Distance(expected, block.Node.LocalPosition) < 0.001f, $"turn {turn}: a block is off its position");
            }
        }

        Assert.Equal(shape, Shape(figure.Data));
    }

    private static string Shape(Figure figure) => string.Join(";", figure.Positions.Select(position => $"{position.Row},{position.Column}"));
}
