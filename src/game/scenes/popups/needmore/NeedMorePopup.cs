/*
 * Handles a shortage of one currency from offers to purchase. Show opens the popup and calls
 * Render, which drops the old wiring, queues the offers and starts RenderPopups. That opens the
 * offers in turn and, if the popup is still wanted, loads the shop and lets SetItem draw the
 * window: a button for earning stars or keys, or cells from FillCells. A purchase in an offer or a
 * cell ends in Succeed. Render may run again on an open popup, so popupsQueue also marks which
 * flow is current.
 */
using Kestrova.Tessaly.Scenes.Gameplay;
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes;

/// <summary>
/// Opens when the player is short of a currency: first the offers that suit it, one by one, then the ways to buy, watch for or
/// earn more. It closes without a result when they got nothing.
/// </summary>
public sealed partial class NeedMorePopup : Popup
{
    private readonly Subject<CurrencyType> onResultSubject = new();
    private Queue<NeedMoreOffer> popupsQueue = [];
    private NeedMoreCellBehaviour[] cellBehaviours = [];
    private Node rootLayout = null!;
    private Plate titleText = null!;
    private Label noteText = null!;
    private Image hintIcon = null!;
    private Node currencyLayout = null!;
    private Node starsLayout = null!;
    private Node keysLayout = null!;
    private CurrencyItemBehaviour goldItem = null!;

    /// <summary>Sends the currency once the player has got more of it.</summary>
    public Observable<CurrencyType> OnResultListener => onResultSubject;

    /// <summary>Leads to where stars or keys are earned.</summary>
    public RichButton ActionButton { get; private set; } = null!;

    public Button CloseButton { get; private set; } = null!;

    /// <summary>Opens the popup for a currency, or turns the open one to it.</summary>
    public static async Task<NeedMorePopup> Show(CurrencyType type)
    {
        var popup = await PopupManager.Open<NeedMorePopup>();
        popup.Render(type);
        return popup;
    }

    public void Render(CurrencyType type)
    {
        // Drops the cell subscriptions that FillCells made for the previous currency. Without
        // this, one purchase would be reported once for each earlier Render.
        DestroyDisposable.Clear();
        // Stays hidden until SetItem has filled it, so the previous currency is not seen
        // meanwhile.
        rootLayout.SetActive(false);
        OnClick(CloseButton, () =>
        {
            CloseSelf();
            // Only the three boosters have a close event. For the rest the name is null and
            // nothing is sent.
            if (CloseEventOf(type) is { } name)
            {
                AnalyticsWrapper.Event(name, ("button", "close"));
            }
        });

        // The queue runs the iterator to its end, so ownership is judged once, before an offer
        // opens. A player who owns nothing gets StarterPack then Triple for gold, but only Starter
        // for energy. The Energy offer comes once Starter is owned.
        popupsQueue = new(NeedMoreRules.Offers(User, type));
        if (popupsQueue.Contains(NeedMoreOffer.Energy))
        {
            OfferBehaviour.TryStart(Store.OfferEnergy, Remotes.OfferEnergyDuration);
        }

        RenderPopups(type, popupsQueue).Forget();
    }

    /// <summary>For a tutorial, in which the player must take an option.</summary>
    public void HideCloseButton() => CloseButton.Node.SetActive(false);

    protected override void OnActivated() => Node.BringToFront();

    private static string? CloseEventOf(CurrencyType type) => type switch
    {
        CurrencyType.Bomb => Meta.BombBoosterPopup,
        CurrencyType.Zooms => Meta.ZoomBoosterPopup,
        CurrencyType.Fills => Meta.FillBoosterPopup,
        _ => null,
    };

    private static (string Title, string Hint) TextsOf(CurrencyType type) => type switch
    {
        CurrencyType.Gold => (_.GetString("Need more gold"), _.GetString("Get more by completing levels or buy some right now")),
        CurrencyType.Stars => (_.GetString("Need more stars"), _.GetString("You can earn them by completing levels")),
        CurrencyType.Energy =>
            (_.GetString("Need more energy"), _.GetString("You can wait for it to restore or buy some right now")),
        CurrencyType.Fills => (_.GetString("Need more Fills"), _.GetString("Tap to color in all areas with the selected color")),
        CurrencyType.Zooms =>
            (_.GetString("Need more Zooms"), _.GetString("Tap to find a small area you need to color in with the selected color")),
        CurrencyType.Keys =>
            (_.GetString("Need more keys"), _.GetString("To earn them, renovate Tamsel's house and collect artifacts in suitcases")),
        CurrencyType.Bomb => (_.GetString("Need a Bomb"), _.GetString("Tap to color in nearby elements of any color")),
        _ => ("", ""),
    };

    /// <summary>Opens and fills an offer's popup.</summary>
    private static async Task<Popup> OpenOffer(NeedMoreOffer offer, CurrencyType type)
    {
        switch (offer)
        {
            case NeedMoreOffer.StarterPack:
                var popup = await PopupManager.Open<StarterPackPopup>();
                popup.Render(type);
                return popup;
            case NeedMoreOffer.Starter:
                return await PopupManager.Render<OfferStarterPopup>();
            case NeedMoreOffer.Energy:
                return await PopupManager.Render<OfferEnergyPopup>();
            default:
                return await PopupManager.Render<OfferTriplePopup>();
        }
    }

