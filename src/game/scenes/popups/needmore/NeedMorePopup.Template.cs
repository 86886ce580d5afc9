/*
 * Holds the layouts for all currencies in one window, of which SetItem shows those that fit. The
 * window starts inactive, so nothing of it is seen while offers are open. The number of cells made
 * here also limits how many shop items FillCells takes.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class NeedMorePopup
{
    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        rootLayout = Look.Window(
            Look.DialogWidth,
            titleText = Look.Ribbon(),
            CloseButton = Look.CloseButton(),
            goldItem = new CurrencyItemBehaviour(CurrencyType.Gold, opensShop: false).OutsideLayout().At(Anchor.Top, 0, 200),
            hintIcon = Look.Illustration(size: 260),
            starsLayout = Path(Icons.Picture, Icons.Star),
            keysLayout = Path(Icons.Home, Icons.Key),
            noteText = Look.Body(),
            currencyLayout = Look.Row(18).With(cellBehaviours = [new(), new(), new()]),
            ActionButton = Look.Button(Palette.Leaf, width: 700)).Inactive());

    private static Node Path(Sprite from, Sprite to) => Look.Row(
        Look.Illustration(from, 250),
        Look.Icon(Glyphs.Arrow, 120).Tinted(Palette.Muted),
        Look.Illustration(to, 250));
}
