/*
 * Builds the open book's page, which starts transparent and inactive until BookLayout.Render fades
 * it in.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

public sealed partial class BookLayout
{
    /// <summary>
    /// Both bookmarks stand with their foot on this line and the card starts at it, so the marks
    /// seem to grow out of the page. The pictures begin 12 lower, at 762.
    /// </summary>
    private const float PageTop = 750;

    protected override Node Template() => Look.Group(
        titleText = Look.Caption("", TextSize.Title, 700, 116).At(Anchor.Top, 0, -236),
        closeButton = Look.BackButton().At(Anchor.TopLeft, Look.Margin, -236).Named("CloseBook"),
        (bookRewardLayout = new()).At(Anchor.Top, 0, -380),
        (levelMark = new(_.GetString("Levels"))).At(Anchor.Top, -230, -PageTop).Pivoted(Anchor.Bottom),
        (completedMark = new(_.GetString("Completed"))).At(Anchor.Top, 230, -PageTop).Pivoted(Anchor.Bottom),
        Look.Card(0, 0).Stretched(0, PageTop, 0, -Radius.Card),
        (picturesLayout = new()).Stretched(0, PageTop + 12, 0, 0),
        emptyLayout = Look.Column(
            Look.Illustration(Icons.Palette),
            Look.Note(_.GetString("So far, it's empty.\nComplete more levels to fill the gallery"))).At(0, -240)).Fading(0).Inactive();
}
