/*
 * Holds the duel levels that the blocks puzzle route looks up by id, and audits their ids, scores
 * and figure counts.
 */
namespace Kestrova.Tessaly.Server;

/// <summary><c>blocks.yaml</c>: the duels of the blocks puzzle.</summary>
internal sealed record BlocksPlan : IPlan
{
    private const int TutorialPoints = 27;

    public IReadOnlyList<BlocksPuzzleLevel> Levels { get; init; } = [];

    public void Check(Audit audit)
    {
        audit.Unique(Levels.Select(level => level.Id));
        foreach (var level in Levels)
        {
            // A score of 27 fails and 28 passes, so the tutorial's points alone fall short.
            audit.Require(level.Score > TutorialPoints, $"{level.Id} would be won by the tutorial's {TutorialPoints} points.");
            audit.Require(level.Figure_1_1 > 0, $"{level.Id} needs figure_1_1, the one figure that fits wherever there is room.");
        }
    }
}
