/*
 * Carries the settings of one blocks duel in from JSON. The property initialisers are the built-in
 * level, so a field that the JSON leaves out keeps its default. BlocksPuzzleLevelWrapper is the
 * envelope around the level.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>One blocks duel: the opponent, the winning score and each figure's relative weight. A new one is the built-in level.</summary>
public sealed record BlocksPuzzleLevel : IJsonSerializable
{
    [JsonProperty("puzzleId")] public string Id { get; init; } = "default";
    [JsonProperty("opponentId")] public string OpponentId { get; init; } = "Tom";
    [JsonProperty("score")] public int Score { get; init; } = 100;

    /// <summary>
    /// The figure weights need not add up to 1. The defaults are six at 0.5, six at 0.1 and five at
    /// 0.05, which make 3.85, so this figure's share is 0.5 / 3.85, about 13%.
    /// </summary>
    [JsonProperty("figure_1_1")] public float Figure_1_1 { get; init; } = 0.5f;
    [JsonProperty("figure_2_1")] public float Figure_2_1 { get; init; } = 0.5f;
    [JsonProperty("figure_2_2")] public float Figure_2_2 { get; init; } = 0.5f;
    [JsonProperty("figure_3_1")] public float Figure_3_1 { get; init; } = 0.5f;
    [JsonProperty("figure_3_2")] public float Figure_3_2 { get; init; } = 0.5f;
    [JsonProperty("figure_3_3")] public float Figure_3_3 { get; init; } = 0.5f;
    /// <summary>
    /// At 0.1 / 3.85 each of the figure_4 defaults has a share of about 2.6%.
    /// </summary>
    [JsonProperty("figure_4_1")] public float Figure_4_1 { get; init; } = 0.1f;
    [JsonProperty("figure_4_2")] public float Figure_4_2 { get; init; } = 0.1f;
    [JsonProperty("figure_4_3")] public float Figure_4_3 { get; init; } = 0.1f;
    [JsonProperty("figure_4_4")] public float Figure_4_4 { get; init; } = 0.1f;
    [JsonProperty("figure_4_5")] public float Figure_4_5 { get; init; } = 0.1f;
    [JsonProperty("figure_4_6")] public float Figure_4_6 { get; init; } = 0.1f;
    [JsonProperty("figure_5_1")] public float Figure_5_1 { get; init; } = 0.05f;
    [JsonProperty("figure_5_2")] public float Figure_5_2 { get; init; } = 0.05f;
    [JsonProperty("figure_5_3")] public float Figure_5_3 { get; init; } = 0.05f;
    [JsonProperty("figure_5_4")] public float Figure_5_4 { get; init; } = 0.05f;
    [JsonProperty("figure_5_5")] public float Figure_5_5 { get; init; } = 0.05f;
}

/// <summary>The answer of the blocks level call.</summary>
public sealed record BlocksPuzzleLevelWrapper : IJsonSerializable
{
    /// <summary>
    /// Stays null when the answer holds no level, so check it before use.
    /// </summary>
    [JsonProperty("level")] public BlocksPuzzleLevel? Level { get; init; }
}
