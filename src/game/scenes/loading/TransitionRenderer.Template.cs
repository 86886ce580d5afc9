/*
 * Builds the shutter: a backdrop with a round hole, and in front of it the lens with its iris and
 * two rings.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class TransitionRenderer
{
    private const float LensSize = 820;

    protected override Node Template()
    {
        rootLayout = Look.Box(
            LensSize,
            LensSize,
            Look.Group(blurImage = Look.Tile(0, 0, Palette.White, Radius.Round).Stretched()).Fading(0.1f),
            iris = new Iris { Color = Palette.Violet }.Stretched(),
            Look.ProgressRing(LensSize + 84, Palette.Violet.Shade(0.45f), 50),
            Look.ProgressRing(LensSize + 50, Palette.Gold, 16)).At(0, LoadingBehaviour.EmblemY).Scaled(OpenScale);

        // The radius is half of LensSize, 410, and the window is the lens's own node, so hole and
        // lens share one size.
        var hole = new Mask { Inverted = true, Radius = LensSize / 2, Window = rootLayout };
        return Look.Group(Look.Fill(Color.Clear), Look.Backdrop().Having(hole), rootLayout);
    }
}
