namespace Kestrova.Tessaly.Scenes.Story.Actions;

/// <summary>The price that hangs on the corner of a button whose caption says something else.</summary>
internal static class PriceTag
{
    public static Plate Of(CurrencyType currency) =>
        Look.Pill("", Palette.Ink, Icons.Of(currency)).At(Anchor.TopRight, 16, 48).Intangible();
}
