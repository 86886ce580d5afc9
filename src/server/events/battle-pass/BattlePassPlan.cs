namespace Kestrova.Tessaly.Server;

/// <summary><c>seasons.yaml</c>: the battle pass's seasons, which each player goes through in order.</summary>
internal sealed record BattlePassPlan : IPlan
{
    public int FromLevel { get; init; }

    public IReadOnlyList<SeasonPlan> Seasons { get; init; } = [];

    public void Check(Audit audit)
    {
        foreach (var season in Seasons)
        {
            var rewards = season.Levels.SelectMany(level => new[] { level.Free, level.Premium }).ToList();
            audit.Require(season.Days > 0, "A season needs days.");
            audit.Rising(season.Levels.Select(level => level.Points), "A season's points");
            audit.Rewards(rewards);
            audit.Require(rewards.All(reward => reward.AsListWithCurrencyType().Count == 1), "A reward must be of one kind.");
        }

        // The tutorial has the player take this one, and waits for it to fly to the bar.
        audit.PlainRewards(Seasons.Take(1).Select(season => season.Levels[0].Free));
    }
}

internal sealed record SeasonPlan(int Days)
{
    public IReadOnlyList<SeasonLevel> Levels { get; init; } = [];
}

internal sealed record SeasonLevel(int Points, bool ListOffer)
{
    public Reward Free { get; init; } = new();

    public Reward Premium { get; init; } = new();
}
