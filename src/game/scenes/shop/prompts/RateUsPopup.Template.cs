/*
 * Builds the question window and the feedback window. The question holds two rival answer blocks,
 * a star row and a No/Yes pair, both inactive here because RenderRoot switches on just one of
 * them. The feedback window also starts inactive and takes the question's place in RenderFeedback.
 * The buttons get their actions here, so Render has none to wire.
 */
using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes.Popups;

public sealed partial class RateUsPopup
{
    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        rootLayout = Look.Window(
            Look.DialogWidth,
            Look.Ribbon(_.GetString("Rate us")),
            ShopLook.Cameo("happy"),
            Look.Heading(_.GetString("Are you enjoying the game?")),
            starsLayout = Look.Column(
                48,
                stars = new RatingRow(Icons.Star, Glyphs.Star, DefaultStarsSelected),
                Look.Button(Palette.Leaf, _.GetString("Rate")).Calling(OnRateUs)).Inactive(),
            buttonLayout = Look.Row(
                Look.Button(Palette.Coral, _.GetString("No"), 380).Calling(RenderFeedback),
                Look.Button(Palette.Leaf, _.GetString("Yes") + "!", 380).Calling(GoToStore)).Inactive(),
            Look.Link(_.GetString("Not now")).Calling(() => CloseSelf())),
        feedbackLayout = Look.Window(
            Look.DialogWidth,
            Look.CloseButton().Calling(() => CloseSelf()),
            Look.Illustration(Icons.Envelope, 240),
            Look.Heading(_.GetString("Would you like to leave a review and help us improve the game?")),
            feedbackInput = Look.TextField(_.GetString("Type something") + " ...", height: 260, multiline: true),
            Look.Button(Palette.Leaf, _.GetString("Send")).Calling(() => OnSendFeedback().Forget())).Inactive());
}
