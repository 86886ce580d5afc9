using Kestrova.Tessaly.Scenes.House.Room;
using Kestrova.Tessaly.Scenes.House.Story;
using Kestrova.Tessaly.Scenes.Main.Tutorial;

namespace Kestrova.Tessaly.Scenes.House.Tutorial;

/// <summary>
/// Tells the house's story and then leads through the first renovation. It starts afresh on every visit until something has
/// been installed.
/// </summary>
public sealed partial class TutorialBehaviour(
    HouseBehaviour house,
    HouseAudioBehaviour audio,
    HouseStoryControllerBehaviour story,
    ControlsLayout controls,
    RoomUiBehaviour roomUi)
    : BehaviourBase
{
    private const int RenderDelay = 50;
    private const int ReplicaDelay = 250;

    private readonly TutorialReplicaBehaviour replica = new();
    private IReadOnlyList<StepBaseBehaviour> steps = [];
    private Node layout = null!;
    private Node background = null!;

    public TutorialHandBehaviour HandBehaviour { get; } = new();

    public HouseBehaviour HouseBehaviour => house;

    public DecorSelectionLayout DecorSelectionLayout => roomUi.DecorSelectionLayout;

    /// <summary>The part of the overlay in which a step may put a button of its own.</summary>
    public Node TutorialLayoutRoot => layout;

    public void SetActiveBackgroundImage(bool active) => background.SetActive(active);

    // Not on creation: the story hides things that must have been set up first.
    protected override void OnStarted()
    {
        if (Storage.TutorialInMainSkipped || Db.Decors!.HasAny())
        {
            Node.Destroy();
            return;
        }

        audio.PlayStorySound();
        story.Render(() =>
        {
            RunSteps().Forget();
            audio.PlayMainSound();
        });
    }

    private async Task RunSteps()
    {
        Storage.HouseTutorialStep = 0;
        Fade.In(layout).Forget();
        foreach (var step in steps)
        {
            await Wait.Milliseconds(RenderDelay, Lifetime);
            if (!await step.Prepare(this))
            {
                break;
            }

            await RenderStep(step);
            step.ApplyStep();
            await Wait.Milliseconds(step.NextStepDelay, Lifetime);
        }

        Fade.Out(layout)!.OnComplete(Node.Destroy).Forget();
    }

    private async Task RenderStep(StepBaseBehaviour step)
    {
        var guidance = Tween.After(ReplicaDelay / 1000f, () => Guide(step)).For(this);
        await step.Render(this).WaitAsync(Lifetime);
        guidance.Kill();
        replica.Close();
        HandBehaviour.HideUniversalHand();
    }

    private void Guide(StepBaseBehaviour step)
    {
        if (TutorialNotes.GetNotes(step.ReplicaKey) is { Length: > 0 } text)
        {
            replica.Render(step.ReplicaPosition + Vector2.UnitY * Screen.Height / 2, text, (int)step.CharacterPoseType);
        }

        if (step.Target is { } target)
        {
            HandBehaviour.RenderUniversalHand(() => target.ScreenRect.Center, step.UniversalHandDirectionType);
        }
    }
}
