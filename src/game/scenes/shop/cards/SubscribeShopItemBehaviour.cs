/*
 * Builds a showcase card with fixed content whose one action is to open the subscription popup.
 * The button is wired once, on creation, so the card needs no Render call and no item data.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The shop's card that leads to the subscription popup.</summary>
public sealed class SubscribeShopItemBehaviour : Component
{
    private RichButton purchaseButton = null!;

    protected override void OnCreated() => purchaseButton.AddListener(() => OpenOffer().Forget());

    protected override Node Template() => ShopLook.Showcase(
        Palette.Violet.Shade(),
        ShopLook.CardWidth,
        450,
        ShopLook.Heroine(420).At(Anchor.BottomLeft, 10, 0),
        ShopLook.GoldRim(),
        Look.Icon(Icons.Crown, 110).At(Anchor.TopLeft, 420, -26),
        Look.Caption(_.GetString("Premium"), TextSize.Title, 440, 90).Upper().Tinted(Palette.Gold).At(Anchor.TopRight, -40, -16),
        Look.Caption(_.GetString("Adventure pass"), TextSize.Small, 440, 52).Upper().At(Anchor.TopRight, -40, -100),
        ShopLook.EnergyMark(110).At(Anchor.Left, 440, 4),
        Look.Caption("+ " + _.GetString("Daily bonus"), TextSize.Body, 390, 100).Upper().At(Anchor.Right, -50, 0),
        purchaseButton = Look.Button(Palette.Gold, _.GetString("Subscribe"), 540, 120).At(Anchor.BottomRight, -40, 36));

    private static async Task OpenOffer()
    {
        // The popup's name is asked for at each click, not kept from when the card was built. The
        // popup has to be open before it can be rendered, hence the await.
        var popup = await PopupManager.Open<SubscriptionPopup>(SubscriptionHelper.GetPopupName());
        // The popup receives a callback that opens the shop at its default view.
        popup.Render(() => ShopBehaviour.Open(ShopView.Default));
    }
}
