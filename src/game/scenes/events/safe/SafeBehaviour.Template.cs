/*
 * Builds the safe's picture, its bar and its button, and stores the nodes that the rest of the
 * class updates. The bar carries two coin marks. The second is placed for good at the right end,
 * while the first gets its final position in Refresh, once the capacity is known.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

public sealed partial class SafeBehaviour
{
    /// <summary>
    /// Refresh scales the first level by this same width, so the mark stays in line with the bar
    /// when the width changes.
    /// </summary>
    private const float BarWidth = 740;

    protected override Node Template()
    {
        // The caption is added to the toggle itself and not to its faces, so it shows in both
        // states.
        var caption = Look.Caption(_.GetString("Open"), TextSize.Heading, 0, 1).Upper().Stretched(32, 12, 32, 12);
        return Look.Column(
            Look.Tile(Look.ContentWidth, 640, Palette.Teal).With(
                Look.Glow(640),
                safeAnimator = new Skeleton(SkeletonData.Load("art/safe/skeleton")) { BlendSeconds = 0 }.Sized(620).At(0, 14),
                (goldCount = Look.Pill("", Palette.Coral, Icons.Gold, 104)).At(Anchor.Bottom, 0, -30),
                rewardText = Look.Caption("", TextSize.Title, 240, 100).At(Anchor.TopRight, -20, -24).Having(new PopIn())),
            Look.Box(
                BarWidth,
                150,
                progressSlider = Look.ProgressBar(BarWidth, 56, Palette.Gold).At(0, 20),
                (step2 = Mark()).At(Anchor.Left, 0, 20),
                (step3 = Mark()).At(Anchor.Right, StepOffset / 2, 20)),
            noteText = Look.Body(),
            BuyButton = Look.Toggling(Face(Palette.Leaf), Face(Palette.Muted)).Sized(560, 144).With(caption).Named("OpenSafe"));

        static Node Face(Color color) => Look.Slab(color, 0, 0, Radius.Card).Stretched();

        static Plate Mark()
        {
            var amount = Look.Text("", TextSize.Small, 140, 56).At(0, -74);
            // The icon is 100 wide, twice StepOffset, so the offset that Refresh subtracts centres
            // the first mark on its level. The amount is passed on as the plate's label, which
            // lets Refresh set it through Text.
            return new(Look.Icon(Icons.Gold, 2 * StepOffset).With(amount), amount);
        }
    }
}
