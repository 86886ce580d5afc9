namespace Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

/// <summary>A lesson: the steps that are taught on one picture.</summary>
/// <param name="PuzzleIdx">The player's progress level at which it runs.</param>
/// <param name="StepObjects">The parts of the screen that are hidden until a step, or the lesson's end, shows them.</param>
public sealed record TutorialStepBehaviour(int PuzzleIdx, IReadOnlyList<Node> StepObjects, IReadOnlyList<StepBaseBehaviour> Steps)
{
    /// <summary>The last step that was begun: the number of steps when all are done, negative when the lesson is skipped.</summary>
    public int StoredStep
    {
        get => PrefsStorage.Instance.GetGamePlayTutorialStep(PuzzleIdx);
        set => PrefsStorage.Instance.SetGamePlayTutorialStep(PuzzleIdx, value);
    }

    public bool IsRender => Db.Instance.User.PuzzleProgressLevel == PuzzleIdx && StoredStep >= 0 && StoredStep < Steps.Count;
}
