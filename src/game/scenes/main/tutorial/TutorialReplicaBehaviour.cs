/*
 * Render fills the bubble, picks a pose, places the node and plays the fade; Close switches the
 * node off at once, with no fade. It can be rendered again while it is up, which is how a tutorial
 * moves on to its next note.
 */
namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>Tamsel's portrait beside a bubble with her advice.</summary>
public sealed class TutorialReplicaBehaviour : Component
{
    private const string Speaker = "tamsel";

    private static readonly string[] Poses = [Stock.Neutral, "happy", "surprised"];

    private readonly AnimationFadeBehaviour fadeAnimator = new();
    private Label replicaText = null!;
    private Image poseImage = null!;

    /// <param name="position">From the middle of the parent's bottom edge.</param>
    /// <param name="poseIdx">Negative for any but the last.</param>
    public void Render(Vector2 position, string text, int poseIdx)
    {
        // Hidden before anything changes, so that a bubble already up does not show its new text
        // or place ahead of the fade.
        fadeAnimator.Hide();
        (replicaText.FontSize, replicaText.Text) = (TutorialNotes.GetFontSize(), text);
        // A negative index draws one of the first two poses; the last is shown only when 2 is
        // passed.
        poseImage.Sprite = Sprite.Load(Stock.Portrait(Speaker, Poses[poseIdx < 0 ? Chance.Range(0, Poses.Length - 1) : poseIdx]));
        Node.AnchoredPosition = position;
        Node.SetActive(true);
        fadeAnimator.Render();
    }

    public void Close() => Node.SetActive(false);

    protected override Node Template()
    {
        // The mask's radius of 131 is half the 262 tile, which makes the portrait's window round.
        var bubble = Look.Card(0, 0).Stretched().Having(fadeAnimator).With(
            Look.Slab(Palette.Gold, 290, 290, Radius.Round).At(Anchor.Left, -14, 16).With(
                Look.Tile(262, 262, Palette.Dusk[2], Radius.Round).Having(new Mask { Radius = 131 })
                    .With(poseImage = Look.Icon(size: 280).At(0, -10))),
            replicaText = Look.Body("", 0, 1).Aligned(Anchor.Left).Stretched(306, 24, 36, 24));
        return Look.Box(1010, 260, bubble).At(Anchor.Bottom, 0, 0).Inactive();
    }
}
