/*
 * Builds the node tree of the main screen and fills the fields that the rest of the class works
 * on. Template makes the currency bar first, because two of the tabs use its counters as their
 * buttons, then the tabs, and last the screen that holds them all. OnCreated and Select depend on
 * navItems, blackout, navigation, settingsButton and HouseButton being assigned here.
 */
using Kestrova.Tessaly.Scenes.LiveEvents;
using Kestrova.Tessaly.Scenes.Main.Containers;
using Kestrova.Tessaly.Scenes.Main.Gallery;
using Kestrova.Tessaly.Scenes.Settings;
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes.Main.Navigation;

public sealed partial class NavigationBehaviour
{
    /// <summary>
    /// The bar is built from this list, and RectOf is then taken as non-null for its entries. Stars
    /// and Keys must stay in it, since Counter looks them up for their tabs.
    /// </summary>
    private static readonly CurrencyType[] Currencies =
        [CurrencyType.Energy, CurrencyType.Gold, CurrencyType.Stars, CurrencyType.Keys];

    /// <summary>The Story tab, with the parts that the start sequence and the tutorials work on.</summary>
    public MainBehaviour Story { get; } = new();

    public GalleryBehaviour Gallery { get; } = new();

    protected override Node Template()
    {
        var bar = new CurrencyBehaviour(Currencies).Named("Currencies");
        // Marks each counter as a landing place, which ContainersBehaviour.Get finds by currency.
        Currencies.ForEach(type => bar.RectOf(type)!.Having(new CurrencyContainerItem(type)));
        var galleryTab = new NavigationItemMenuBehaviour(NavigationType.Gallery, Gallery, Icons.Picture, _.GetString("Gallery"));
        galleryTab.Icon.With(Gallery.Indicator);
        NavigationItemMenuBehaviour[] menu =
        [
            new(NavigationType.Shop, new ShopBehaviour(), Icons.Shop, _.GetString("Shop")),
            new(NavigationType.Story, Story, Icons.Book, _.GetString("Story")),
            galleryTab,
            new(NavigationType.OnlyBackground, new TimeEventsBehaviour(), Icons.Trophy, _.GetString("Events")),
        ];
        // These tabs have no place on the bar: their buttons sit in the Story tab and on the
        // counters. WithNavigation stays false, so selecting one slides the bar out, and
        // WithOverlay dims the backdrop.
        NavigationItemBehaviour[] others =
        [
            new(NavigationType.PictureStart, new StartPictureMainBehaviour(), Story.Named("Story").LevelButton) { WithOverlay = true },
            new(NavigationType.StarsInfo, new StarsInfoBehaviour(), Counter(CurrencyType.Stars)) { WithOverlay = true },
            new(NavigationType.KeysInfo, new KeysInfoBehaviour(), Counter(CurrencyType.Keys)) { WithOverlay = true },
        ];
        navItems = [.. menu, .. others];

        // The layouts of both groups go into Tabs. The items in others are attached there too,
        // while those in menu are attached to the navigation bar.
        return Look.Screen(
            Look.Backdrop(),
            blackout = Look.Dimmer().Fading(0).Inactive(),
            Look.Group().Named("Tabs").With(navItems.Select(item => item.Layout)).With(others),
            bar,
            settingsButton = Look.SettingsButton(),
            navigation = Look.NavigationBar().With(menu).With(HouseButton = HouseTab()),
            PopUps()).Having(new ContainersBehaviour());

        // The whole parent of the counter's rect becomes the button, not just the rect.
        Button Counter(CurrencyType type) => Look.Tappable(bar.RectOf(type)!.Parent!);
    }

    /// <summary>The layouts that open over the tabs, the counters and the bar. Each brings its own dimmer.</summary>
    private static Node PopUps() => Look.Group(
        new StartPicturePreviewBehaviour(),
        new SettingsBehaviour(),
        new RewardInfoBehaviour()).Named("PopUps");

    /// <summary>
    /// OnCreated sets IsOn from IsHouseOpen, which switches between the open icon and the greyed
    /// one with the padlock.
    /// </summary>
    private static ToggleButton HouseTab()
    {
        var closed = Look.Icon(Icons.Home, 132).With(Look.Icon(Icons.Padlock, 72).At(Anchor.BottomRight, 16, -12));
        closed.Saturation = 0.25f;

        var open = Look.Icon(Icons.Home, 132).With(new Room.RoomInfoBehaviour());
        return Look.Toggling(open, closed).Sized(NavigationItemMenuBehaviour.Width, Look.NavigationBarHeight).Named("HouseTab");
    }
}
