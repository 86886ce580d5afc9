using Kestrova.Tessaly.Scenes.House.Common;
using Kestrova.Tessaly.Scenes.Main.Tutorial;

namespace Kestrova.Tessaly.Scenes.House.Tutorial;

/// <summary>Tamsel's face beside her words, numbered as the bubble numbers them.</summary>
public enum CharacterPoseType
{
    None,
    PoseOne,
    PoseTwo,
}

/// <summary>One thing that the tutorial asks the player to do.</summary>
public abstract class StepBaseBehaviour : BehaviourBase
{
    /// <summary>Empty for a step without words.</summary>
    public virtual string ReplicaKey => "";

    /// <summary>From the middle of the screen.</summary>
    public virtual Vector2 ReplicaPosition => Vector2.Zero;

    public virtual CharacterPoseType CharacterPoseType => CharacterPoseType.PoseOne;

    public virtual TutorialHandAxis UniversalHandDirectionType => TutorialHandAxis.Left;

    /// <summary>In milliseconds.</summary>
    public virtual int NextStepDelay => 1000;

    /// <summary>What the hand points at, if anything.</summary>
    public Node? Target { get; private set; }

    /// <summary>Waits for what the step needs. False when that will not come, which ends the tutorial.</summary>
    public virtual Task<bool> Prepare(TutorialBehaviour tutorial) => Task.FromResult(true);

    /// <summary>Shows the step, and completes when the player has done it.</summary>
    public abstract Task Render(TutorialBehaviour tutorial);

    public void ApplyStep() => AnalyticsWrapper.Event(string.Format(Onboarding.HouseTutorialStep, ++Storage.HouseTutorialStep));

    /// <summary>Lifts a button over the dimmer until it is clicked. It still does what it always does.</summary>
    /// <param name="pulsing">What is to pulse, for a button that is itself unseen.</param>
    protected async Task InitializeButton(Button button, Node? pulsing = null)
    {
        Target = button.InLayer(Layers.PostProcessing).Node;
        var blob = (pulsing ?? Target).AddComponent(new BlobAnimationBehaviour { IsAutoplay = true });
        await new Outcome<bool>().On(button.Clicked, true).Task;
        Target.SortingLayer = null;
        blob.DestroyNow();
    }

    /// <summary>The dimmer keeps the pointer from the world, so a part of the world is tapped through a button over it.</summary>
    protected async Task InitializeWorldButton(TutorialBehaviour tutorial, Rect area, Node? pulsing = null)
    {
        var root = tutorial.TutorialLayoutRoot;
        var onScreen = area.Transformed(Camera.Main!.WorldToScreenMatrix);
        var button = root.Add(new Button().Sized(onScreen.Width, onScreen.Height).At(root.ScreenToLocal(onScreen.Center)));
        await InitializeButton(button, pulsing);
        button.Node.Destroy();
    }
}
