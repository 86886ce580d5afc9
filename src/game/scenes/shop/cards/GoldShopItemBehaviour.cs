namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The tile of a gold pack.</summary>
public sealed class GoldShopItemBehaviour : ShopItemBehaviour
{
    private Image icon = null!;
    private Label titleText = null!;

    public override void Render(InnerSubject inner, int idx)
    {
        (icon.Sprite, titleText.Text) = (ShopLook.GoldIcon(idx), string.Format(_.GetString("{0} Gold"), inner.Gold));
        base.Render(inner, idx);
    }

    protected override Node Template() =>
        Tile(Look.Tile(0, 0), icon = Look.Icon(size: 196), titleText = Look.Text("", TextSize.Body, 0, 1));
}
