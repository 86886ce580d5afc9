/*
 * Builds the browser's four screens, stacked in one page: the search, the grid of results, the
 * viewer of one result and the ticket office. Each is kept in its own layout field, so that one
 * can be shown while the others are hidden, and each carries its own header over the page's plain
 * band. The builder methods also fill the fields for the buttons, labels and pictures inside.
 */
using static Kestrova.Tessaly.Scenes.Story.Phone.PhoneLook;

namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

public sealed partial class BrowserAppBehaviour
{
    private static readonly Color Brand = Palette.Sky.Shade(0.12f);

    protected override Node Template() => Page(Palette.Card,
        Header(Brand),
        searchLayout = SearchScreen(),
        searchResultsLayout = Look.Group(searchResultsContent = Album(columns: 2), Header(Brand, searchResultsHeader = HeaderText())),
        viewResultLayout = Viewer(),
        purchaseTicketsLayout = TicketOffice());

    private Node SearchScreen() => Look.Group(
        Header(Brand, HeaderText(_.GetString("Browser").ToUpperInvariant())),
        Look.Illustration(AppIcon("browser"), 300).At(0, 330),
        searchField = new SearchField().At(0, 30),
        searchButton = Look.Button(Brand, _.GetString("Search"), 460, 130).Named("Search").At(0, -160));

    /// <summary>
    /// The title takes from 294 to 474 below the top, and the picture's masked window starts at
    /// 490, so a picture moved or enlarged inside it can't run over the title. The close and offer
    /// buttons have the same size and place, so with both active the later one covers the other.
    /// </summary>
    private Node Viewer() => Look.Group(
        Look.Group(ViewResultImage = new Image().Stretched()).Stretched(0, HeaderHeight + 220, 0, 280).Having(new Mask()),
        viewResultHeader = Look.Heading(width: RowWidth, height: 180).At(Anchor.Top, 0, -HeaderHeight - 24),
        Header(Brand,
            viewResultBackButton = Look.IconButton(Glyphs.Back, size: 108).Named("Back to results").At(Anchor.Left, 0, 4),
            Look.Icon(AppIcon("browser"), 110)),
        viewResultCloseButton = Look.Button(Brand, _.GetString("Close"), 460, 130).Named("Close result").At(Anchor.Bottom, 0, 100),
        viewResultRentButton = Look.Button(Palette.Leaf, "", 460, 130).Named("Take offer").At(Anchor.Bottom, 0, 100));

    private Node TicketOffice()
    {
        // The order matters, as the layout below goes by index: the first picture fills a row, and
        // the other two share the next, 400 + 20 + 400 being RowWidth. The array has to be filled
        // before the column is built from it.
        purchaseTicketsResultImages = [Look.Picture(null, RowWidth, 440, Radius.Tile), SmallPicture(), SmallPicture()];
        // The pictures end 310 + 440 + 20 + 340 = 1110 below the top. The ticket row starts at
        // 1800 - 380 - 190 = 1230, which leaves 120 between them.
        return Look.Group(
            Header(Brand, HeaderText(_.GetString("Buy tickets"))),
            Look.Column(20, purchaseTicketsResultImages[0], Look.Row(20, purchaseTicketsResultImages[1], purchaseTicketsResultImages[2]))
                .At(Anchor.Top, 0, -HeaderHeight - 40),
            Look.ListRow(RowWidth, 190,
                Look.Icon(Icons.Ticket, 100),
                Look.Body(_.GetString("Tickets"), 0, 90).Aligned(Anchor.Left).Flexible(),
                purchaseTicketsRemoveButton = Look.IconButton(Glyphs.Minus, size: 104).Named("Fewer"),
                purchaseTicketsCountText = Look.Title(width: 100, height: 110),
                purchaseTicketsAddButton = Look.IconButton(Glyphs.Plus, size: 104).Named("More")).At(Anchor.Bottom, 0, 380),
            purchaseTicketsButton = Look.Button(Palette.Leaf, _.GetString("Buy"), 460, 130).Named("Buy").At(Anchor.Bottom, 0, 140));

        static Image SmallPicture() => Look.Picture(null, 400, 340, Radius.Tile);
    }
}
