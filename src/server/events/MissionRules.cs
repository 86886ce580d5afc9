namespace Kestrova.Tessaly.Server;

/// <summary>One mission at a time. Its hours begin when the game first asks for it, so none passes unseen.</summary>
internal static class MissionRules
{
    public static MissionsWrapper Missions(this Turn turn)
    {
        var plan = turn.Economy.Missions;
        if (turn.Level >= plan.FromLevel && turn.RunningMission() is null)
        {
            // A mission that was done in time is paid even if the player never came back for it.
            if (turn.Account.Mission is { } over && over.Value >= over.Count)
            {
                turn.PayMission(over);
            }

            turn.StartMission(plan);
        }

        return new MissionsWrapper { Missions = turn.RunningMission() is { } mission ? [mission] : [], User = turn.User };
    }

    public static void CountBombs(this Turn turn, int bombs)
    {
        if (turn.RunningMission() is { } mission)
        {
            turn.Account = turn.Account with { Mission = mission with { Value = Math.Min(mission.Count, mission.Value + bombs) } };
        }
    }

    public static MissionsWrapper TakeMissionReward(this Turn turn, string id)
    {
        if (!turn.HasClaimed(Key(id)))
        {
            var mission = turn.Account.Mission is { } latest && latest.Id == id ? latest : throw Refusal.Unknown("mission");
            turn.PayMission(mission.Value >= mission.Count ? mission : throw Refusal.NotNow("The mission is not done."));
        }

        return turn.Missions();
    }

    private static Mission? RunningMission(this Turn turn) =>
        turn.Account.Mission?.FinishAt > turn.Now ? turn.Account.Mission : null;

    private static void StartMission(this Turn turn, MissionPlan plan)
    {
        var started = turn.Account.MissionsStarted;
        var next = plan.Missions[started % plan.Missions.Count];
        turn.Account = turn.Account with
        {
            MissionsStarted = started + 1,
            Mission = new Mission
            {
                Id = RandomIds.Id(),
                Subject = "bomb",
                Count = next.Bombs,
                Reward = next.Reward,

                // The game shows a mission only once its start lies in the past by the game's own clock.
                StartAt = turn.Now.AddMinutes(-1),
                FinishAt = turn.Now.AddHours(plan.Hours),
            },
        };
    }

    private static void PayMission(this Turn turn, Mission mission)
    {
        if (turn.Claim(Key(mission.Id)))
        {
            turn.Account = turn.Account with { Mission = mission with { CollectedReward = true } };
            turn.Grant(mission.Reward);
        }
    }

    private static string Key(string missionId) => $"mission:{missionId}";
}
