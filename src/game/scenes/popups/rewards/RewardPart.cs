namespace Kestrova.Tessaly.Scenes;

/// <summary>One card of an opened present: an amount of a currency, or one artifact or picture by its id.</summary>
public readonly record struct RewardPart(CurrencyType Type, int Amount = 0, string Id = "")
{
    /// <summary>The cards of a reward, in the order in which they are revealed. Stars and points have none.</summary>
    public static IReadOnlyList<RewardPart> Of(Reward reward)
    {
        RewardPart[] amounts =
        [
            new(CurrencyType.Gold, reward.Gold),
            new(CurrencyType.Energy, reward.Energy),
            new(CurrencyType.Zooms, reward.Zooms),
            new(CurrencyType.Fills, reward.Fills),
        ];
        return
        [
            .. reward.Artifacts.Select(id => new RewardPart(CurrencyType.Artifact, Id: id)),
            .. reward.Puzzles.Select(id => new RewardPart(CurrencyType.Puzzle, Id: id)),
            .. amounts.Where(part => part.Amount > 0),
        ];
    }

    /// <summary>What a kind of reward is called, in the player's language.</summary>
    public static string NameOf(CurrencyType type) => type switch
    {
        CurrencyType.Gold => _.GetString("Gold"),
        CurrencyType.Energy => _.GetString("Energy"),
        CurrencyType.Fills => _.GetString("Fills"),
        CurrencyType.Zooms => _.GetString("Zooms"),
        CurrencyType.Artifact => _.GetString("Artifacts"),
        CurrencyType.Puzzle => _.GetString("Puzzles"),
        _ => _.GetString("Unknown"),
    };
}
