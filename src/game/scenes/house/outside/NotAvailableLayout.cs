/*
 * Shows a short message at the pointer and takes it away again. Render sets the text, starts the
 * timer and places the bubble; the timer and any press both end in Hide. A hideTimer that is not
 * null means that the bubble is showing, so whichever comes first closes it and the other finds
 * nothing to do.
 */
namespace Kestrova.Tessaly.Scenes.House;

/// <summary>A bubble over the pointer that says why a tap did nothing. It leaves by itself, or at the next press.</summary>
public sealed class NotAvailableLayout : Component
{
    private const float ShowTime = 3;
    private const float Width = 640;
    private const float ArrowShift = 235;
    private const float ArrowHeight = 70;

    private readonly AnimationBounceBehaviour animationBounce = new();
    private Node root = null!;
    private Node arrowRoot = null!;
    private Label bodyText = null!;
    private Tween? hideTimer;

    public static string RoomNotAvailable => _.GetString("The room is unavailable but will appear soon!");

    public static string ItemNotAvailable => _.GetString("The item will open at level {0}");

    public void Render(string text)
    {
        bodyText.Text = text;
        animationBounce.Play();
        // Without this the timer of an earlier message would hide the new one too soon.
        hideTimer?.Kill();
        hideTimer = Tween.After(ShowTime, Hide).For(this);

        var point = Node.ScreenToLocal(Pointer.Position);
        // Near an edge the bubble moves inwards and its tail outwards by the same amount, so the
        // tail stays on the pointer. With a width of 1080 and X at 300, 300 + 320 exceeds 540, so
        // side is 1: the bubble centres on 65 and the tail sits 235 right of that, at 300.
        var side = Math.Abs(point.X) + Width / 2 > Screen.Width / 2 ? Math.Sign(point.X) : 0;
        arrowRoot.AnchoredPosition = arrowRoot.AnchoredPosition.WithX(side * ArrowShift);
        root.LocalPosition = point + new Vector2(-side * ArrowShift, ArrowHeight);
    }

    protected override Node Template()
    {
        var bubble = Look.SpeechBubble(width: Width, tailX: 0);
        (root, bodyText, arrowRoot) = (bubble.Node, bubble.Label, bubble.Node.Find("Tail")!);
        root.Add(Look.Heading(_.GetString("Oops!"), Width - 100).Tinted(Palette.Rose)).Node.SendToBack();
        return Look.Group(root.Pivoted(Anchor.Bottom).Having(animationBounce).Inactive()).Intangible();
    }

    protected override void OnCreated() => Pointer.Down.Subscribe(_ => Hide()).AddTo(this);

    private void Hide()
    {
        // Presses also arrive while no bubble shows, and must not play the closing animation.
        if (hideTimer is not null)
        {
            hideTimer.Kill();
            hideTimer = null;
            animationBounce.PlayReverse();
        }
    }
}
