/*
 * Builds the overlay of the tutorial: the dimmer with its holes, the speech bubble, the hand with
 * a block, and a button for taps. It all starts transparent or inactive, and the other half of the
 * class reveals the pieces as they are needed.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle.Tutorial;

public sealed partial class TutorialLayout
{
    protected override Node Template()
    {
        holes = [new Node("Hole"), new Node("Hole")];
        // Each round wraps the result so far in another inverted mask. The dimming therefore shows
        // only outside both holes, and moving a hole node is enough to move its opening.
        var dimmer = holes.Aggregate(
            (Node)Look.Fill(Palette.Glass).Intangible(),
            (inner, hole) => new Mask { Inverted = true, Window = hole, Radius = Radius.Small }.Stretched().With(inner));
        return Look.Screen(
                dimmer,
                replicaCanvasGroup = new CanvasGroup { Alpha = 0, BlocksPointer = false }.Sized(1030, 340).At(Anchor.Top, 0, -265).With(
                    Look.ListRow(
                        1030,
                        340,
                        speakerFrame = BlocksPuzzleLayout.Portrait(speaker = new Image().Stretched(), Palette.Sky.Lighter(0.5f)),
                        replicaText = Look.Body("", 660, 280))),
                hand = new CanvasGroup { Alpha = 0 }.With(
                    heldBlock = Look.Icon(BlocksPuzzleAssets.DefaultBlockSprite).Tinted(Palette.White.WithAlpha(0.7f)),
                    Look.Icon(Icons.Hand, 190).Pivoted(new(0.38f, 0.92f))),
                backgroundButton = new Button { IgnoresUiSwitch = true }.Named("TutorialTap").Stretched().Inactive())
            .With(holes)
            .InLayer(Layers.TutorialDimmer)
            .Having(canvasGroup = new CanvasGroup { Alpha = 0 });
    }
}
