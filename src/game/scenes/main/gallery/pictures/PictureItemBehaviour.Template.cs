/*
 * Builds the cell: a square picture area with marks over it, and a foot that holds either a
 * caption or a price. pictureLayout and lockLayout fill the same area and Initialize shows one of
 * them, so neither is rebuilt when the cell gets another picture.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

public sealed partial class PictureItemBehaviour
{
    private const float Foot = 116;
    private const float Border = 16;

    protected override Node Template()
    {
        // The tile is 496 wide and 496 - 16 + 116 = 596 high. Less the borders and the foot, that
        // leaves 464 by 464 for the picture.
        var cell = Look.Tile(496, 496 - Border + Foot).With(
            Look.Group(
                pictureLayout = Look.Group(
                    pictureImage = Look.Icon().Stretched(),
                    progressImage = Look.Icon().Stretched(),
                    loadingLayout = Look.Spinner(color: Palette.Muted).Fading()).Having(new Mask { Radius = Radius.Small }),
                lockLayout = Look.Group(Look.Icon(Sprite.Load("art/books/unopened")).Stretched(), lockIcon = Look.Icon(size: 180))
                    .Having(new Mask { Radius = Radius.Small }),
                progressSlider = Look.ProgressBar(0, 28).Across(Anchor.Bottom, 28, 18, 28),
                newLayout = Tag(_.GetString("New"), Palette.Rose).At(Anchor.TopRight, -12, -12),
                premiumLayout = Tag(_.GetString("Special"), Palette.Gold).At(Anchor.TopLeft, 12, -12))
                .Stretched(Border, Border, Border, Foot),
            Look.Group(pictureText = Look.Text("", TextSize.Small, 0, 1).Stretched(), price = new(80))
                .Across(Anchor.Bottom, Foot - 20, 12, 24));
        button = Look.Tappable(cell);
        return cell;

        static Node Tag(string text, Color color) => Look.Pill(text.ToUpperInvariant(), color, height: 64, maxWidth: 250);
    }
}
