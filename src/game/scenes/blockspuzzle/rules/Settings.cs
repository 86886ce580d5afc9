namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>The measures of the board, in cells and in world units.</summary>
public static class Settings
{
    public const int RowsCount = 9;
    public const int ColumnsCount = 9;
    public const int CellsCount = RowsCount * ColumnsCount;
    public const float CellSize = 0.98f;

    public const int DefaultFigureLayer = 110;
    public const int DragFigureLayer = 111;

    /// <summary>The dragged figure is held this far above the pointer.</summary>
    public const float FigureShift = 2.5f;

    public const string BoosterReplaceId = "blocksPuzzleReplace";
    public const string BoosterRotateId = "blocksPuzzleRotate";
}

public enum FigureBoosterType
{
    None = 0,
    Replacement = 1,
    Rotation = 2,
}