    // A later Render starts a queue of its own, and this flow then gives way.
    private async Task RenderPopups(CurrencyType type, Queue<NeedMoreOffer> offers)
    {
        // An offer closed without a result lets the next one open. One closed with true goes to
        // Succeed, and the closing popup then ends the loop through IsCurrent.
        while (IsCurrent() && offers.TryDequeue(out var offer))
        {
            var popup = await OpenOffer(offer, type);
            Fade.Out(Node).Forget();
            if (await popup.WhenClosed())
            {
                Succeed(type);
            }
        }

        // FillCells relies on Db.Shop, so a missing shop is fetched before the window is drawn. If
        // that fails, the popup closes.
        if (IsCurrent() && Db.Shop is null && !await (ServerCall.Optional with { HasBackground = true }).Run(Db.SyncShop))
        {
            CloseSelf();
        }

        // Asked again because the popup may have been closed or rendered anew during the fetch.
        if (IsCurrent())
        {
            SetItem(type);
            ShowSelf();
            MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
            MonoAudioBehaviour.Instance.Play(Internal.Error);
        }

        // Queues are compared by reference, so even two empty ones differ. If Render runs twice
        // for bombs, which have no offers, the first flow finds a queue that is not its own and
        // stops.
        bool IsCurrent() => offers == popupsQueue && !IsClosing;
    }

    private void SetItem(CurrencyType type)
    {
        var isFirstPicture = User.PuzzlesComplete.Count == 0;
        // Stars and keys are not sold here, so they get the action button in place of cells and
        // hint icon.
        var isEarned = type is CurrencyType.Stars or CurrencyType.Keys;
        var (title, hint) = TextsOf(type);
        (titleText.Text, noteText.Text, hintIcon.Sprite) = (title + "?", hint, CurrencyAssets.GetIcon(type, isBig: true));
        starsLayout.SetActive(type == CurrencyType.Stars);
        keysLayout.SetActive(type == CurrencyType.Keys);
        ActionButton.Node.SetActive(isEarned);
        hintIcon.Node.SetActive(!isEarned);
        currencyLayout.SetActive(!isEarned);
        // The "or" belongs to the pattern, so the first-picture condition applies to all three
        // boosters.
        goldItem.SetActive(type is CurrencyType.Fills or CurrencyType.Zooms or CurrencyType.Bomb && !isFirstPicture);
        goldItem.SetValue(withRecount: false);
        rootLayout.SetActive(true);

        if (isEarned)
        {
            ActionButton.Text.Text = type == CurrencyType.Stars ? _.GetString("Earn more stars") : _.GetString("Earn more keys");
            OnClick(ActionButton, () => GoEarn(type));
        }
        else
        {
            FillCells(type, isFirstPicture);
        }

        if (type == CurrencyType.Bomb)
        {
            AnalyticsWrapper.Event(Views.PurchaseBomb);
        }
    }

    private void FillCells(CurrencyType type, bool isFirstPicture)
    {
        foreach (var cell in cellBehaviours)
        {
            cell.SetActive(false);
            // The lambda reads cell.Type when a result arrives, not now, since RenderItem sets it
            // only further down.
            cell.OnResultListener
                .Subscribe(isSuccess => OnResult(type, isSuccess, cell.Type == CellType.Gold))
                .AddTo(DestroyDisposable);
        }

        var items = NeedMoreRules.GetInners(Db.Shop!, type).Take(cellBehaviours.Length).ToList();
        // Items are numbered before they are filtered, so each keeps its own cell. In the first
        // picture, three free zoom items fill cells 0 and 2, and cell 1 stays hidden.
        var shown = items.Index().Where(entry => NeedMoreRules.IsShown(entry.Item, entry.Index, type, isFirstPicture));
        foreach (var (index, item) in shown)
        {
            cellBehaviours[index].RenderItem(item, Icons.Of(type), item.AmountOf(type));
        }

        // With no current puzzle the reward is null as well, so gold then gets the shop cell.
        if (type == CurrencyType.Energy || (type == CurrencyType.Gold && GameplayBehaviour.GetCurrentPuzzle()?.SpecialReward is null))
        {
            // The shop takes the cell after the items. Two items put it in cell 2, while three
            // fill the row, so ElementAtOrDefault gives null and the shop is left out.
            cellBehaviours.ElementAtOrDefault(items.Count)?.RenderShop(() =>
            {
                CloseSelf();
                ShopLink.Open(isEnergyShop: type == CurrencyType.Energy).Forget();
            });
        }
    }

    private void GoEarn(CurrencyType type)
    {
        if (type == CurrencyType.Stars)
        {
            NavigationBehaviour.SetTab(NavigationType.PictureStart);
        }
        else if (type == CurrencyType.Keys)
        {
            SceneFactory.Open(new LoadHouseStrategy());
        }

        // Closes with true because the player chose a way on, but OnResultListener sends nothing,
        // as no currency has been gained yet.
        CloseSelf(withResult: true);
    }

    private void OnResult(CurrencyType type, bool isSuccess, bool isGoldPurchase)
    {
        if (!isSuccess)
        {
            return;
        }

        // Only boosters get this far, since GetInners lets through no gold or energy item with a
        // price of 1 or more.
        if (isGoldPurchase)
        {
            AnalyticsWrapper.Event(Purchases.CoreBoosterForGold, ("boosterType", type));
        }

        Succeed(type);
    }

    private void Succeed(CurrencyType type)
    {
        // Listeners hear of the currency before the popup starts to close.
        onResultSubject.OnNext(type);
        CloseSelf(withResult: true);
    }
}
