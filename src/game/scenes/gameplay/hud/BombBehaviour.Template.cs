/*
 * Builds the bomb's button with its charge ring and marks, and the hint panel that is shown while
 * it is armed. The nodes are kept in fields, which the charging and arming methods then fill, show
 * and hide.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay;

public sealed partial class BombBehaviour
{
    protected override Node Template()
    {
        const float Size = BoosterButton.Size;
        var glow = Look.Glow(Size * 2.2f, Palette.Gold);
        var hint = Look.Caption(_.GetString("Select a place to apply a Bomb and color in the fragments nearby!"), TextSize.Body, 0, 1);
        animation = new AnimationBlobBehaviour(glow);
        // Grouped apart from the glow, so that the bump in SetProgressFill moves the disc, ring
        // and marks as one.
        face = Look.Group(
            BoosterButton.Face(Icons.Bomb),
            actionProgressImage = Look.ProgressRing(Size + 12, Palette.Coral, thickness: 16),
            addObject = BoosterButton.MoreMark(),
            closeObject = Look.Stamp(Glyphs.Close, Palette.Rose, 60).At(Anchor.TopRight, 12, 12));
        // Charging adds to what the ring shows, so it has to start empty.
        actionProgressImage.FillAmount = 0;
        return Look.Group(
            actionLayout = Look.Tile(0, 0, Palette.Glass, Radius.Card)
                .Across(Anchor.Bottom, 200, 100, Look.Margin + 20)
                .With(hint.Stretched(40, 20, 40, 20))
                .Having(new PopIn()),
            ActionButton.Named("Bomb").Sized(Size).At(Anchor.BottomLeft, Look.Margin, y).With(animation.With(glow), face));
    }
}
