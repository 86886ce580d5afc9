namespace Kestrova.Tessaly.Models;

/// <summary>Reads what a shop item holds by currency.</summary>
public static class InnerContents
{
    /// <summary>What packs and gifts are made of, in the order in which it is listed.</summary>
    public static IReadOnlyList<CurrencyType> Currencies { get; } =
        [CurrencyType.Gold, CurrencyType.Energy, CurrencyType.Fills, CurrencyType.Zooms];

    public static int AmountOf(this InnerSubject item, CurrencyType type) => type switch
    {
        CurrencyType.Gold => item.Gold,
        CurrencyType.Energy => item.Energy,
        CurrencyType.Fills => item.Fills,
        CurrencyType.Zooms => item.Zooms,
        CurrencyType.Bomb => item.Bombs,
        _ => 0,
    };
}
