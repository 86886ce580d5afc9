/*
 * Draws one block and switches its look between the stages of its life. The state methods all go
 * through Show, which sets sprite, scale, sorting layer and order together, so nothing is left
 * over from the stage before. The figure and cell orders are remembered, which lets later states
 * reuse them without being told again.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>One block: first in a figure, then in a cell, at last flying to the score.</summary>
public sealed class BlockActor : Component
{
    private const float DefaultScale = 1;
    private const float DraggingScale = 0.75f;

    private SpriteRenderer mainRenderer = null!;
    /// <summary>
    /// Zero until SetFigureState is given a layer, so that call has to come before the mute state
    /// or the return from dragging.
    /// </summary>
    private int figureLayer;
    private int cellLayer;

    public void SetFigureState(int layer) => Show(figureLayer = layer, BlocksPuzzleAssets.DefaultBlockSprite);

    public void SetFigureState() => SetFigureState(figureLayer);

    public void SetDraggingState() => Show(Settings.DragFigureLayer, BlocksPuzzleAssets.DefaultBlockSprite, DraggingScale, isAloft: true);

    public void SetMuteState() => Show(figureLayer, BlocksPuzzleAssets.MuteBlockSprite);

    public void SetDestroyableState() => Show(cellLayer, BlocksPuzzleAssets.DestroyableBlockSprite);

    public void SetCellState(int layer)
    {
        Show(cellLayer = layer, BlocksPuzzleAssets.DefaultBlockSprite);
        // Zero is relative to the parent, so the block sits on its cell only if it is placed under
        // that cell.
        Node.LocalPosition = default;
    }

    /// <summary>
    /// The block keeps its present look until the delay is over. With a delay of 0.2 and a duration
    /// of 0.5, it is lifted at 0.2, flies and shrinks together until 0.7, and then complete is
    /// called.
    /// </summary>
    public void RenderDestroyAnimation(Vector2 target, float duration, float delay, Action complete) =>
        Tween.Sequence()
            .InsertCallback(delay, () => Show(Settings.DragFigureLayer, BlocksPuzzleAssets.DefaultBlockSprite, isAloft: true))
            .Insert(delay, this.TweenWorldPosition(target, duration).Ease(Ease.InBack))
            .Insert(delay, this.TweenScale(DraggingScale, duration).Ease(Ease.InBack))
            .For(this)
            .OnComplete(complete).Forget();

    protected override Node Template() => mainRenderer = new SpriteRenderer();

    /// <param name="isAloft">Lifts the block over the interface and the tutorial's dimmer.</param>
    private void Show(int order, Sprite sprite, float scale = DefaultScale, bool isAloft = false)
    {
        (Node.SortingLayer, Node.SortingOrder) = (isAloft ? Layers.PostProcessing : null, order);
        (mainRenderer.Sprite, Node.Scale) = (sprite, new(scale));
    }
}

/// <summary>Keeps cleared blocks for the next figures.</summary>
public sealed class BlocksPool(Node parent) : ComponentPool<BlockActor>(() => new BlockActor(), parent)
{
    /// <summary>
    /// Sets the parent only, so the caller still has to choose a state for the block.
    /// </summary>
    public BlockActor Rent(Node newParent) => newParent.Add(Rent());
}
