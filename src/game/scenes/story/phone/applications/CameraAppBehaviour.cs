/*
 * Draws a viewfinder over a shutter button, and gives the scene a one-second start-up wait that is
 * cancelled when the screen is hidden.
 */
using static Kestrova.Tessaly.Scenes.Story.Phone.PhoneLook;

namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

/// <summary>The camera's screen. The photo itself is a riddle of the scene.</summary>
public sealed class CameraAppBehaviour : PhoneApp
{
    private const double StartUpSeconds = 1;

    public Task OpenAsync() => Wait.Seconds(StartUpSeconds, Hidden);

    /// <summary>
    /// The viewfinder stops 380 above the bottom, clear of the shutter ring, which reaches 100 +
    /// 210 = 310.
    /// </summary>
    protected override Node Template() => Page(Palette.Night,
        new Panel(Palette.SoftInk) { GradientTo = Palette.Ink }.Stretched(0, 200, 0, 380).With(Look.Icon(Art("viewfinder"), 700)),
        Look.ProgressRing(210, Palette.White, 10).At(Anchor.Bottom, 0, 100).With(Look.Tile(166, 166, Palette.White, Radius.Round)));
}
