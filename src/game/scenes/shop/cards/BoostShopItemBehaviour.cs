/*
 * Shows one bundle, with its art and title chosen by its place in the list and its amounts read
 * from the item. Render fills the images, the title and the currency lines, then hands over to the
 * base class. Template creates the images and the title, so it must have run before Render.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The wide card of a bundle of gold and boosters.</summary>
public sealed class BoostShopItemBehaviour : ShopItemBehaviour
{
    private readonly BoostCurrencyBehaviour[] lines = BoostCurrencyBehaviour.PackLines(150);
    private Image icon = null!;
    private Image goldIcon = null!;
    private Label titleText = null!;

    /// <summary>
    /// Counts from 0; a negative index or one above 5 gets the last title.
    /// </summary>
    public static string GetTitle(int idx) => idx switch
    {
        0 => _.GetString("Apprentice's Bundle"),
        1 => _.GetString("Craftsman's Bundle"),
        2 => _.GetString("Specialist's Bundle"),
        3 => _.GetString("Master's Bundle"),
        4 => _.GetString("Professional's Bundle"),
        5 => _.GetString("Ace's Bundle"),
        _ => _.GetString("Unknown Bundle"),
    };

    public override void Render(InnerSubject inner, int idx)
    {
        // Indexes 0 and 1 get the pots, 2 and 3 the satchel, and later ones the box. The gold icon
        // is taken one step further on, so bundle 0 shows the first heap instead of the plain gold
        // icon.
        icon.Sprite = idx < 2 ? ShopLook.PaintPots : idx < 4 ? ShopLook.Satchel : ShopLook.PaintBox;
        (goldIcon.Sprite, titleText.Text) = (ShopLook.GoldIcon(idx + 1), GetTitle(idx));
        lines.ForEach(line => line.Render(inner));
        base.Render(inner, idx);
    }

    protected override Node Template() => Look.Card(ShopLook.CardWidth, 300).With(
        Look.Tile(236, 268, Palette.Mist).At(Anchor.Left, 16, 0).With(
            icon = Look.Icon(size: 200).At(-6, 18),
            goldIcon = Look.Icon(size: 110).At(56, -72)),
        titleText = Look.Text("", TextSize.Body, 700, 70).Aligned(Anchor.Left).At(Anchor.TopLeft, 280, -30),
        Look.Row(0).With(lines).At(Anchor.BottomLeft, 264, 26),
        Buttons().At(Anchor.BottomRight, -28, 50),
        Profit().At(Anchor.TopRight, -28, -56),
        Tags().At(Anchor.TopRight, -170, 0));
}
