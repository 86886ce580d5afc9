/*
 * Fills the speech bubble with a title and a body, then places it at a point given in screen
 * coordinates.
 */
namespace Kestrova.Tessaly.Scenes.House.Story;

/// <summary>The story's speech bubble. It keeps to the upper half of the screen, clear of the faces.</summary>
public sealed class HouseReplicaLayout : BehaviourBase
{
    private const float LowestGap = 50;

    private Plate title = null!;
    private Plate bubble = null!;

    public void Render(ReplicaText replicaText, Vector2 screenPoint)
    {
        (title.Text, bubble.Text) = (replicaText.Title, replicaText.Body);
        SetActive(true);
        // The new text must be laid out first, since the bubble's height is read below.
        LayoutGroup.Flush();
        var point = Node.ScreenToLocal(screenPoint);
        var halfHeight = bubble.Node.Height / 2;
        // With a half height of 100, a point at 80 is raised to 150, while one at 120 stays; x is
        // kept.
        bubble.Node.LocalPosition = point.Y < halfHeight ? point.WithY(halfHeight + LowestGap) : point;
    }

    protected override Node Template() => Look.Group(
        bubble = Look.SpeechBubble(width: 980, tailX: null)
            .With(title = Look.Pill(color: Palette.Rose, height: 88).OutsideLayout().At(Anchor.TopLeft, 50, 60)),
        Look.Pill(_.GetString("Tap to continue")).At(Anchor.Bottom, 0, 70));
}
