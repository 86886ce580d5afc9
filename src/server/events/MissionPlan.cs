/*
 * Describes the missions that MissionRules starts one after another, beginning again at the first
 * when the list is used up.
 */
namespace Kestrova.Tessaly.Server;

/// <summary><c>missions.yaml</c>: the bomb missions, which come in turn.</summary>
internal sealed record MissionPlan : IPlan
{
    public int FromLevel { get; init; }

    public int Hours { get; init; }

    public IReadOnlyList<BombMission> Missions { get; init; } = [];

    public void Check(Audit audit)
    {
        // The next mission is found by the remainder of a division by the list's length, which an
        // empty list would make zero.
        audit.Require(Hours > 0 && Missions.Count > 0, "There must be missions, and hours to do them in.");
        audit.Require(Missions.All(mission => mission is { Bombs: > 0, Reward.Gold: > 0 }), "A mission needs bombs and gold.");
        audit.Rewards(Missions.Select(mission => mission.Reward));
    }
}

internal sealed record BombMission(int Bombs, Reward Reward);
