using static Kestrova.Tessaly.Scenes.Story.Phone.PhoneLook;

namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

/// <summary>The list of devices in range, which is one: the receiver that the forest cameras send their pictures to.</summary>
public sealed class WifiAppBehaviour : PhoneApp
{
    private Button connectButton = null!;

    /// <summary>Ends at the next press of the button.</summary>
    public Task RequestConnectAsync() => WaitButtonClick(connectButton);

    protected override Node Template() => Page(Palette.Paper,
        Header(Palette.Violet, HeaderText(_.GetString("Wi-Fi").ToUpperInvariant())),
        Look.Box(0, 0, Wave(640, 0.08f), Wave(480, 0.14f), Look.Illustration(AppIcon("wifi"), 260)).At(0, 240),
        Look.Card(RowWidth, 470).At(Anchor.Bottom, 0, 170).With(
            Look.Icon(Art("receiver"), 160).At(Anchor.TopLeft, 44, -44),
            Look.Text("Trail Receiver", TextSize.Heading, 550, 84).Aligned(Anchor.Left).At(Anchor.TopLeft, 232, -48),
            Look.Note("MODEL TR-300 · 2 AERIALS", 550, 60).Aligned(Anchor.Left).At(Anchor.TopLeft, 232, -134),
            connectButton = Look.Button(Palette.Leaf, _.GetString("Connect"), 560, 130).Named("Connect").At(Anchor.Bottom, 0, 64)));

    private static Panel Wave(float size, float opacity) => Look.Tile(size, size, Palette.Violet.WithAlpha(opacity), Radius.Round);
}
