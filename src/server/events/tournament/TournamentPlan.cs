/*
 * Sets the terms that TournamentRules enters, ranks and pays by, and the figures from which Rivals
 * works out the other players' points.
 */
namespace Kestrova.Tessaly.Server;

/// <summary><c>tournament.yaml</c>: how long a tournament lasts, who is in it and what it pays.</summary>
internal sealed record TournamentPlan : IPlan
{
    public int FromLevel { get; init; }

    public int Hours { get; init; }

    /// <summary>
    /// Counted from the finish of the last tournament, not from when its prize was taken.
    /// </summary>
    public int RestHours { get; init; }

    /// <summary>
    /// The ceiling for a rival's final points: with 1000, none ends above 1000.
    /// </summary>
    public int TopPoints { get; init; }

    /// <summary>
    /// The share of the final points that a rival has at the start. At 0.2, a rival bound for 500
    /// opens with 105, because points go up to the next step of 5.
    /// </summary>
    public double HeadStart { get; init; }

    public IReadOnlyList<TournamentStep> Streak { get; init; } = [];

    public IReadOnlyList<TournamentPrizeReward> Prizes { get; init; } = [];

    /// <summary>Names by country code.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Rivals { get; init; } =
        new Dictionary<string, IReadOnlyList<string>>();

    public void Check(Audit audit)
    {
        // Rivals.At divides by the tournament's length, so the hours must not be 0.
        audit.Require(Hours > 0 && TopPoints > 0 && HeadStart <= 1, "hours and topPoints must be above 0, headStart at most 1.");
        audit.Rising(Streak.Select(step => step.Points), "The streak's points");
        audit.Rising(Prizes.Select(prize => prize.FromPlace), "The prizes' places");
        audit.Require(Prizes.All(prize => prize.FromPlace <= prize.ToPlace), "A prize's toPlace lies before its fromPlace.");
        audit.Rewards(Streak.Select(step => step.Reward).Concat(Prizes.Select(prize => prize.Reward)));
    }
}

internal sealed record TournamentStep(int Points)
{
    public Reward Reward { get; init; } = new();
}
