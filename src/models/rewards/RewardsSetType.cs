namespace Kestrova.Tessaly.Models;

/// <summary>The look of the box or present that a reward comes in.</summary>
public enum RewardsSetType
{
    RedBox = 1,
    YellowBox,
    BeigePresent,
    VioletPresent,
    RedPresent,
    BluePrizePresent,
    GreenPrizePresent,
    TurquoisePrizePresent,
    GoldPrizePresent,
}
