namespace Kestrova.Tessaly.Models;

/// <summary>The currencies and kinds of reward that the whole game counts, shows and reports.</summary>
public enum CurrencyType
{
    None = 0,
    Gold = 1,
    Stars = 2,
    Energy = 3,
    Fills = 4,
    Zooms = 5,
    Artifact = 6,
    Keys = 7,
    Bomb = 8,
    EnergyGold = 9,
    Puzzle = 10,
    BattlePassPoints = 11,
    TournamentPoints = 12,
    Decors = 13,
}
