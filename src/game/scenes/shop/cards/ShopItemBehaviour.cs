/*
 * Drives a shop card: Render stores the item, sets its tags and shows one of three buttons. A
 * product id leads to a store purchase; without one, the price decides between gold and an advert.
 * The click listeners are added once and read the stored item when clicked, so a card can be
 * rendered again without rewiring. The advert button also has a cooldown, which is restarted when
 * the free time changes.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The card of a gold, energy or bundle item, whose button takes the product, pays gold or plays an advert.</summary>
public abstract partial class ShopItemBehaviour : Component
{
    private readonly Countdown cooldown = new();
    private Plate bestTag = null!;
    private Plate popularTag = null!;
    private Plate profitTag = null!;
    private RichButton purchaseButton = null!;
    private RichButton goldButton = null!;
    private RichButton adsButton = null!;
    private InnerSubject item = new();

    public enum ShopItemType
    {
        Purchase = 0,
        Gold = 1,
        Ads = 2,
    }

    /// <param name="idx">The item's place among those of its type, which picks its picture.</param>
    public virtual void Render(InnerSubject inner, int idx)
    {
        // Stored before anything else, because SetTimer reads the field and not the argument.
        item = inner;
        SetTag(inner);
        if (inner.ProductId.Length > 0)
        {
            SetType(ShopItemType.Purchase);
        }
        else
        {
            SetInnerValue(inner);
        }
    }

    protected override void OnCreated()
    {
        purchaseButton.AddListener(() => ShopPurchases.OnStorePurchaseAsync(item).Forget());
        goldButton.AddListener(() => ShopPurchases.OnPurchaseAsync(item).Forget());
        adsButton.AddListener(() => WatchAdvert().Forget());
    }

    protected override void OnAttached()
    {
        cooldown.AddTo(this);
        // The subscription covers cards of all kinds, so the filter lets only a card that shows
        // its advert button restart the timer.
        ShopPurchases.FreeTimeChanged.Where(_ => adsButton.Node.IsActive).Subscribe(_ => SetTimer()).AddTo(this);
    }

    private Task WatchAdvert() => ShopPurchases.OnWatchAdsAsync(item);

    private void SetInnerValue(InnerSubject inner)
    {
        // A price of 0 gives the advert button; 1 or more gives the gold button with the price as
        // its text.
        if (inner.Price < 1)
        {
            SetType(ShopItemType.Ads);
            SetTimer();
        }
        else
        {
            SetType(ShopItemType.Gold);
            goldButton.Text.Text = $"{inner.Price}";
        }
    }

    private void SetType(ShopItemType type)
    {
        purchaseButton.Node.SetActive(type == ShopItemType.Purchase);
        goldButton.Node.SetActive(type == ShopItemType.Gold);
        adsButton.Node.SetActive(type == ShopItemType.Ads);
    }

    private void SetTag(InnerSubject inner)
    {
        bestTag.Node.SetActive(inner.BestPrice);
        // An item with both flags shows only the best price tag.
        popularTag.Node.SetActive(inner is { MostPopular: true, BestPrice: false });
        profitTag.Node.SetActive(inner.Profit > 0);
        profitTag.Text = $"{inner.Profit}% {_.GetString("Off").ToLowerInvariant()}";
    }

    private void SetTimer()
    {
        var wait = ShopPurchases.GetFreeWait(item);
        // Applied directly as well, so the button's state does not hang on the countdown's first
        // call.
        ShowWait(wait);
        cooldown.Start(wait, ShowWait);
    }

    private void ShowWait(TimeSpan wait)
    {
        // A wait of zero or less enables the button; a longer one locks it and shows the time left
        // in place of the caption.
        adsButton.Interactable = wait <= TimeSpan.Zero;
        adsButton.Text.Text = adsButton.Interactable ? _.GetString("Ads") : wait.ToHourString();
    }
}
