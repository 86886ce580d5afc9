/*
 * Picks the lesson whose level matches the player's progress, waits for the picture to load, and
 * runs the steps one after another. Each step is added as a child node, awaited and destroyed
 * before the next begins. The number of the step reached is stored as it starts, which is how an
 * interrupted lesson resumes. While a lesson runs, the touch input, camera and some controls are
 * held back, and steps free what they need. The node destroys itself at the end.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

/// <summary>Teaches colouring on the first three pictures: runs the lesson that is due, or resumes it, and then goes.</summary>
public sealed partial class TutorialBehaviour(GameplayBehaviour gameplay) : BehaviourBase
{
    private const int BombLesson = 2;

    private readonly AnimationFadeBehaviour replicaLayout = new();
    private Image characterPoseImage = null!;
    private Label replicaText = null!;
    private Panel tutorialBackground = null!;

    /// <summary>
    /// Holds from the level of the bomb's own lesson onwards, so the bomb is there while it is
    /// being taught.
    /// </summary>
    public static bool IsBombAvailable => User.PuzzleProgressLevel >= BombLesson;

    public static bool IsStreakAvailable => IsBombAvailable;

    public GameplayBehaviour Gameplay => gameplay;

    public TutorialHand Hand { get; private set; } = null!;

    public RichButton ContinueButton { get; private set; } = null!;

    /// <summary>The step that waits for the player.</summary>
    public StepBaseBehaviour? CurrentStep { get; private set; }

    /// <summary>The largest shape that was unpainted when the lesson began.</summary>
    public ShapeLayout BiggestShape { get; private set; } = null!;

    /// <summary>Every shape of its colour.</summary>
    public IReadOnlyList<ShapeLayout> CurrentShapes { get; private set; } = [];

    public void HideReplica() => replicaLayout.Node.SetActive(false);

    public Tween SetDimmed(bool isDimmed) => tutorialBackground.TweenAlpha(isDimmed ? 1 : 0, 0.25f);

    protected override void OnCreated() => Teach().Forget();

    /// <summary>
    /// Stored progress is an index into these lists, so adding or moving a step changes where an
    /// interrupted player resumes. The short version has 4 steps in the first lesson and 6 in the
    /// second, the long one 7 and 4.
    /// </summary>
    private TutorialStepBehaviour[] Lessons()
    {
        var (ui, isShort) = (gameplay.Ui, Remotes.MandalaShortTutorialEnabled);
        StepBaseBehaviour[] camera = [new ZoomStep(), new MovePictureStep()];
        StepBaseBehaviour[] boosters = [new FillButtonStep(), new ZoomButtonStep(), new FillZoomedShapeStep()];
        StepBaseBehaviour[] rest = isShort ? [new FillRestShapesStep()] : [new ContinueTapStep(), new FillRestShapesStep(), .. camera];

        // The short first lesson leaves the camera to the second. The bomb's lesson has the player paint, so the palette stays.
        return
        [
            new(0, [ui.FillButton, ui.ZoomButton], [new ChooseColorStep(), new FillShapeStep(), .. rest, new ContinueDrawStep()]),
            new(1, [ui.FillButton, ui.ZoomButton, ui.Bomb], [.. isShort ? camera : [], .. boosters, new ContinueDrawStep()]),
            new(
                BombLesson,
                [ui.FillButton, ui.ZoomButton, ui.StreakLayout],
                [new BombProcessStep(), new BombClickStep(), new BombCompleteStep(), new StreakStep()]),
        ];
    }

    private async Task Teach()
    {
        if (Lessons().FirstOrDefault(lesson => lesson.IsRender) is { } due)
        {
            // The shapes are looked up only after loading. If none is found, the lesson is not run
            // and its stored step stays as it was.
            await gameplay.LoadCompleteListener.AsTaskOnNext(Lifetime);
            await Wait.Milliseconds(50, Lifetime);
            if (gameplay.GetBiggestShapesByColor() is { } found)
            {
                (BiggestShape, CurrentShapes) = found;
                await Render(due);
            }
        }

        Node.Destroy();
    }

    private async Task Render(TutorialStepBehaviour lesson)
    {
        gameplay.Ui.OnCloseBanner();
        SetDimmed(true).Forget();
        SetScreenFree(lesson, false);
        try
        {
            // A player who finishes the picture mid-lesson has learnt enough.
            await await Task.WhenAny(ProcessSteps(lesson), gameplay.PictureCompleteListener.AsTaskOnNext(Lifetime));
            lesson.StoredStep = lesson.Steps.Count;
        }
        finally
        {
            // This also runs after a failure, so the controls come back. Once the play is over
            // they stay as they are.
            if (!gameplay.Ui.IsOver)
            {
                SetScreenFree(lesson, true);
            }

            Node.Destroy();
        }
    }

    private void SetScreenFree(TutorialStepBehaviour lesson, bool isFree)
    {
        var ui = gameplay.Ui;
        ui.ColorsScroll.Horizontal = isFree;
        // These three are freed whether the lesson begins or ends, which clears any lock that a
        // step has left behind. The rest follow isFree.
        ui.Cells.ForEach(cell => cell.IsLocked = false);
        ui.SetHintInteractable(true, true);
        ui.Bomb.ActionButton.Interactable = true;
        lesson.StepObjects.ForEach(part => part.SetActive(isFree));
        gameplay.UseTouchInput(isFree);
        gameplay.Camera.SetGestures(isFree);
        gameplay.Camera.Controls.SetActive(isFree);
    }

    private async Task ProcessSteps(TutorialStepBehaviour lesson)
    {
        // Read once before the loop, because the loop itself writes the stored step.
        var progressStep = lesson.StoredStep;
        foreach (var (index, step) in lesson.Steps.Index())
        {
            Lifetime.ThrowIfCancellationRequested();
            // Replaying earlier steps must not lower the stored value. With 3 stored, steps 0 to 2
            // are completed at once without a tip, the value stays 3, and step 3 then waits for
            // the player.
            lesson.StoredStep = Math.Max(lesson.StoredStep, index);
            Node.Add(step);
            if (index < progressStep)
            {
                step.Complete();
            }
            else
            {
                RenderReplica(CurrentStep = step);
                await step.Next();
            }

            CurrentStep = null;
            HideReplica();
            Hand.Hide();
            step.Node.Destroy();
            // Both numbers count from one, so the third step of the first lesson is sent as 1 and
            // 3.
            AnalyticsWrapper.Event(string.Format(Onboarding.CoreTutorialStep, lesson.PuzzleIdx + 1, index + 1));
        }
    }

    private void RenderReplica(StepBaseBehaviour step)
    {
        if (step.Replica is not { } replica)
        {
            return;
        }

        characterPoseImage.Sprite = Sprite.Load(Stock.Portrait("tamsel", Poses[replica.CharacterPoseIdx]));
        replicaText.Text = TutorialNotes.GetNotes(replica.Key);
        // A stored size wins over the remote default unless it is null or empty.
        replicaText.FontSize = TutorialNotes.FontSize(Storage.ReplicaFontSize is { Length: > 0 } size ? size : Remotes.DefaultFontSize);
        replicaLayout.At(0, replica.Y).Hide();
        replicaLayout.Render();
    }
}
