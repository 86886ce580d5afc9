/*
 * Turns a level record into a table for weighted random draws. The constructor lays the weights of
 * the figures end to end on a line that starts at 0, and SumWeights ends up as its length.
 * FigureConfigurator picks a point on that line, GetFigureId finds the stretch that holds it, and
 * the id found there selects the shape.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>One duel: its opponent, the score that wins it, and how likely each figure is.</summary>
public sealed class Level
{
    public Level(BlocksPuzzleLevel record)
    {
        (Id, OpponentId, Score) = (record.Id, record.OpponentId, record.Score);
        // Each id is a property's name and has to equal a key of FigureConfigurator.Shapes, or the
        // draw yields a single block.
        Weights =
        [
            new(nameof(record.Figure_1_1), record.Figure_1_1),
            new(nameof(record.Figure_2_1), record.Figure_2_1),
            new(nameof(record.Figure_2_2), record.Figure_2_2),
            new(nameof(record.Figure_3_1), record.Figure_3_1),
            new(nameof(record.Figure_3_2), record.Figure_3_2),
            new(nameof(record.Figure_3_3), record.Figure_3_3),
            new(nameof(record.Figure_4_1), record.Figure_4_1),
            new(nameof(record.Figure_4_2), record.Figure_4_2),
            new(nameof(record.Figure_4_3), record.Figure_4_3),
            new(nameof(record.Figure_4_4), record.Figure_4_4),
            new(nameof(record.Figure_4_5), record.Figure_4_5),
            new(nameof(record.Figure_4_6), record.Figure_4_6),
            new(nameof(record.Figure_5_1), record.Figure_5_1),
            new(nameof(record.Figure_5_2), record.Figure_5_2),
            new(nameof(record.Figure_5_3), record.Figure_5_3),
            new(nameof(record.Figure_5_4), record.Figure_5_4),
            new(nameof(record.Figure_5_5), record.Figure_5_5),
        ];
        // Weights of 2, 3 and 0 become 0 to 2, 2 to 5, and an empty stretch at 5 that no point can
        // hit.
        foreach (var weight in Weights)
        {
            weight.Initialize(SumWeights);
            SumWeights = weight.Max;
        }
    }

    public string Id { get; }

    public string OpponentId { get; }

    public int Score { get; }

    public IReadOnlyList<FigureWeight> Weights { get; }

    public float SumWeights { get; }

    /// <summary>
    /// Null when the point lies on no stretch, as the sum itself does; GetFigure then falls back to
    /// a single block.
    /// </summary>
    public string? GetFigureId(float weight) => Weights.FirstOrDefault(entry => entry.Contains(weight))?.Id;

    /// <summary>The stretch that one figure owns of the line from 0 to the sum of all weights.</summary>
    public sealed class FigureWeight(string id, float weight)
    {
        public string Id => id;

        public float Weight => weight;

        public float Min { get; private set; }

        public float Max => Min + weight;

        public void Initialize(float min) => Min = min;

        /// <summary>
        /// The upper end is left out, so neighbouring stretches do not both claim the border
        /// between them.
        /// </summary>
        public bool Contains(float point) => Min <= point && point < Max;
    }
}
