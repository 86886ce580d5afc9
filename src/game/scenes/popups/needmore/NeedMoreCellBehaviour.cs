/*
 * Fills one cell with a single way to get more and reports how it went. RenderItem and RenderShop
 * pick the kind and give Render the action behind its button. OnCreated merges the three buttons
 * into one stream that runs the current action, whose outcome goes out through onResultSubject.
 * Adverts also have a cooldown that keeps their button off until the wait is over.
 */
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes;

public enum CellType
{
    Gold = 0,
    Ads = 1,
    Shop = 2,
}

/// <summary>One way to get more of a currency: for gold, for an advert, or in the shop.</summary>
public sealed partial class NeedMoreCellBehaviour : BehaviourBase
{
    private readonly Subject<bool> onResultSubject = new();
    private readonly Countdown cooldown = new();
    private Image cellIcon = null!;
    private Label cellText = null!;
    private RichButton goldButton = null!;
    private RichButton adsButton = null!;
    private RichButton shopButton = null!;
    private Func<Task>? action;
    private Task? running;
    private InnerSubject? advertItem;

    public CellType Type { get; private set; }

    /// <summary>Sends whether the player got the item.</summary>
    public Observable<bool> OnResultListener => onResultSubject;

    /// <summary>An item without a price is had for an advert.</summary>
    public void RenderItem(InnerSubject inner, Sprite? icon, int count)
    {
        (cellIcon.Sprite, cellText.Text) = (icon, $"x{count}");
        if (inner.Price < 1)
        {
            RenderAds(inner);
        }
        else
        {
            RenderGold(inner);
        }
    }

    public void RenderShop(Action callback)
    {
        (cellIcon.Sprite, cellText.Text) = (Icons.Shop, _.GetString("Shop"));
        Render(CellType.Shop, () =>
        {
            // False goes out first, because a visit to the shop gets the player nothing by itself
            // and the callback may close the listening popup.
            onResultSubject.OnNext(false);
            callback();
            return Task.CompletedTask;
        });
    }

    protected override void OnCreated()
    {
        Observable.Merge(goldButton.Clicked, adsButton.Clicked, shopButton.Clicked)
            .Where(click => running is not { IsCompleted: false })
            .Subscribe(click => (running = action!()).Forget())
            .AddTo(this);
        // The advertItem stays set when the cell turns to gold or shop, so Type must be checked
        // too.
        ShopPurchases.FreeTimeChanged.Where(_ => Type == CellType.Ads && advertItem is not null)
            .Subscribe(_ => SetTimer(ShopPurchases.GetFreeWait(advertItem!)))
            .AddTo(this);
    }

    protected override void OnDeactivated() => cooldown.Stop();

    private void RenderAds(InnerSubject inner)
    {
        advertItem = inner;
        Render(CellType.Ads, async () => onResultSubject.OnNext(await ShopPurchases.OnWatchAdsAsync(inner)));
        SetTimer(ShopPurchases.GetFreeWait(inner));
    }

    private void RenderGold(InnerSubject inner)
    {
        goldButton.Text.Text = $"{inner.Price}";
        Render(CellType.Gold, async () => onResultSubject.OnNext(await ShopPurchases.OnPurchaseAsync(inner)));
    }

    /// <summary>
    /// Clearing running lets the new content take a click even if the previous action has not
    /// finished. The buttons are switched before the cell is activated, so an old one does not
    /// show.
    /// </summary>
    private void Render(CellType type, Func<Task> onClick)
    {
        (Type, action, running) = (type, onClick, null);
        goldButton.Node.SetActive(type == CellType.Gold);
        adsButton.Node.SetActive(type == CellType.Ads);
        shopButton.Node.SetActive(type == CellType.Shop);
        SetActive(true);
    }

    private void SetTimer(TimeSpan wait)
    {
        // Drawn here as well, because without a wait the countdown is not started and would not
        // turn the button on.
        ShowWait(wait);
        if (wait > TimeSpan.Zero)
        {
            cooldown.Start(wait, ShowWait);
        }
    }

    private void ShowWait(TimeSpan wait)
    {
        adsButton.Interactable = wait <= TimeSpan.Zero;
        adsButton.Text.Text = adsButton.Interactable ? _.GetString("Watch video") : RichTime.ToHourString(wait);
    }
}
