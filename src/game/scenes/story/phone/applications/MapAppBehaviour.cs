/*
 * Plays a search on the map in two steps over one picture: the coordinates type themselves and
 * wait for Search, then a card with the description waits for Close. SearchAsync drives both
 * layouts, and every wait in it is cancelled when the app's screen is hidden.
 */
using static Kestrova.Tessaly.Scenes.Story.Phone.PhoneLook;

namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

/// <summary>The map, which finds a place by its coordinates.</summary>
public sealed class MapAppBehaviour : PhoneApp
{
    private Node searchLayout = null!;
    private SearchField searchField = null!;
    private Button searchButton = null!;
    private Node resultLayout = null!;
    private Label descriptionText = null!;
    private Button closeButton = null!;

    /// <summary>Types the coordinates, and ends when the player has searched and closed the result.</summary>
    public async Task SearchAsync(string text, string latLngText)
    {
        descriptionText.Text = text;
        // The app is reused between searches, so whatever the last one left visible is made
        // transparent and inactive first.
        GameObjects.NotActive(closeButton.Fading(0), resultLayout.Fading(0));
        Fade.In(Node, searchLayout);
        // The field scrolls after each character, so the end being typed stays in view.
        await TypeAsync(searchField.Text, latLngText, searchField.ScrollToEnd);
        await WaitButtonClick(searchButton);

        // Not awaited, so that the search fades out while the result fades in.
        Fade.Out(searchLayout).Forget();
        // The close button lies inside the result but was hidden on its own, so it has to be
        // brought back on its own too.
        Fade.In(resultLayout, closeButton);
        await WaitButtonClick(closeButton);
    }

    protected override Node Template() => Page(Palette.Paper,
        Look.Picture(Art("map-country"), 0, 0).Stretched(0, HeaderHeight, 0, 0),
        Header(Palette.Leaf, HeaderText(_.GetString("Map").ToUpperInvariant())),
        searchLayout = Look.Group(
            searchField = new SearchField().At(Anchor.Top, 0, -HeaderHeight - 40),
            searchButton = Look.Button(Palette.Violet, _.GetString("Search"), 460, 130).Named("Search").At(Anchor.Bottom, 0, 120))
            .Fading(0),
        resultLayout = Look.Group(
            Look.Glow(520, Palette.White).At(0, 20),
            Look.Icon(Art("pin"), 220).At(0, 120).Having(new PopIn()),
            Look.Card(RowWidth, 440).At(Anchor.Bottom, 0, 70).With(
                descriptionText = Look.Heading(width: 740, height: 190).At(Anchor.Top, 0, -30),
                closeButton = Look.Button(Palette.Violet, _.GetString("Close"), 460, 130).Named("Close map").At(Anchor.Bottom, 0, 56))))
        .Fading(0);
}
