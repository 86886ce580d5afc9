namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>The sprites of the board's pieces.</summary>
public static class BlocksPuzzleAssets
{
    public static Sprite DefaultBlockSprite => Load("block");

    /// <summary>An empty cell that the dragged figure would fill.</summary>
    public static Sprite HighlightBlockSprite => Load("block-target");

    /// <summary>A block that the dragged figure would clear.</summary>
    public static Sprite DestroyableBlockSprite => Load("block-clearing");

    /// <summary>A block of a figure that fits nowhere.</summary>
    public static Sprite MuteBlockSprite => Load("block-muted");

    public static Sprite BoardSprite => Load("board");

    public static Sprite? GetBoosterSprite(FigureBoosterType type) => type switch
    {
        FigureBoosterType.Replacement => Load("replace"),
        FigureBoosterType.Rotation => Load("rotate"),
        _ => null,
    };

    private static Sprite Load(string name) => Sprite.Load("art/blocks/" + name);
}
