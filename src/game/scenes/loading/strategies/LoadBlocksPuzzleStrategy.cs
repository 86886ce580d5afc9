namespace Kestrova.Tessaly.Scenes;

/// <summary>Opens a duel of the blocks puzzle.</summary>
public sealed class LoadBlocksPuzzleStrategy(IBlocksArgs blocksArgs) : LoadSceneStrategy(SceneType.BlocksPuzzle)
{
    public IBlocksArgs Args => blocksArgs;

    // TODO(blocks): override OnBeforeLoadAsync with AlertingOn<HttpException>: fetch the level, fill the controller's two slots.
}

/// <summary>What a caller hands the blocks puzzle. Each callback decides where the game goes next.</summary>
public interface IBlocksArgs
{
    string PuzzleId { get; }

    /// <summary>The gold that it costs to go on after a defeat.</summary>
    int PayGoldCost { get; }

    void OnWin();

    void OnPay();

    void OnExit();
}
