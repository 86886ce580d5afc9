/*
 * Builds the phone's node tree and fills the fields through which the rest of the class drives it:
 * the dimming panel, the sliding handset, the icon grid, the layer of app screens and the clock
 * labels. The tree starts inactive, with the handset at HidePositionY and the dimming transparent,
 * so that OpenAsync has both to bring in. The home screen and the app screens share the space
 * inside the bezel, and a tap on the requested icon swaps one for the other.
 */
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Phone;

public sealed partial class PhoneBehaviour
{
    // The handset is taller than its slide is long, so it runs on an enlarged rail in order to leave the screen wholly.
    private const float RailScale = 1.25f;
    private const float RailHeight = 310;
    private const float Bezel = 30;
    private const float ScreenRadius = 104;

    protected override Node Template()
    {
        // A tap finds its app here by exact type and takes the first match, so each type belongs
        // in the list once.
        apps =
        [
            new TaxiAppBehaviour(), new MapAppBehaviour(), new WifiAppBehaviour(), new FlashlightAppBehaviour(),
            new CameraAppBehaviour(), new GalleryAppBehaviour(), new BrowserAppBehaviour(), new MessengerAppBehaviour(),
        ];
        // The rail multiplies the handset's offsets by 1.25, while 1 / RailScale keeps the handset
        // itself at its own size. From -1000 to 560 is 1560 units, which makes 1950 of travel
        // against a handset 1860 high.
        return Look.Group(
            backgroundImage = new Panel(Palette.Night.WithAlpha(0)) { BlocksPointer = false }.Stretched(),
            new Node().At(Anchor.Bottom, 0, RailHeight).Scaled(RailScale).With(
                phoneLayout = Handset().Named("Handset").Scaled(1 / RailScale).At(0, HidePositionY)))
            .Having(replicaBehaviour)
            .Inactive();
    }

    private static Panel SideKey(Vector2 side, float y, float length) =>
        Look.Tile(20, length, Palette.Muted.Shade(), Radius.Round).At(side, 0, y).Pivoted(Anchor.Center);

    /// <summary>
    /// The side keys come before the body, which covers their inner halves: each is 20 wide and
    /// centred on the edge, so 10 stick out.
    /// </summary>
    private Node Handset() => Look.Box(PhoneLook.Width + 2 * Bezel, PhoneLook.Height + 2 * Bezel,
        SideKey(Anchor.Left, 520, 130),
        SideKey(Anchor.Left, 350, 130),
        SideKey(Anchor.Right, 430, 210),
        new Panel(Palette.Night, ScreenRadius + Bezel) { BorderWidth = 8, BorderColor = Palette.Muted }.Stretched(),
        Look.Group(
            Look.Picture(PhoneLook.Art("wallpaper"), 0, 0).Stretched(),
            homeTime = Look.Caption("", TextSize.Hero * 1.7f, PhoneLook.RowWidth, 270).Weighted(FontWeight.SemiBold)
                .At(Anchor.Top, 0, -170),
            appsParent = HomeScreen(),
            appsParentLayout = Look.Group().With(apps),
            StatusBar(),
            Look.Tile(280, 12, Palette.Muted, Radius.Round).At(Anchor.Bottom, 0, 20))
            .Stretched(Bezel)
            .Having(new Mask { Radius = ScreenRadius }));

    private ScrollView HomeScreen()
    {
        appsContentLayout = new GridLayout
        {
            Columns = 3,
            CellSize = new(264, 300),
            Padding = new(0, 60),
            FitsWidth = true,
            FitsHeight = true,
        }.At(Anchor.Top, 0, 0);
        // The grid is named twice: Content tells the view what to scroll, and With puts it into
        // the tree under the mask.
        return new ScrollView { Content = appsContentLayout }.Across(Anchor.Bottom, 1020, 90).Having(new Mask()).With(appsContentLayout);
    }

    private Node StatusBar() => new Node().Across(Anchor.Top, 110).With(
        statusTime = Look.Text("", TextSize.Small, 180, 60).Tinted(Palette.White).At(Anchor.Left, 70, -4),
        Look.Tile(240, 64, Palette.Night, Radius.Round).At(0, -4).With(
            Look.Tile(26, 26, Palette.Violet.Shade(), Radius.Round).At(Anchor.Right, -22, 0)),
        statusIcon = Look.Icon(StatusGlyph).Sized(190, 40).At(Anchor.Right, -72, -4));

    private Sprite StatusGlyph => PhoneLook.Glyph(HasSignal ? "status" : "status-no-signal");
}
