/*
 * Builds the popup's tree in two parts: backgrounds that stay visible, and rootLayout, which is
 * hidden while a roll loads. The premium background starts transparent, and SetStyle fades it in
 * or out.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

public sealed partial class FortuneWheelPopup
{
    private const float ButtonWidth = 600;
    private const float ButtonHeight = 168;

    protected override Node Template()
    {
        var spin = _.GetString("Spin");
        // The three spin buttons lie on top of each other in one box, and Fill shows the one that
        // matches the roll's type.
        var controls = Look.Group(
            closeButton = Look.CloseButton().At(Anchor.TopRight, -Look.Margin, -Look.TopBarY),
            Look.Box(
                ButtonWidth,
                ButtonHeight,
                freeSpinButton = Look.Button(Palette.Leaf, spin, ButtonWidth, ButtonHeight).Named("FreeSpin"),
                adSpinButton = Look.VideoButton(spin, ButtonWidth, ButtonHeight).Named("AdSpin"),
                premiumSpinButton = Look.Button(Palette.Gold, spin, ButtonWidth, ButtonHeight, Icons.Gem).Named("PremiumSpin"))
                .At(0, -720),
            nextSpinLayout = Look.Row(
                Look.Word(_.GetString("Next spin in").ToUpperInvariant() + ":", maxWidth: 620).OnColor(Palette.Night),
                timer = Look.Pill(icon: Icons.Stopwatch, height: 88)).At(0, -920));
        // The whole group is hidden during a spin, close button included. The disc must stay
        // outside it to be seen turning.
        spinLayouts = [controls];

        return Look.Group(
            Look.Fill(Palette.Night),
            Look.Backdrop(),
            Look.Group(Look.Fill(Palette.Glass), Look.Icon(Shapes.Rays, 2000).Tinted(Palette.Gold).At(0, 120))
                .Having(premiumBackground = new() { Alpha = 0 }),
            rootLayout = Look.Group(
                Look.Ribbon(_.GetString("Fortune Wheel").ToUpperInvariant(), width: 860).At(0, 860),
                (disc = new()).At(0, 120),
                controls));
    }
}
