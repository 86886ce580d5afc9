namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>One product on an offer's card: its counts, its discount and its button.</summary>
public sealed class OfferItemBehaviour(string productId, params CurrencyType[] types) : Component
{
    public const float Width = ShopLook.CardWidth - 40;

    private readonly OfferCurrencyBehaviour[] currencies = [.. types.Select(type => new OfferCurrencyBehaviour(type, types.Length))];
    private DiscountBehaviour discount = null!;
    private RichButton purchaseButton = null!;

    public string ProductId => productId;

    public void Render(InnerSubject inner, Action callback)
    {
        SetCurrency(inner);
        discount.Render(inner.Profit);
        purchaseButton.RemoveAllListeners();
        purchaseButton.AddListener(callback);
    }

    protected override Node Template() => Look.Tile(Width, 290, Palette.Card).Named(productId).With(
        Look.Row(types.Length > 3 ? 0 : 24).With(currencies).At(-150, 0),
        purchaseButton = ShopLook.GetButton().At(Anchor.BottomRight, -28, 32),
        discount = new DiscountBehaviour().Scaled(0.85f).At(Anchor.TopRight, -100, -14));

    private void SetCurrency(InnerSubject inner) => currencies.ForEach(currency => currency.Render(inner));
}

/// <summary>A count on an offer's card, as large as the number of its neighbours allows.</summary>
public sealed class OfferCurrencyBehaviour(CurrencyType type, int inRow) : BoostCurrencyBehaviour(type, Math.Min(210, 620f / inRow));
