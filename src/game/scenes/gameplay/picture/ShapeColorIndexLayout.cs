namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The number that one shape shows, and the zoom from which it does.</summary>
/// <param name="Value">The colour's place in the palette, from 0.</param>
public sealed record ShapeColorIndexLayout(ShapeLayout ShapeLayout, int Value)
{
    private const float ZoomDepth = 3;
    private const float TextScaleMultiplier = 0.05f;
    private const float LargestSize = 8;

    public string Text { get; } = $"{Value + 1}";

    /// <summary>The zoom below which the label is large enough to read.</summary>
    public float Depth { get; } = Math.Min(LargestSize, ShapeLayout.InscribedSquareSize * TextScaleMultiplier) * ZoomDepth;
}
