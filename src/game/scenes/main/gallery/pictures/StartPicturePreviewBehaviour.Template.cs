/*
 * Builds the dialog with both a preview and a locked picture, of which Render shows one, above the
 * price and the play button. The root carries LayoutName because RenderUnsafe finds the pop-up by
 * that name.
 */
using Kestrova.Tessaly.Scenes.Main.Missions;

namespace Kestrova.Tessaly.Scenes.Main.Gallery;

public sealed partial class StartPicturePreviewBehaviour
{
    protected override Node Template() => Look.Dialog(
        title = Look.Ribbon(),
        closeButton = Look.CloseButton(),
        Look.Column(
            pictureLayout = Preview(),
            lockLayout = Look.Frame(FrameSize, FrameSize, Look.Tile(0, 0, Palette.Mist, 0).With(
                Look.Glow(FrameSize, Palette.White), Look.Icon(Icons.Palette, 380), Look.Icon(Icons.Padlock, 170).At(150, -140))),
            new BombsMissionInfoPictureBehaviour().OutsideLayout().At(Anchor.TopRight, 60, 10),
            StressBehaviour.OutsideLayout().At(Anchor.TopLeft, -36, 24)),
        price = new(104),
        playButton = Look.Button(Palette.Leaf, "", 600, 168)).Named(LayoutName);
}
