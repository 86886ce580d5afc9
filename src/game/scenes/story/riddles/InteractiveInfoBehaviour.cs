using Kestrova.Tessaly.Scenes.Story.Actions;

namespace Kestrova.Tessaly.Scenes.Story.Riddles;

/// <summary>The panel that tells a riddle's task, with the button that skips it for gold.</summary>
public sealed partial class InteractiveInfoBehaviour : Component
{
    private const float CloseSeconds = 0.5f;

    private readonly CanvasGroup canvasGroup = new();
    private Label infoText = null!;
    private RichButton skipButton = null!;
    private Node doneMark = null!;
    private Node card = null!;
    private Plate skipCost = null!;
    private Tween? closeTweener;
    private Action? onSkipClick;

    private static RiddleSkipLayoutBehaviour? SkipLayout => App.Current.Scenes.Find<RiddleSkipLayoutBehaviour>();

    /// <summary>Whether the panel is fading out, and so still over the scene.</summary>
    public bool IsClosing => closeTweener is { IsActive: true } && Node.IsActive;

    /// <summary>How far down the panel's card reaches, from the top of the screen, while it is up; nothing while it is away.</summary>
    public float? CardBottom => Node.IsActiveInScene && !IsClosing ? Screen.Height - card.ScreenRect.Bottom : null;

    /// <summary>Shows the panel, or changes its text.</summary>
    public InteractiveInfoBehaviour Initialize(string text)
    {
        closeTweener?.Kill();
        (infoText.Text, infoText.Color, canvasGroup.Alpha) = (text, Palette.Ink, 1);
        doneMark.SetActive(false);
        Node.SetActive(true);
        return this;
    }

    /// <summary>Offers the skip, if the scene has a price for it or the player has paid before.</summary>
    public InteractiveInfoBehaviour WithSkip(Scene? scene, Action completeInteractive)
    {
        var price = scene is not null && Db.Instance.User.HasRiddleSceneUnlocked(scene.Id) ? 0 : scene?.SkipGoldCost;
        onSkipClick = price is null ? null : () => SkipLayout?.Render(new(scene!.Id, Db.Instance.User.Gold, price, completeInteractive));
        skipButton.Interactable = true;
        skipButton.Node.SetActive(price is not null);
        skipCost.Node.SetActive(price > 0);
        skipCost.Text = $"{price}";
        return this;
    }

    /// <summary>Leaves the panel up with its task, marked done: the skip can no longer be bought, and goes.</summary>
    public void EndSkip()
    {
        (skipButton.Interactable, onSkipClick) = (false, null);
        SkipLayout?.Hide();
        skipButton.Node.SetActive(false);
        doneMark.SetActive(true);
        infoText.Color = Palette.SoftInk;
    }

    /// <summary>
    /// Fades the panel out, marked done as it goes, so that it asks for nothing over what follows. The skip can no longer be bought,
    /// even if its question is up.
    /// </summary>
    public void Close()
    {
        EndSkip();
        closeTweener?.Kill();
        closeTweener = canvasGroup.TweenAlpha(0, CloseSeconds).OnComplete(() => Node.SetActive(false));
    }

    /// <summary>Takes the panel away at once, for something that shows in its place. The skip can no longer be bought.</summary>
    public void Hide()
    {
        Close();
        closeTweener?.Kill();
        Node.SetActive(false);
    }

    protected override void OnCreated() => skipButton.Clicked.Subscribe(click => onSkipClick?.Invoke()).AddTo(this);
}
