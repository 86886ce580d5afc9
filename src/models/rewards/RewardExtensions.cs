/*
 * Turns a reward's separate fields into one ordered list of kinds and counts. GetTypeAndCount and
 * HasAnyReward both build on that list, so a kind added to it reaches them too, while the two
 * points checks read their own field and accept null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Tessaly.Models;


/// <summary>Reads a reward as the player is shown it. Bonus gold, safe gold, compasses and tickets are never listed.</summary>
public static class RewardExtensions
{
    /// <summary>
    /// The order of the rows decides the main item: 50 gold with 2 artifacts lists Gold first, so
    /// GetTypeAndCount returns (Gold, 50).
    /// </summary>
    public static List<(CurrencyType Type, int Count)> AsListWithCurrencyType(this Reward reward)
    {
        (CurrencyType Type, int Count)[] kinds =
        [
            (CurrencyType.Stars, reward.Stars),
            (CurrencyType.Energy, reward.Energy),
            (CurrencyType.Gold, reward.Gold),
            (CurrencyType.Zooms, reward.Zooms),
            (CurrencyType.Fills, reward.Fills),
            (CurrencyType.BattlePassPoints, reward.BattlePassPoints),
            (CurrencyType.TournamentPoints, reward.TournamentPoints),
            (CurrencyType.Artifact, reward.Artifacts.Count),
            (CurrencyType.Puzzle, reward.Puzzles.Count),
            (CurrencyType.Decors, reward.Decors.Count),
        ];
        return [.. kinds.Where(kind => kind.Count > 0)];
    }

    /// <summary>The reward's main item.</summary>
    public static (CurrencyType Type, int Count) GetTypeAndCount(this Reward reward) =>
        reward.AsListWithCurrencyType().FirstOrDefault((CurrencyType.None, 0));

    /// <summary>
    /// False for a reward that holds only unlisted kinds, such as tickets.
    /// </summary>
    public static bool HasAnyReward(this Reward reward) => reward.AsListWithCurrencyType().Count > 0;

    /// <summary>
    /// A null reward makes the comparison false.
    /// </summary>
    public static bool HasBattlePassPoints([NotNullWhen(true)] this Reward? reward) => reward?.BattlePassPoints > 0;

    public static bool HasTournamentPoints([NotNullWhen(true)] this Reward? reward) => reward?.TournamentPoints > 0;
}
