/*
 * Shows one choice with its picture, gold amount and optional best-deal pill, and buys it on a tap
 * anywhere on the card. Colour and size come from the constructor, the item and callback from
 * Render.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>One choice of the triple offer. The whole card is its button.</summary>
public sealed class OfferTripleItemBehaviour(Color color, float width, float height) : Component
{
    private Image icon = null!;
    private Label rewardText = null!;
    private Node bestLayout = null!;
    private RichButton button = null!;

    /// <param name="callback">Is told whether the player got the item.</param>
    public void Render(Sprite sprite, InnerSubject inner, Action<bool> callback)
    {
        (Node.Name, icon.Sprite, rewardText.Text) = (inner.Id, sprite, $"{inner.Gold}");
        bestLayout.SetActive(inner.BestPrice);
        // Clears the listener of an earlier Render, so one tap does not also buy the previous
        // item.
        button.RemoveAllListeners();
        button.AddListener(() => Purchase().Forget());

        // The callback runs after a failed purchase too, and then receives false.
        async Task Purchase() => callback(await ShopPurchases.OnStorePurchaseAsync(inner));
    }

    protected override Node Template()
    {
        var caption = Look.Text(_.GetString("Get"), TextSize.Body, 0, 1).OnColor(Palette.Leaf).Upper().Stretched(12);
        var card = Look.Tile(width, height, color).With(
            icon = Look.Icon(size: width * 0.7f).At(Anchor.Top, 0, -height * 0.08f),
            rewardText = Look.Heading(width: width - 30, height: 76).At(Anchor.Bottom, 0, 142),
            Look.Slab(Palette.Leaf, width - 44, 100, Radius.Round).At(Anchor.Bottom, 0, 32).With(caption),
            bestLayout = Look.Pill(_.GetString("Best deal").ToUpperInvariant(), Palette.Rose, height: 64, maxWidth: width)
                .At(0, height / 2));
        // Tappable gets the same caption object that already sits on the green slab.
        return button = Look.Tappable(card, caption);
    }
}
