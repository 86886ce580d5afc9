/*
 * Supplies the steps that DragTray's pointer handlers leave open. A request resets the tray and
 * shows the screen; a press asks MayTake, and a drop on the target runs Place. OnHoldChanged then
 * rewrites the instruction after each change of hold.
 */
namespace Kestrova.Tessaly.Scenes.Story.Riddles;

/// <summary>The tray that explains itself, closes up as it empties, and can demand an order. It is hidden until it is requested.</summary>
public sealed class DragAndDropRiddleBehaviourV2(params IReadOnlyList<Draggable> draggables) : DragTray(draggables)
{
    private const float PlaceSeconds = 0.5f;
    private const float CloseSeconds = 0.3f;

    private readonly CanvasGroup canvasGroup = new();
    private Label infoText = null!;
    private Action<int>? onWrongStep;

    /// <summary>Demands the order of the list. The callback gets the index that was expected.</summary>
    public DragAndDropRiddleBehaviourV2 WithOrder(Action<int> onWrong)
    {
        onWrongStep = onWrong;
        return this;
    }

    public override Task RequestInteractionAsync(Action? onStepComplete = null)
    {
        // The base clears the placed pictures first, so the instruction set below sees a full
        // tray.
        var request = base.RequestInteractionAsync(onStepComplete);
        Node.SetActive(true);
        OnHoldChanged(false);
        return request;
    }

    public void Close()
    {
        canvasGroup.BlocksPointer = false;
        canvasGroup.TweenAlpha(0, CloseSeconds).OnComplete(() => Node.SetActive(false)).Forget();
    }

    protected override Node Template() => Look.Screen(Tray(infoText = Look.Note(width: 960, height: 70))).Having(canvasGroup).Inactive();

    /// <summary>
    /// The parent is the tile that Tray wraps around the picture, so the whole cell can be gripped.
    /// </summary>
    protected override Node Grip(Draggable pair) => pair.Source.Node.Parent!;

    protected override bool MayTake(Draggable pair)
    {
        if (IsRequested && onWrongStep is not null && pair != Remaining.First())
        {
            // The count of placed pictures is the expected index: with 4 in the list and 3
            // remaining, it is 1.
            onWrongStep(Draggables.Count - Remaining.Count());
            return false;
        }

        return IsRequested;
    }

    protected override bool IsOverTarget(Draggable pair, SpriteRenderer copy) => pair.Target.Bounds.Contains(copy.Node.WorldPosition);

    protected override void Place(Draggable pair)
    {
        pair.Renderer?.TweenAlpha(1, PlaceSeconds).Forget();
        GameObjects.Active([.. pair.Target.Node.Children]);
        var cell = Grip(pair);
        cell.TweenScale(0, PlaceSeconds).Forget();
        // Width shrinks along with scale so that the row closes the gap.
        cell.TweenWidth(0, PlaceSeconds).OnComplete(() => cell.SetActive(false)).Forget();
    }

    /// <summary>
    /// DragTray records a placed picture before calling this, so the last drop leaves the text
    /// empty.
    /// </summary>
    protected override void OnHoldChanged(bool isHolding) => infoText.Text =
        isHolding ? _.GetString("Drag an object to place it belongs")
        : Remaining.Any() ? _.GetString("Tap and hold to take an object")
        : "";
}
