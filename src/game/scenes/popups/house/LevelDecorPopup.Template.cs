/*
 * Frames the decor's picture with sparkles and a "New" label above a single take button, with no
 * close button, so the player leaves by taking the decor.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class LevelDecorPopup
{
    protected override Node Template() => Look.Dialog(
        Look.Ribbon($"{_.GetString("Reward")}!".ToUpperInvariant()),
        Look.Tile(Look.ContentWidth, 560, Palette.Mist).With(
            decorImage = Look.Illustration().Stretched(36),
            Look.Sparkles(700, 460),
            Look.Pill(_.GetString("New").ToUpperInvariant(), Palette.Coral).At(Anchor.TopLeft, 20, -20)),
        takeButton = Look.Button(Palette.Leaf, _.GetString("Take").ToUpperInvariant()));
}
