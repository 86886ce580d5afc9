/*
 * Builds the question window and an inactive thank-you window that replaces it after a vote. The
 * question's close button is wired by RenderLikes, since closing there has to be recorded, while
 * the thank-you one just closes.
 */
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes.Popups;

public sealed partial class RateChapterPopup
{
    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        rootLayout = Look.Window(
            Look.DialogWidth,
            closeButton = Look.CloseButton(),
            Look.Illustration(Icons.Book, 280),
            titleText = Look.Heading(),
            Look.Body(_.GetString("Please, rate it")),
            likes = new RatingRow(Icons.Heart, Glyphs.Heart, DefaultLikesSelected),
            rateButton = Look.Button(Palette.Leaf, _.GetString("Rate"))),
        completeLayout = Look.Window(
            Look.DialogWidth,
            Look.CloseButton().Calling(() => CloseSelf()),
            ShopLook.Cameo("happy"),
            Look.Heading(_.GetString("Thank you for feedback!"))).Inactive());
}
