namespace Kestrova.Tessaly.Scenes.Gameplay.Streak;

/// <summary>The speed bar whose steps climb the picture's ladder of rewards. Past the top, the last rung pays again.</summary>
public sealed class Streak3Behaviour() : BonusBarBehaviour(variant: 3)
{
    protected override string Reading => Sum(Puzzle.StreakReward, Result.Streak3) is > 0 and var sum ? $"+{sum}" : "0";

    public static int Sum(IReadOnlyList<int> ladder, int steps) =>
        ladder.Take(steps).Sum() + ladder.LastOrDefault() * Math.Max(0, steps - ladder.Count);

    protected override void ResetCounter() => Storage.SetPuzzleResult(Puzzle.Id, streak3: -Result.Streak3);

    protected override void StepUp() => Storage.SetPuzzleResult(Puzzle.Id, streak3: 1);
}
