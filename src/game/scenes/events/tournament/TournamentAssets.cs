/*
 * Picks sprites and colours from two inputs: whether a row belongs to the local player, and a
 * place. It holds no state, so rows and place marks can ask again on each render.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The pictures and colours of places and rows.</summary>
public static class TournamentAssets
{
    public static Color GetTextColor(bool isLocalPlayer) => isLocalPlayer ? Palette.White : Palette.Ink;

    public static Color GetBackgroundColor(bool isLocalPlayer) => isLocalPlayer ? Palette.Teal : Palette.Paper;

    public static Color GetPointsBackgroundColor(bool isLocalPlayer) => isLocalPlayer ? Palette.Teal.Shade() : Palette.Mist;

    /// <summary>Only the first three places have a medal.</summary>
    public static Sprite? GetPlaceSprite(int place) => place switch
    {
        1 => Icons.MedalGold,
        2 => Icons.MedalSilver,
        3 => Icons.MedalBronze,
        _ => null,
    };

    /// <summary>
    /// A reward that carries nothing but the place is made just to ask for its set, so the rule
    /// from place to set is not repeated here.
    /// </summary>
    public static RewardsSetType GetRewardSet(int place) => new TournamentReward { Place = place }.GetRewardSet();

    public static Sprite GetRewardSprite(int place) => Icons.Of(GetRewardSet(place));

    public static Sprite GetBanner() => Sprite.Load("art/events/tournament");

    public static Sprite GetTamselSprite() => Sprite.Load(Stock.Portrait("tamsel"));

    public static Sprite GetTamselOverSprite() => Sprite.Load(Stock.Portrait("tamsel", "happy"));
}
