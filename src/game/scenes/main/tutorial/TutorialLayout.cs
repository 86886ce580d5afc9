namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>The overlay of the tutorials: a dimmer that blocks all but what is highlighted, the hand and Tamsel's bubble.</summary>
public sealed class TutorialLayout : Component
{
    private const int ForegroundOrder = 20;

    private readonly CanvasGroup canvasGroup = new() { Alpha = 0 };
    private readonly TutorialHandBehaviour hand = new();
    private readonly TutorialReplicaBehaviour replica = new();
    private Button backgroundButton = null!;
    private Node backgroundImage = null!;
    private Node foreground = null!;
    private Tween? tweener;

    /// <summary>A button as large as the screen, good for one tap.</summary>
    public Button PrepareAndGetBackgroundButton()
    {
        backgroundButton.Node.SetActive(true);
        backgroundButton.RemoveAllListeners();
        backgroundButton.AddListener(() => backgroundButton.Node.SetActive(false));
        return backgroundButton;
    }

    /// <param name="y">Above the tab bar.</param>
    /// <param name="key">One of <see cref="TutorialNotes"/>.</param>
    /// <param name="poseIdx">Negative for any but the last.</param>
    public void RenderReplica(float x, float y, string key, int poseIdx = -1)
    {
        replica.Render(new(x, y), TutorialNotes.GetText(key), poseIdx);
        Show();
    }

    public void RenderHand(Func<Vector2> point, TutorialHandAxis axis)
    {
        hand.Render(point, axis);
        Show();
    }

    public void HideHand() => hand.Close();

    public void HideReplica() => replica.Close();

    public void Show()
    {
        tweener?.Kill();
        tweener = Fade.In(canvasGroup);
    }

    public void Close()
    {
        tweener?.Kill();
        tweener = Fade.Out(canvasGroup).OnComplete(() =>
        {
            SetSourceCanvas();
            SetActiveBackgroundImage(true);
            Node.SetActive(false);
        });
    }

    /// <summary>Lifts the overlay above the popups, until it closes.</summary>
    public void SetOverlayCanvas() => SetLayers(Layers.PopupTutorial, Layers.PopupHighlight);

    public void SetSourceCanvas() => SetLayers(Layers.TutorialDimmer, Layers.PostProcessing);

    public void SetActiveBackgroundImage(bool active) => backgroundImage.SetActive(active);

    protected override Node Template() => Look.Group(
        backgroundImage = Look.Dimmer(),
        backgroundButton = new Button().Stretched().Named("Anywhere").Inactive(),
        foreground = Look.Group(Look.Group(replica).Stretched(0, 0, 0, Look.NavigationBarHeight), hand).Intangible())
        .Having(canvasGroup).Inactive();

    protected override void OnAttached() => SetSourceCanvas();

    private void SetLayers(int dimmer, int highlight)
    {
        Node.SortingLayer = dimmer;
        foreground.InLayer(highlight, ForegroundOrder);
    }
}
