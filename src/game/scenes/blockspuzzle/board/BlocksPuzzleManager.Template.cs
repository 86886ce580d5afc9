/*
 * Builds the board's nodes and fills them in three steps that InitializeGame runs once, in order:
 * the pool, the cells, which are handed that pool, and the figures, which also read their places
 * from the cells.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

public sealed partial class BlocksPuzzleManager
{
    /// <summary>How far below the bottom row the figures wait.</summary>
    public const float SlotDrop = 2.8f;

    private const int FrontCellOrder = 100;

    protected override Node Template() =>
        new Node().Having(raycaster = new Raycaster()).InLayer(Layers.BlocksPuzzle).With(
            new Panel(Palette.Glass, radius: 0.45f) { BlocksPointer = false }
                .Sized(BlocksPuzzleAssets.BoardSprite.Bounds.Width - 0.2f, 3.3f)
                .At(0, CellPosition(0).Y - SlotDrop),
            new SpriteRenderer(BlocksPuzzleAssets.BoardSprite));

    /// <summary>The centre cell is on the node.</summary>
    private static Vector2 CellPosition(int cell) =>
        new Vector2(cell % Settings.ColumnsCount - Settings.ColumnsCount / 2, cell / Settings.ColumnsCount - Settings.RowsCount / 2) * Settings.CellSize;

    private void InitializeBlocks() => blocksPool = new BlocksPool(Node);

    /// <summary>
    /// The order falls as the index rises: cell 0 gets 100, cell 10 gets 90.
    /// </summary>
    private void InitializeCells() =>
        cells = [.. Board.Cells.Select(cell => Node.Add(new CellActor(FrontCellOrder - cell, blocksPool).At(CellPosition(cell))))];

    /// <summary>
    /// With nine columns, 1, 4 and 7 are the middle columns of the bottom boxes, so each slot waits
    /// centred under one.
    /// </summary>
    private void InitializeFigures() =>
        figures = [.. ((int[])[1, 4, 7]).Select(cell => CreateFigure(GetCellPoint(cell) - Vector2.UnitY * SlotDrop))];
}
