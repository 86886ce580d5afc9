/*
 * Describes the wheels: the weights that WheelRules draws by, and the form in which a wheel is
 * shown to the game.
 */
namespace Kestrova.Tessaly.Server;

/// <summary><c>wheel.yaml</c>: the three wheels and the chance of each section.</summary>
internal sealed record WheelPlan : IPlan
{
    private const int SectionCount = 8;

    public IReadOnlyList<RollPlan> Rolls { get; init; } = [];

    public void Check(Audit audit)
    {
        audit.Require(
            Rolls is [{ Type: "free" }, { Type: "ad" }, { IsPaid: true }], "The rolls must be free, ad, pay, in that order.");
        // The twist route finds a wheel by its name, and a bought spin is tied to its wheel by
        // name too.
        audit.Unique(Rolls.Select(roll => roll.Name));
        foreach (var roll in Rolls)
        {
            // A section's chance is its weight out of the wheel's sum: weight 5 in a sum of 100
            // wins 5 spins in 100 on average.
            audit.Require(
                roll.Sections.Count == SectionCount && roll.Sections.All(section => section.Weight > 0),
                $"{roll.Name} needs {SectionCount} sections, each with a weight.");
            audit.PlainRewards(roll.Sections.Select(section => section.Reward));
        }
    }
}

internal sealed record RollPlan(string Name, string Type, string? Kind, string? ProductId)
{
    public IReadOnlyList<SectionPlan> Sections { get; init; } = [];

    public bool IsPaid => Type == "pay";

    /// <summary>
    /// The sections must keep their order, since Draw uses the index of the planned section to pick
    /// from this list. Ids count from 1, and the weights are left out.
    /// </summary>
    public FortuneRoll AsRoll() => new()
    {
        Name = Name,
        Type = Type,
        Kind = Kind,
        ProductId = ProductId,
        Sections = [.. Sections.Select((section, index) => new FortuneSection { Id = index + 1, Reward = section.Reward })],
    };
}

internal sealed record SectionPlan(int Weight)
{
    public Reward Reward { get; init; } = new();
}
