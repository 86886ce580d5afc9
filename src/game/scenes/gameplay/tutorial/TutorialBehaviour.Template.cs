/*
 * Builds the tutorial's screen and fills the fields that the lesson code later drives: the dimmer,
 * the tip with its portrait, the button and the hand. The tip and the button start inactive, and
 * the dimmer starts transparent, so nothing covers the picture until a lesson asks for it.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

public sealed partial class TutorialBehaviour
{
    private const float PoseSize = 220;

    /// <summary>
    /// Steps choose a pose by its index here, so the order matters: the bomb's charging step passes
    /// 1 for the thinking pose.
    /// </summary>
    private static readonly string[] Poses = [Stock.Neutral, "thinking", "happy"];

    protected override Node Template()
    {
        // The dimmer lies behind the picture, which stays bright and takes taps.
        tutorialBackground = Look.Tile(0, 0, Palette.Violet.Shade(0.4f).WithAlpha(0), 0).Stretched().InLayer(Layers.Background);
        var bubble = Look.Card(1030, PoseSize + 40).Named("Tip").Intangible().With(
            replicaText = Look.Body("", 0, 1).Aligned(Anchor.Left).Stretched(48, 16, PoseSize + 44, 16),
            Look.Tile(PoseSize, PoseSize, Palette.Sunlight, Radius.Round)
                .At(Anchor.Right, -20, 0)
                .Having(new Mask { Radius = PoseSize / 2 })
                .With(characterPoseImage = Look.Icon(size: PoseSize)));
        (bubble.BorderWidth, bubble.BorderColor) = (6, Palette.Violet);
        return Look.Screen(
            tutorialBackground,
            replicaLayout.At(Anchor.Bottom, 0, 0).With(bubble.At(0, -90)).Inactive(),
            ContinueButton = Look.Button(Palette.Leaf, _.GetString("Continue")).At(Anchor.Bottom, 0, 150).Inactive(),
            Hand = new TutorialHand()).InLayer(Layers.PostProcessing);
    }
}
