namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>One cell of the board, with the block that lies in it.</summary>
public sealed class CellActor(int layer, BlocksPool blocksPool) : Component
{
    private const float LandingTime = 0.05f;

    private SpriteRenderer highlight = null!;
    private BlockActor? block;
    private bool isDestroyable;

    /// <summary>True from when a block sets off for the cell until it has flown away and arrived.</summary>
    public bool Filled => block is not null;

    public bool IsDestroying { get; private set; }

    /// <summary>Switched off by the tutorial: the cell takes nothing.</summary>
    public bool NotUsed { get; set; }

    public void PutBlock()
    {
        if (!NotUsed && !Filled)
        {
            block = blocksPool.Rent(Node);
            block.SetCellState(layer);
        }
    }

    /// <summary>Takes a block over from a figure. The task ends when it has landed.</summary>
    public Task PutBlock(BlockActor arriving, float delay)
    {
        block = arriving;
        arriving.Node.SetParent(Node, keepWorldPlacement: true);
        return arriving.TweenLocalPosition(default, LandingTime).Delay(delay).OnComplete(() => arriving.SetCellState(layer)).AsTask();
    }

    /// <summary>Sends the block to a point of the world. The task ends when it has arrived and the cell is free.</summary>
    public Task DestroyBlock(Vector2 target, float duration, float delay)
    {
        if (block is not { } leaving)
        {
            return Task.CompletedTask;
        }

        var arrived = new TaskCompletionSource();
        IsDestroying = true;
        leaving.RenderDestroyAnimation(target, duration, delay, () =>
        {
            blocksPool.Return(leaving);
            (block, IsDestroying, isDestroyable) = (null, false, false);
            arrived.SetResult();
        });
        return arrived.Task;
    }

    public void SetHighlight() => highlight.Enabled = !NotUsed && !Filled;

    public void ResetHighlight() => highlight.Enabled = false;

    /// <summary>Marks the cell's block as one that the dragged figure would clear.</summary>
    public void SetDestroyableBlock()
    {
        isDestroyable = Filled;
        block?.SetDestroyableState();
    }

    public void ResetDestroyableBlock()
    {
        if (isDestroyable)
        {
            isDestroyable = false;
            block?.SetCellState(layer);
        }
    }

    protected override Node Template() =>
        highlight = new SpriteRenderer(BlocksPuzzleAssets.HighlightBlockSprite) { Enabled = false }.InOrder(layer);
}
