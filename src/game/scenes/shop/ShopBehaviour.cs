/*
 * Loads the catalogue and fills the shop's sections with cards. Open leaves the wanted view in two
 * static switches and selects the tab; Initialize then starts Load, which waits for the sync and
 * calls Refresh. Refresh lets ShopSelection decide what to show, empties the sections, fills them
 * and clears the switches. Selections may overlap while a sync is under way, so a visit number
 * decides which of them builds.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The Shop tab. Each time it is selected it builds its cards anew, in the view that the two switches ask for.</summary>
public sealed partial class ShopBehaviour : NavigationLayoutBehaviour
{
    /// <summary>
    /// The gold, energy and bundle keys are compared with an item's Type in the catalogue.
    /// BaseTypeKey serves here as the tab name sent to analytics.
    /// </summary>
    public const string GoldTypeKey = "gold";
    public const string EnergyTypeKey = "energy";
    public const string BundleTypeKey = "bundle";
    public const string BaseTypeKey = "base";

    /// <summary>
    /// Static because Open is static and leaves its request before an instance reads it. Both false
    /// means the default view.
    /// </summary>
    private static readonly AppLocal<bool> EnergySwitch = new(() => false);
    private static readonly AppLocal<bool> FullSwitch = new(() => false);

    private ScrollView scroll = null!;
    private Node content = null!;
    private Node premiumSpawnPoint = null!;
    private Node offerSpawnPoint = null!;
    private Node goldSpawnPoint = null!;
    private Node energySpawnPoint = null!;
    private Node boostSpawnPoint = null!;
    private RichButton moreOffersButton = null!;
    /// <summary>
    /// Number of the latest Load, by which an older one finds out that it has been overtaken.
    /// </summary>
    private int visit;

    /// <summary>The next build shows energy alone. It wins over <see cref="IsFullShop"/>; every build clears both.</summary>
    public static bool IsEnergyShop { get => EnergySwitch.Value; set => EnergySwitch.Value = value; }

    /// <summary>The next build shows everything but energy.</summary>
    public static bool IsFullShop { get => FullSwitch.Value; set => FullSwitch.Value = value; }

    private static bool HasEnergyOffer => OfferEnergyBehaviour.IsActive && !User.Owns(Store.OfferEnergy);

    private static bool HasArtistOffer => OfferArtistBehaviour.IsActive && !User.Owns(Store.OfferArtist);

    /// <summary>
    /// Owning either of the two products ends the offer.
    /// </summary>
    private static bool HasDoubleOffer =>
        OfferDoubleBehaviour.IsActive && !User.Owns(Store.OfferDouble1) && !User.Owns(Store.OfferDouble2);

    /// <summary>
    /// Refresh empties and shows the sections through this list. A section missing from it would
    /// keep its old cards and gain new ones at each build.
    /// </summary>
    private Node[] SpawnPoints => [premiumSpawnPoint, offerSpawnPoint, goldSpawnPoint, energySpawnPoint, boostSpawnPoint];

    /// <summary>Selects the tab in a view. It does nothing outside the main screen.</summary>
    public static void Open(ShopView view)
    {
        // Both switches are written on each call, so no earlier request lingers, and before
        // SetTab, because Load reads them.
        if (NavigationBehaviour.Instance is not null)
        {
            (IsEnergyShop, IsFullShop) = (view == ShopView.Energy, view == ShopView.Full);
            NavigationBehaviour.SetTab(NavigationType.Shop);
        }
    }

    /// <summary>If the shop is showing, builds it again in the view that fits an item just granted.</summary>
    public static void RefreshShop(InnerSubject inner)
    {
        if (NavigationBehaviour.Instance?.CurrentItem == NavigationType.Shop)
        {
            // Bundles appear only in the full view and energy items only in the energy view, so
            // those types need their own view. Gold and other types go to the default one.
            Open(inner.Type switch
            {
                BundleTypeKey => ShopView.Full,
                EnergyTypeKey => ShopView.Energy,
                _ => ShopView.Default,
            });
        }
    }

    public override void Initialize() => Load().Forget();

    public void Refresh()
    {
        // Expects Db.Shop to be filled, which is why Load awaits the sync before calling this.
        var shop = Db.Shop!;
        var asked = IsEnergyShop ? ShopView.Energy : IsFullShop ? ShopView.Full : ShopView.Default;
        var offerCount = ((bool[])[HasEnergyOffer, HasArtistOffer, HasDoubleOffer]).Count(isRunning => isRunning);
        // The view that comes back can differ from the one asked for: a subscriber who owns the
        // starter pack asks for Default and gets Full. The code below must therefore go by
        // selection.View.
        var selection = ShopSelection.For(asked, User, offerCount);
        var view = selection.View;
        CleanSpawnPoints();

        RenderSubscription(selection);
        RenderNoAds(shop, selection);
        RenderStarterPack(shop, selection);
        if (view == ShopView.Energy)
        {
            RenderInner<EnergyShopItemBehaviour>(energySpawnPoint, ItemsOf(EnergyTypeKey).Index());
        }
        else
        {
            RenderEnergyOffer();
            RenderArtistOffer();
            RenderDoubleOffer();
            // GoldCount is int.MaxValue in the full view, which takes the whole list, and 4, 2 or
            // 0 in the short one.
            var gold = ItemsOf(GoldTypeKey).Take(selection.GoldCount).ToList();
            var isColumn = IsGoldColumn(gold.Count);
            // Index comes before Reverse, so a card keeps its catalogue place although the last is
            // added first: items 0, 1, 2 are added as 2, 1, 0. Swapping the two calls would give
            // the cards the wrong index.
            RenderInner(goldSpawnPoint, gold.Index().Reverse(), () => new GoldShopItemBehaviour { IsWide = isColumn });
        }

        if (view == ShopView.Full)
        {
            RenderInner<BoostShopItemBehaviour>(boostSpawnPoint, ItemsOf(BundleTypeKey).Index().Reverse());
        }

        // A section can end up without cards, as gold does when the short selection is already
        // full, and is then hidden.
        SpawnPoints.ForEach(point => point.SetActive(point.Children.Count > 0));
        offerSpawnPoint.SetActive(offerCount > 0);
        moreOffersButton.Node.SetActive(view == ShopView.Default);
        ArrangeGold();
        (IsEnergyShop, IsFullShop) = (false, false);

        // Filters without sorting, so the order of shop.Boosts decides the indexes and which gold
        // items make the short selection.
        IEnumerable<InnerSubject> ItemsOf(string type) => shop.Boosts.Where(item => item.Type == type);
    }

    protected override void OnCreated() => moreOffersButton.AddListener(() => Open(ShopView.Full));

    private static void OnAlertAcceptClick(NavigationType type) => NavigationBehaviour.SetTab(type);

    /// <summary>
    /// For cards that need no setting up. Gold uses the overload with a factory, since IsWide has
    /// to be set before Render.
    /// </summary>
    private static void RenderInner<TCard>(Node spawnPoint, IEnumerable<(int Index, InnerSubject Item)> items)
        where TCard : ShopItemBehaviour, new() => RenderInner(spawnPoint, items, static () => new TCard());

    private static void RenderInner<TCard>(Node spawnPoint, IEnumerable<(int Index, InnerSubject Item)> items, Func<TCard> card)
        where TCard : ShopItemBehaviour
    {
        foreach (var (index, item) in items)
        {
            spawnPoint.Add(card().Named(item.Id)).Render(item, index);
        }
    }

    private async Task Load()
    {
        // Taken before the first await. If a second selection comes during the sync, the first
        // holds 1 while visit is 2, so it skips the build and leaves it to the second.
        var ownVisit = ++visit;
        scroll.StopMovement();
        content.AnchoredPosition = Vector2.Zero;
        // The full view sends no event. The switches must be read here, because Refresh clears
        // them.
        if (!IsFullShop)
        {
            AnalyticsWrapper.Event(Views.ShowShop, ("tabName", IsEnergyShop ? EnergyTypeKey : BaseTypeKey));
        }

        try
        {
            // Hides the old cards during the sync. The content comes back only after a completed
            // build, so after an exception it stays hidden behind the alert.
            content.SetActive(false);
            await ServerCall.Busy(Db.SyncShop);

            // The first build clears the switches, so only the latest selection may build.
            if (!IsDestroyed && ownVisit == visit)
            {
                MonoAudioBehaviour.Instance.Play(Internal.OpenShop);
                Refresh();
                content.SetActive(true);
            }
        }
        catch (Exception error)
        {
            // Exceptions from Refresh arrive here as well as those from the sync. Accepting the
            // alert leads to the Story tab.
            Log.Debug(Events.Exception, error.ToString());
            (await PopupManager.Open<AlertPopup>()).Render(
                _.GetString("Failed to access the shop. Please try again later"),
                acceptAction: () => OnAlertAcceptClick(NavigationType.Story));
        }
    }

    private void CleanSpawnPoints() => SpawnPoints.ForEach(point => point.DestroyChildren());

    private void RenderEnergyOffer() => RenderOffer<OfferEnergyBehaviour>(HasEnergyOffer);

    private void RenderArtistOffer() => RenderOffer<OfferArtistBehaviour>(HasArtistOffer);

    private void RenderDoubleOffer() => RenderOffer<OfferDoubleBehaviour>(HasDoubleOffer);

    /// <summary>
    /// The type argument alone picks the card, and no catalogue item is passed to it.
    /// </summary>
    private void RenderOffer<TOffer>(bool isRunning)
        where TOffer : OfferBehaviour, new()
    {
        if (isRunning)
        {
            offerSpawnPoint.Add(new TOffer()).Render(callback: null);
        }
    }

    private void RenderSubscription(ShopSelection selection)
    {
        if (selection.HasSubscription)
        {
            premiumSpawnPoint.Add(new SubscribeShopItemBehaviour());
        }
    }

    // A card whose item the catalogue lacks is left out.
    private void RenderNoAds(InnerShop shop, ShopSelection selection)
    {
        // The item is picked by its place, the first of shop.Statuses, and not by an id.
        if (selection.HasNoAds && shop.Statuses is [var noAds, ..])
        {
            premiumSpawnPoint.Add(new NoAdsShopItemBehaviour().Named(noAds.Id)).Render(noAds);
        }
    }

    private void RenderStarterPack(InnerShop shop, ShopSelection selection)
    {
        if (selection.HasStarterPack && StarterPack.Find(shop) is { } pack)
        {
            premiumSpawnPoint.Add(new StarterPackShopItemBehaviour().Named(pack.Id)).Render(pack);
        }
    }
}
