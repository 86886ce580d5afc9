/*
 * Counts the overflows of the speed bar as a multiplier whose resting value is 1, not 0.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Streak;

/// <summary>The speed bar whose steps multiply the picture's gold.</summary>
public sealed class Streak2Behaviour() : BonusBarBehaviour(variant: 2)
{
    protected override string Reading => $"x{Result.Streak2}";

    /// <summary>
    /// The storage call adds what it is given, so a multiplier of 3 is reset by adding -2.
    /// </summary>
    protected override void ResetCounter() => Storage.SetPuzzleResult(Puzzle.Id, streak2: 1 - Result.Streak2);

    protected override void StepUp()
    {
        Storage.SetPuzzleResult(Puzzle.Id, streak2: 1);
        RenderColorEffect();
    }

    private void RenderColorEffect()
    {
        RewardText.TweenColor(Palette.Coral, InDuration).Forget();
        RewardText.TweenColor(Palette.Ink, OutDuration).Delay(OutDelay).Forget();
    }
}
