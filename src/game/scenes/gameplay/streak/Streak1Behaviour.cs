/*
 * Keeps the accuracy score within the picture's milestones and shows it on a slider with a coin at
 * each one. Begin restores the stored score and places the coins, then each tap moves the score by
 * one and redraws them. The storage call takes a difference and not a total, so each write passes
 * the new score minus the old.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Streak;

/// <summary>The accuracy bar: a point for each hit and one off for each miss, past milestones that are worth gold.</summary>
public sealed class Streak1Behaviour() : StreakBehaviour(variant: 1)
{
    private const float SliderAnimationDuration = 0.5f;
    private const float BarWidth = Width - 60;

    private readonly List<Streak1ItemBehaviour> cells = [];
    private Slider slider = null!;
    private Node cellSpawnPoint = null!;

    private int First => Puzzle.Streak[0].Points;

    private int Last => Puzzle.Streak[^1].Points;

    /// <summary>
    /// Needs at least one milestone, in ascending order, for the limits to hold. With a first
    /// milestone of 5, a miss at 4 gives 3, but a miss at 5 stays at 5. The score stops at the last
    /// milestone.
    /// </summary>
    public override void OnTap(bool isCorrect)
    {
        var before = Result.Streak1;
        var points = Math.Clamp(before + (isCorrect ? 1 : -1), Kept(before), Last);
        Storage.SetPuzzleResult(Puzzle.Id, streak1: points - before);
        slider.Fill!.Get<Panel>()!.Lit(points >= First ? Palette.Coral : Palette.Muted);
        slider.KillTweens();
        slider.TweenValue(points, SliderAnimationDuration).Forget();
        cells.ForEach(cell => cell.Render(points, withEffects: true));
    }

    protected override void ResetCounter() => Storage.SetPuzzleResult(Puzzle.Id, streak1: -Result.Streak1);

    protected override void Begin()
    {
        // Hiding the bar also makes IsAvailable false, as that depends on the node being active.
        if (Puzzle.Streak.Count == 0)
        {
            SetActive(false);
            return;
        }

        // Reopening a picture drops the score to the last safe point: with a first milestone of 5,
        // a stored 3 becomes 0 and an 8 becomes 5.
        var points = Kept(Result.Streak1);
        Storage.SetPuzzleResult(Puzzle.Id, streak1: points - Result.Streak1);
        (slider.MaxValue, slider.Value) = (Last, points);
        foreach (var milestone in Puzzle.Streak)
        {
            cells.Add(cellSpawnPoint.Add(new Streak1ItemBehaviour(milestone).At(BarWidth * milestone.Points / Last, 0)));
            cells[^1].Render(points, withEffects: false);
        }
    }

    protected override Node Template() => Look.Box(
        BarWidth,
        40,
        slider = Look.ProgressBar(BarWidth, 40, Palette.Coral, Palette.White),
        cellSpawnPoint = new Node().At(Anchor.Left, 0, 0)).At(-20, 0);

    /// <summary>The first milestone, once reached, is never lost.</summary>
    private int Kept(int points) => points < First ? 0 : First;
}
