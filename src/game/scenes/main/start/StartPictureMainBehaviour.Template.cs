/*
 * Builds the start tab's node tree and fills the fields that the rendering methods write to.
 * Captions start blank because RenderSpecial and InitPlayButton depend on the picture, which is
 * known later.
 */
using Kestrova.Tessaly.Scenes.LiveEvents;
using Kestrova.Tessaly.Scenes.Main.Missions;

namespace Kestrova.Tessaly.Scenes.Main;

public sealed partial class StartPictureMainBehaviour
{
    protected override Node Template()
    {
        var hardLabel = Look.Pill(_.GetString("Difficult level").ToUpperInvariant(), Palette.Coral, Icons.Flame, 88, FrameSize);
        var hardGlow = Look.Glow(1900, Palette.Coral);
        // Label and glow sit in different parents, so they are kept together here for
        // RenderSpecial to switch as one.
        hardObjects = [hardLabel, hardGlow];
        energyCost = Look.Pill("", Palette.Violet, Icons.Energy, 104).Named("EnergyCost");
        playButton = Look.Button(Palette.Leaf, "", 600, 168).Named("Play");
        var window = Look.Window(
            Look.DialogWidth,
            title = Look.Ribbon(),
            closeButton = Look.CloseButton(),
            hardLabel,
            Preview().With(
                (decorBehaviour = new()).OutsideLayout().At(Anchor.BottomRight, 56, 56).Rotated(-6),
                new BombsMissionInfoPictureBehaviour().OutsideLayout().At(Anchor.TopRight, 60, 10),
                StressBehaviour.OutsideLayout().At(Anchor.TopLeft, -36, 24)),
            Look.Row(new BattlePassInfoPictureBehaviour(), new TournamentInfoPictureLayout())
                .OutsideLayout().At(Anchor.Bottom, 0, -70).Pivoted(Anchor.Top),
            specialRewardBehaviour = new(FrameSize),
            Look.Box(600, 168, playButton, energyCost.At(Anchor.Right, 70, 0)));
        // The tutorial is a sibling of rootLayout, so hiding rootLayout takes away the window and
        // glow without hiding the tutorial.
        return Look.Group(rootLayout = Look.Group(hardGlow, window), tutorialBehaviour = new(StressBehaviour));
    }
}
