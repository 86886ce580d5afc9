/*
 * Builds the nodes of one box cell and fills the fields that the rest of the class writes to. The
 * type of box decides the skin, the colours, the caption's height and whether a price is shown.
 * The cell starts with its root inactive and the spinner in view, until SetLoadingState turns that
 * round.
 */
namespace Kestrova.Tessaly.Scenes.Main;

public sealed partial class BoxCellBehaviour
{
    private const float Width = 236;

    protected override Node Template()
    {
        var price = Look.Row(6, Look.Icon(Icons.Gold, 44), costText = Look.Word("", TextSize.Small, 140).OnColor(Palette.Night));
        // The row is only hidden for a level box, so Render can write costText for both kinds.
        price.SetActive(!IsLevelBox);
        titleText = Look.Caption("", TextSize.Tiny, Width - 28, IsLevelBox ? 88 : 38);
        root = Look.Group(
            shine = Look.Glow(400).At(0, 44),
            Look.Box(200, 200, Look.Icon(Icons.Of(Skin), 200).Having(shake)).At(0, 52),
            titleLayout = Look.Tile(Width - 12, 104, Palette.Glass).With(Look.Column(0, titleText, price)).At(Anchor.Bottom, 0, 8),
            take = Look.Pill("", IsLevelBox ? Palette.Leaf : Palette.Coral, IsLevelBox ? null : Icons.Gold, 84, Width)
                .At(Anchor.Bottom, 0, 24));
        button = Look.Tappable(root.Named(IsLevelBox ? "LevelBox" : "GoldBox").Inactive());
        return Look.Box(Width, 300, root, loader = Look.Spinner(90));
    }
}
