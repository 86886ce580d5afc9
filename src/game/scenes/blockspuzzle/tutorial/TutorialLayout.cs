/*
 * Draws what TutorialBehaviour asks for during the lessons. The overlay fades in on activation,
 * and Hide fades it out. Replies and the hand each run as a stored tween, which is killed before a
 * new one takes over, so that two never fight over the same nodes. NextTap is awaited by steps
 * that need no drag.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle.Tutorial;

/// <summary>The tutorial's dimmer with its two holes, the speech bubble and the hand.</summary>
public sealed partial class TutorialLayout(Func<Sprite?> opponentFace) : Component
{
    private const float FadeTime = 0.25f;
    private const float HandPause = 0.1f;

    /// <summary>
    /// In world units: the hand comes in from the lower right of the figure.
    /// </summary>
    private static readonly Vector2 HandApproach = new(0.75f, -0.75f);

    private CanvasGroup canvasGroup = null!;
    private Button backgroundButton = null!;
    private Node[] holes = [];
    private CanvasGroup hand = null!;
    private Node heldBlock = null!;
    private CanvasGroup replicaCanvasGroup = null!;
    private Label replicaText = null!;
    private Image speaker = null!;
    private Node speakerFrame = null!;
    private Tween? handSequence;
    private Tween? replicaSequence;

    /// <summary>
    /// The caller has to await this before it deactivates the node.
    /// </summary>
    public Task Hide() => canvasGroup.TweenAlpha(0, FadeTime).AsTask();

    public void RenderTamselReplica(string replica) => RenderReplica(replica, isTamsel: true);

    public void RenderOpponentReplica(string replica) => RenderReplica(replica, isTamsel: false);

    /// <summary>The heroine speaks from the left, the opponent from the right.</summary>
    public void RenderReplica(string replica, bool isTamsel)
    {
        replicaSequence?.Kill();
        // The text and face change in the middle, while the bubble is invisible, so the player
        // does not see the swap. With 0.25 seconds each way, a reply is fully shown after half a
        // second.
        replicaSequence = Tween.Sequence()
            .Append(replicaCanvasGroup.TweenAlpha(0, FadeTime))
            .AppendCallback(() =>
            {
                replicaText.Text = replica;
                speaker.Sprite = isTamsel ? Sprite.Load(Stock.Portrait("tamsel", "thinking")) : opponentFace();
                // Index 0 puts the face first in the row, and the largest number puts it last,
                // behind the text.
                speakerFrame.SiblingIndex = isTamsel ? 0 : int.MaxValue;
            })
            .Append(replicaCanvasGroup.TweenAlpha(1, FadeTime));
    }

    /// <summary>Leaves up to two rectangles of the screen undimmed.</summary>
    public void Spotlight(params IReadOnlyList<Rect> areas)
    {
        foreach (var (index, hole) in holes.Index())
        {
            // A missing area is an empty rectangle, so with one area given the second hole shrinks
            // to nothing. Areas beyond the second are ignored.
            var area = areas.ElementAtOrDefault(index);
            (hole.Size, hole.WorldPosition) = (area.Size, area.Center);
        }
    }

    /// <summary>Shows a drag between two points of the world, again and again.</summary>
    public void RenderHand(Vector2 from, Vector2 to)
    {
        // Ends the previous loop, which would otherwise go on forever and pull the hand elsewhere.
        HideHand();
        var camera = Camera.Main!;
        hand.Node.AnchoredPosition = FromMiddle(from + HandApproach);
        (heldBlock.Size, heldBlock.LocalPosition) = (new(camera.PixelsPerUnit * 0.8f), Vector2.UnitY * Settings.FigureShift * camera.PixelsPerUnit);
        // One round takes 1.45 seconds: 0.25 to approach and appear, 0.1 of rest, 1 to drag, and
        // 0.1 of rest.
        handSequence = Tween.Sequence()
            .Append(hand.TweenAnchoredPosition(FromMiddle(from), FadeTime).Ease(Ease.Linear))
            .Join(hand.TweenAlpha(1, FadeTime).Ease(Ease.Linear))
            .AppendInterval(HandPause)
            .Append(hand.TweenAnchoredPosition(FromMiddle(to), 1).Ease(Ease.Linear))
            .AppendInterval(HandPause)
            .Loops(Tween.Forever);

        // Anchored positions count from the middle of the screen: on a screen 1000 wide, a point
        // at 600 becomes 100.
        Vector2 FromMiddle(Vector2 world) => camera.WorldToScreen(world) - Screen.Size / 2;
    }

    public void HideHand()
    {
        // Killed before the alpha is cleared, or the running loop would make the hand visible
        // again.
        handSequence?.Kill();
        hand.Alpha = 0;
    }

    /// <summary>Covers the screen with a button until it is tapped once.</summary>
    public async Task NextTap()
    {
        await ActivateAndGetBackgroundButton().Clicked.AsTaskOnNext(Lifetime);
        // Left active, the button would go on covering the screen and catch the drags of the next
        // lesson.
        backgroundButton.Node.SetActive(false);
    }

    protected override void OnActivated() => canvasGroup.TweenAlpha(1, FadeTime).Forget();

    /// <summary>
    /// The loop has no end of its own, so it is stopped here.
    /// </summary>
    protected override void OnDeactivated() => HideHand();

    private Button ActivateAndGetBackgroundButton()
    {
        backgroundButton.Node.SetActive(true);
        return backgroundButton;
    }
}
