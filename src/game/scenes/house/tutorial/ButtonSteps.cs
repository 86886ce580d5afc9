/*
 * Steps that lead the player through buttons the game already has, and finish when one is clicked.
 * TutorialBehaviour awaits Prepare, then Render, then NextStepDelay for one step after another.
 * Render mostly hands its button to InitializeButton, which lifts it over the dimmer until the
 * click; the congratulation step takes the dimmer away instead.
 */
namespace Kestrova.Tessaly.Scenes.House.Tutorial;

/// <summary>Tries the free decor out.</summary>
public sealed class SelectDecorStep : StepBaseBehaviour
{
    public override string ReplicaKey => "house_tutorial_step5";

    public override Vector2 ReplicaPosition => new(0, 680);

    public override int NextStepDelay => 0;

    /// <summary>
    /// False when no free item is on offer, which makes RunSteps break off and fade the tutorial
    /// out. Render fetches the button again and relies on this check for its null-forgiving
    /// operator.
    /// </summary>
    public override Task<bool> Prepare(TutorialBehaviour tutorial) =>
        Task.FromResult(tutorial.DecorSelectionLayout.GetFirstFreeItemAsButton() is not null);

    public override Task Render(TutorialBehaviour tutorial) =>
        InitializeButton(tutorial.DecorSelectionLayout.GetFirstFreeItemAsButton()!);
}

/// <summary>Installs it.</summary>
public sealed class ApplyDecorStep : StepBaseBehaviour
{
    public override string ReplicaKey => "house_tutorial_step6";

    public override Vector2 ReplicaPosition => new(0, 680);

    public override Task Render(TutorialBehaviour tutorial) => InitializeButton(tutorial.DecorSelectionLayout.ConfirmButton);
}

/// <summary>
/// Lifts the dimmer until the congratulation has been tapped away, which also lets a failed installation be repeated.
/// </summary>
public sealed class ApplyCongratsStep(Button button) : StepBaseBehaviour
{
    public override int NextStepDelay => 0;

    public override async Task Render(TutorialBehaviour tutorial)
    {
        // No button is lifted and Target stays null, so no hand appears and the player works the
        // screen directly.
        tutorial.SetActiveBackgroundImage(false);
        await new Outcome<bool>().On(button.Clicked, true).Task;
        // The steps that follow lift their buttons over the dimmer, so it has to be back before
        // this one completes.
        tutorial.SetActiveBackgroundImage(true);
    }
}

/// <summary>Out of the room.</summary>
public sealed class BackHomeViewStep(Button button) : StepBaseBehaviour
{
    public override Task Render(TutorialBehaviour tutorial) => InitializeButton(button);
}

/// <summary>Out of the house.</summary>
public sealed class QuitHomeStep(Button button) : StepBaseBehaviour
{
    public override int NextStepDelay => 0;

    public override Task Render(TutorialBehaviour tutorial) => InitializeButton(button);
}
