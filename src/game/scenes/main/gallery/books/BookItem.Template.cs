/*
 * Builds the card of one book and keeps the nodes that BookItem.Initialize fills, shows or hides.
 * Title and unlock text share the strip below the cover, which works because Initialize turns on
 * just one of them.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

public sealed partial class BookItem
{
    /// <summary>
    /// Pages, cover and caption all start this far from the left, which leaves the binding visible
    /// as the book's back.
    /// </summary>
    private const float Spine = 44;
    /// <summary>
    /// Space kept below the cover for the caption strip, which takes 130 - 32 = 98 of it.
    /// </summary>
    private const float Foot = 130;

    protected override Node Template()
    {
        var card = Look.Box(
            492,
            580,
            Look.Tile(0, 0, Palette.Paper).Stretched(Spine, 14, -12, -22).Named("Pages"),
            binding = Look.Slab(Palette.Violet, 0, 0).Stretched(),
            Look.Tile(10, 500, Palette.White.WithAlpha(0.22f), Radius.Round).At(Anchor.Left, 18, 0),
            Look.Tile(0, 0, radius: Radius.Small).Stretched(Spine, 22, 22, Foot).With(
                coverImage = Look.Picture(null, 0, 0, Radius.Small).Stretched(),
                loaderObject = Look.Spinner(color: Palette.Muted),
                lockObject = Look.Tile(0, 0, Palette.Night.WithAlpha(0.4f), Radius.Small).Stretched()
                    .With(Look.Icon(Icons.Padlock, 150)),
                (progress = Look.Pill(height: 68)).At(Anchor.BottomRight, -14, 14),
                premiumObject = Look.Icon(Icons.Crown, 120).At(Anchor.TopLeft, -26, 34).Rotated(14)),
            Look.Group(
                titleText = Look.Caption("", TextSize.Body, 0, 1).Stretched(),
                unlockText = Look.Caption("", TextSize.Tiny, 0, 1).Stretched()).Across(Anchor.Bottom, Foot - 32, 16, Spine),
            indicatorObject = Look.Badge(size: 76));
        // The whole card takes the tap, padlock included, since a tap on a locked book is what
        // explains or sells it.
        button = Look.Tappable(card);
        return card;
    }
}
