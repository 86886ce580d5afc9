namespace Kestrova.Tessaly.Scenes;

/// <summary>The icons of the currencies. The big icon of gold or energy is a pile of it.</summary>
public static class CurrencyAssets
{
    public static Sprite? GetIcon(CurrencyType currentType, bool isBig = false) => currentType switch
    {
        CurrencyType.Gold when isBig => Icons.GoldPile2,
        CurrencyType.Energy when isBig => Icons.EnergyPile,
        _ => Icons.Of(currentType),
    };
}

/// <summary>The header pictures of the battle pass's seasons.</summary>
public static class BattlePassAssets
{
    /// <summary>A season without a picture of its own gets the first.</summary>
    public static Sprite GetSeasonHeader(int number) =>
        Sprite.Find($"art/seasons/header-{number}") ?? Sprite.Load("art/seasons/header-1");
}
