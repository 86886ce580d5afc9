/*
 * Holds the two lines of boxes that BoxRules gives out in order, and numbers each box by its place
 * in its line.
 */
namespace Kestrova.Tessaly.Server;

/// <summary><c>boxes.yaml</c>: one line of boxes that levels open, and one that gold does.</summary>
internal sealed record BoxPlan : IPlan
{
    public IReadOnlyList<Box> Level { get; init => field = Numbered(value); } = [];

    public IReadOnlyList<Box> Gold { get; init => field = Numbered(value); } = [];

    public void Check(Audit audit)
    {
        // Claims are keyed by box id alone, so an id found in both lines would let taking one box
        // use up the other.
        audit.Unique(Level.Concat(Gold).Select(box => box.Id));
        audit.Rising(Level.Select(box => box.PuzzleProgressLevel), "The level boxes' levels");
        audit.Require(Gold.All(box => box.GoldCost > 0), "A gold box needs a goldCost.");
        audit.Rewards(Level.Concat(Gold).Select(box => box.Reward));
    }

    private static IReadOnlyList<Box> Numbered(IEnumerable<Box> line) =>
        [.. line.Select((box, index) => box with { Index = index })];
}
