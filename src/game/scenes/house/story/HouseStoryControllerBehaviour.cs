/*
 * Swaps the house for the story and back again. Render hides the house and its controls and starts
 * the story, whose bubbles ShowReplica puts on screen. When the story completes, a fade hides the
 * change: End brings the house back under full cover, and the story is destroyed once the cover
 * has cleared.
 */
namespace Kestrova.Tessaly.Scenes.House.Story;

/// <summary>Tells how the house came to stand empty, in place of the view from outside. It is active only meanwhile.</summary>
public sealed class HouseStoryControllerBehaviour(HouseStoryUiBehaviour ui, CameraBehaviour camera, IReadOnlyList<Node> houseRoots)
    : BehaviourBase
{
    private const int OpeningStory = 1;

    private readonly HouseStoryBehaviour story = new();
    private Action? complete;

    public HouseStoryUiBehaviour Ui => ui;

    public void Render(Action complete)
    {
        this.complete = complete;
        ShowHouse(false);
        story.Render(OpeningStory);
    }

    protected override Node Template() => new Node().With(story);

    protected override void OnCreated()
    {
        story.OnNextFrame += ShowReplica;
        story.OnComplete += () => ui.FadeLayout.Fade(End, story.Clean);
    }

    private void ShowReplica(ReplicaText text, float duration, Vector2 anchor)
    {
        // Only tells whether to fade; the fade keeps its own pace. It is fully dark after half a
        // second, which is also when the frame player switches frames.
        if (duration > 0)
        {
            ui.FadeLayout.Fade(() => ui.ReplicaLayout.Render(text, anchor));
        }
        else
        {
            ui.ReplicaLayout.Render(text, anchor);
        }
    }

    private void End()
    {
        ui.ReplicaLayout.SetActive(false);
        ShowHouse(true);
        complete?.Invoke();
        // Dropped after use, so the action runs once for each Render.
        complete = null;
    }

    private void ShowHouse(bool isShown)
    {
        ui.ControlsLayout.SetActive(isShown);
        camera.SetActiveCameraControls(isShown);
        // This node is active exactly when the house is not.
        SetActive(!isShown);
        foreach (var root in houseRoots)
        {
            root.SetActive(isShown);
        }
    }
}
