namespace Kestrova.Tessaly.Server;

/// <summary>The contents of one economy file.</summary>
internal interface IPlan
{
    /// <summary>States what the rules and the game take for granted about these numbers.</summary>
    void Check(Audit audit);
}

/// <summary>The checks that plans are held to. The first that fails is thrown as the fault of the plan's file.</summary>
internal sealed class Audit(Catalogue catalogue, Func<string, Exception> fault)
{
    public Catalogue Catalogue => catalogue;

    public void Require(bool condition, string reason)
    {
        if (!condition)
        {
            throw fault(reason);
        }
    }

    public void Unique<T>(IEnumerable<T> ids)
    {
        var seen = new HashSet<T>();
        foreach (var id in ids)
        {
            Require(seen.Add(id), $"\"{id}\" is listed twice.");
        }
    }

    /// <summary>At least one number, each above the one before, and the first above 0.</summary>
    public void Rising(IEnumerable<int> numbers, string what)
    {
        int[] steps = [0, .. numbers];
        var isRising = steps.Zip(steps.Skip(1)).All(pair => pair.First < pair.Second);
        Require(steps.Length > 1 && isRising, $"{what} must rise from above 0.");
    }

    /// <summary>Each gives something that the game can show, and names only things that exist.</summary>
    public void Rewards(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
        {
            Require(reward.HasAnyReward(), "A reward is empty.");
            Known(reward.Puzzles, catalogue.Pictures.Select(picture => picture.Id), "picture");
            Known(reward.Decors, catalogue.House.Decors.Where(decor => !decor.IsDefault).Select(decor => decor.Id), "decor");
            Known(reward.Artifacts, catalogue.House.Layout.Artifacts.Select(artifact => artifact.Id), "artifact");
        }
    }

    /// <summary>For the rewards shown in the claim popup, which has no place for anything else.</summary>
    public void PlainRewards(IEnumerable<Reward> rewards) => Require(
        rewards.All(reward => reward.HasAnyReward() && reward.AsListWithCurrencyType().All(entry =>
            entry.Item1 is CurrencyType.Gold or CurrencyType.Energy or CurrencyType.Fills or CurrencyType.Zooms)),
        "Every reward must be of gold, energy, fills or zooms.");

    public void Known<T>(IEnumerable<T> ids, IEnumerable<T> known, string what)
    {
        foreach (var id in ids)
        {
            Require(known.Contains(id), $"There is no {what} \"{id}\".");
        }
    }
}
