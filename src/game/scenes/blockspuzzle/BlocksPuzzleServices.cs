namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>Fetches a duel's level for whoever is about to start or offer one.</summary>
public static class BlocksPuzzleServices
{
    /// <summary>Never fails: whatever goes wrong is logged, and gives no level.</summary>
    public static async Task<BlocksPuzzleLevel?> GetBlocksPuzzleLevel(string? levelId)
    {
        try
        {
            if (levelId is null or "" or "default")
            {
                throw new ArgumentException("Block Puzzle LevelId is not valid");
            }

            return (await ServiceFactory.GetService<IBlocksPuzzleService>().GetBlocksPuzzleLevel(levelId))?.Level;
        }
        catch (Exception error)
        {
            Events.Caught(error);
            return null;
        }
    }
}
