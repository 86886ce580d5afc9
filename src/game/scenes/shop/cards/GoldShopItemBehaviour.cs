namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The card of a gold pack: an upright tile in a grid, or a wide, low card where the packs stand in one column.</summary>
public sealed class GoldShopItemBehaviour : ShopItemBehaviour
{
    public const float WideHeight = 250;

    private Image icon = null!;
    private Label titleText = null!;

    /// <summary>Lays the icon, the title and the button in a row. It is read once, when the card is first built.</summary>
    public bool IsWide { get; init; }

    public override void Render(InnerSubject inner, int idx)
    {
        (icon.Sprite, titleText.Text) = (ShopLook.GoldIcon(idx), string.Format(_.GetString("{0} Gold"), inner.Gold));
        base.Render(inner, idx);
    }

    protected override Node Template() => IsWide
        ? Look.Card(ShopLook.CardWidth, WideHeight).With(
            Look.Tile(236, WideHeight - 32).At(Anchor.Left, 16, 0).With(icon = Look.Icon(size: 190).At(0, 6)),
            titleText = Look.Text("", TextSize.Body, 380, 80).Aligned(Anchor.Left).At(Anchor.Left, 284, 0),
            Buttons().At(Anchor.Right, -28, -10),
            Profit().At(Anchor.TopRight, -28, -12),
            Tags().At(Anchor.TopLeft, 134, 0))
        : Tile(Look.Tile(0, 0), icon = Look.Icon(size: 196), titleText = Look.Text("", TextSize.Body, 0, 1));
}
