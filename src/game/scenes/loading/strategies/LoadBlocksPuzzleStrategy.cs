using Kestrova.Tessaly.Scenes.BlocksPuzzle;

namespace Kestrova.Tessaly.Scenes;

/// <summary>Opens a duel of the blocks puzzle.</summary>
public sealed class LoadBlocksPuzzleStrategy(IBlocksArgs blocksArgs) : LoadSceneStrategy(SceneType.BlocksPuzzle)
{
    public IBlocksArgs Args => blocksArgs;

    /// <summary>A level that cannot be fetched does not stop the duel: the scene then plays the built-in one.</summary>
    public override async Task<bool> OnBeforeLoadAsync(LoadingBehaviour behaviour)
    {
        BlocksPuzzleController.BlocksPuzzleLevelRef = await BlocksPuzzleServices.GetBlocksPuzzleLevel(blocksArgs.PuzzleId);
        BlocksPuzzleController.BlocksPuzzleArgs = blocksArgs;
        return true;
    }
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
