namespace Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

/// <summary>A step's speech bubble: its note, Tamsel's pose, and the bubble's height above the foot of the screen.</summary>
public sealed record StepReplica(string Key, int CharacterPoseIdx, float Y);

/// <summary>One step of a lesson. What it leaves switched on or off stays so for the next; the lesson's end restores it all.</summary>
public abstract class StepBaseBehaviour(StepReplica? replica = null) : Component
{
    public StepReplica? Replica => replica;

    protected TutorialBehaviour Tutorial => field ??= Node.FindInParents<TutorialBehaviour>()!;

    protected GameplayBehaviour Gameplay => Tutorial.Gameplay;

    protected GameplayUiBehaviour Ui => Gameplay.Ui;

    protected GameplayCameraBehaviour Camera => Gameplay.Camera;

    /// <summary>Plays the step, and completes when the player has done what it asks.</summary>
    public abstract Task Next();

    /// <summary>In place of <see cref="Next"/> for a step that was passed on an earlier visit: restores what it leaves behind.</summary>
    public virtual void Complete()
    {
    }

    protected Task NextOf<T>(Observable<T> signal) => signal.AsTaskOnNext(Lifetime);

    protected void PointAt(Node control) => Tutorial.Hand.Tap(() => control.ScreenRect.Center + new Vector2(0, 40), fromAbove: true);

    /// <summary>Points at a shape, and lets the player paint it or any other of its colour.</summary>
    protected async Task AwaitPaintedShape(ShapeLayout? suggested)
    {
        if (suggested is null)
        {
            return;
        }

        Ui.Cells.ForEach(cell => cell.IsLocked = cell.Item.Color != suggested.Color);
        if (!suggested.IsHighLight)
        {
            Gameplay.SelectColor(suggested.Color);
        }

        Tutorial.Hand.Tap(() => Camera.Camera.WorldToScreen(suggested.LowLabelPoint));
        Gameplay.UseTouchInput(true);
        await NextOf(Gameplay.TapPuzzleListener.Where(isCorrect => isCorrect));
        Gameplay.UseTouchInput(false);
        Tutorial.Hand.Hide();
    }
}
