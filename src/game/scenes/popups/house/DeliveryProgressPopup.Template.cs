/*
 * Lays out the countdown with its progress bar above the two ways to hurry it, gold beside its
 * cost and an advert below; Render fills in the values and OnCreated attaches the clicks.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class DeliveryProgressPopup
{
    protected override Node Template() => Look.Dialog(
        Look.Ribbon(_.GetString("Delivery in progress")),
        closeButton = Look.CloseButton(),
        Look.Tile(Look.ContentWidth, 440, Palette.Mist).With(itemImage = Look.Illustration(size: 380)),
        Look.Row(Look.Icon(Icons.Truck, 130), timerText = Look.Title(width: 360, height: 100)),
        progressSlider = Look.ProgressBar(),
        Look.Line(
            Look.ContentWidth,
            144,
            goldCostText = Look.Pill(icon: Icons.Gold, height: 100),
            goldButton = Look.Button(Palette.Coral, _.GetString("Deliver now!").Trim()).Flexible()),
        adsButton = Look.VideoButton(width: Look.ContentWidth));
}
