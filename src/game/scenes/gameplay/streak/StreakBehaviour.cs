using Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

namespace Kestrova.Tessaly.Scenes.Gameplay.Streak;

/// <summary>
/// A bar that rewards steady play. There are three, of which the remote settings choose one. None grants anything: each keeps
/// a counter in the picture's stored result, for which the server pays at the end.
/// </summary>
public abstract class StreakBehaviour(int variant) : BehaviourBase
{
    public const float Width = 720;

    public bool IsChosen => Remotes.BonusStreak == variant;

    public bool IsAvailable => IsChosen && TutorialBehaviour.IsStreakAvailable && Node.IsActive;

    protected PicturePuzzle Puzzle { get; private set; } = null!;

    protected MutablePuzzleResult Result => Storage.GetPuzzleResult(Puzzle.Id);

    public void Initialize(PicturePuzzle puzzle)
    {
        Puzzle = puzzle;

        // A picture with lives or a clock starts from nothing, and so does its streak.
        if (puzzle.IsStressLives || puzzle.IsStressTime)
        {
            ResetCounter();
        }

        if (IsAvailable)
        {
            Begin();
        }
    }

    public abstract void OnTap(bool isCorrect);

    /// <summary>A booster has painted some shapes.</summary>
    public virtual void OnShapesCompleted(int count)
    {
    }

    protected abstract void ResetCounter();

    protected abstract void Begin();

    protected override void OnActivated() => SetActive(IsAvailable);
}
