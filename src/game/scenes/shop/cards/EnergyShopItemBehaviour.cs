/*
 * Fills an energy tile whose colours follow the price: below 1 it gets the advert stage and a
 * white title, otherwise the plain stage and a berry title. Tags, buttons and the cooldown are
 * left to the base Render.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The tile of some energy: blue when it is had for an advert, cream when for gold.</summary>
public sealed class EnergyShopItemBehaviour : ShopItemBehaviour
{
    private static readonly Color AdsTitleColor = Palette.White;
    private static readonly Color PurchaseTitleColor = Palette.Berry;

    private Node adsLayout = null!;
    private Node goldLayout = null!;
    private Image icon = null!;
    private Label titleText = null!;

    public override void Render(InnerSubject inner, int idx)
    {
        // The base class uses the same limit to choose between the advert and gold buttons, so the
        // two tests have to change together.
        var isAdvert = inner.Price < 1;
        adsLayout.SetActive(isAdvert);
        goldLayout.SetActive(!isAdvert);
        // Places 0 and 1 get the single energy picture, places from 2 on the pile.
        icon.Sprite = idx < 2 ? Icons.Energy : Icons.EnergyPile;
        titleText.Text = string.Format(_.GetString("{0} Energy"), inner.Energy);
        titleText.Color = isAdvert ? AdsTitleColor : PurchaseTitleColor;
        base.Render(inner, idx);
    }

    protected override Node Template() => Tile(
        Look.Group(adsLayout = Look.Tile(0, 0, Palette.Sky.Shade(0.5f)).Stretched(), goldLayout = Look.Tile(0, 0).Stretched()),
        icon = Look.Icon(size: 196),
        titleText = Look.Text("", TextSize.Body, 0, 1));
}
