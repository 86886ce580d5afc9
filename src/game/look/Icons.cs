/*
 * Gives the coloured icons by name, and chooses among them for a currency, a reward's wrapping or
 * an amount of gold. The choosing methods return these same properties or go through Load, so the
 * paths all start from Folder. They differ on unlisted input: an unknown currency gives null,
 * which the caller must handle, while an unknown reward look gives the beige present and a gold
 * rank of any size gives some sprite. No sprite is kept in a field, so each read asks Sprite.Load
 * again.
 */
namespace Kestrova.Tessaly.Ui;

/// <summary>The full-colour icons. They are square and vector, so each serves at any size.</summary>
public static class Icons
{
    /// <summary>
    /// A constant for code that needs the path rather than the sprite. It can use Folder before its
    /// declaration because constants are resolved at compile time, here to "art/icons/envelope".
    /// </summary>
    public const string EnvelopePath = Folder + "envelope";

    internal const string Folder = "art/icons/";

    public static Sprite Artifact => Load("artifact");
    public static Sprite Avatar => Load("avatar");
    public static Sprite Bomb => Load("bomb");
    public static Sprite Book => Load("book");
    public static Sprite Boosters => Load("boosters");
    public static Sprite Brush => Load("brush");
    public static Sprite Bulb => Load("bulb");
    public static Sprite Calendar => Load("calendar");
    /// <summary>
    /// Also stands for battle pass points in the currency lookup, so a new drawing changes both.
    /// </summary>
    public static Sprite Compass => Load("compass");
    public static Sprite Crown => Load("crown");
    public static Sprite Decor => Load("decor");
    public static Sprite Energy => Load("energy");
    public static Sprite EnergyGold => Load("energy-gold");
    public static Sprite EnergyInfinite => Load("energy-infinite");
    public static Sprite EnergyPile => Load("energy-pile");
    /// <summary>
    /// Goes through the public constant instead of Load, so that the path and the sprite cannot
    /// drift apart.
    /// </summary>
    public static Sprite Envelope => Sprite.Load(EnvelopePath);
    public static Sprite Fill => Load("fill");
    public static Sprite Flame => Load("flame");
    public static Sprite Gem => Load("gem");
    public static Sprite Gold => Load("gold");
    /// <summary>
    /// The top of GoldHeap, which gives it for rank 3 and for anything higher.
    /// </summary>
    public static Sprite GoldChest => Load("gold-chest");
    /// <summary>
    /// GoldHeap gives this for rank 0 and for negative ranks too.
    /// </summary>
    public static Sprite GoldPile1 => Load("gold-pile-1");
    public static Sprite GoldPile2 => Load("gold-pile-2");
    public static Sprite GoldSack => Load("gold-sack");
    public static Sprite Hand => Load("hand");
    public static Sprite HandPressed => Load("hand-pressed");
    public static Sprite Heart => Load("heart");
    public static Sprite HeartBroken => Load("heart-broken");
    public static Sprite Home => Load("home");
    public static Sprite Hourglass => Load("hourglass");
    public static Sprite Key => Load("key");
    public static Sprite MedalBronze => Load("medal-bronze");
    public static Sprite MedalGold => Load("medal-gold");
    public static Sprite MedalSilver => Load("medal-silver");
    public static Sprite Missions => Load("missions");
    public static Sprite NoAds => Load("no-ads");
    public static Sprite Padlock => Load("padlock");
    /// <summary>
    /// Within this class the bare name Palette means this sprite and hides the class of colours.
    /// </summary>
    public static Sprite Palette => Load("palette");
    public static Sprite Pennant => Load("pennant");
    /// <summary>
    /// Doubles as the icon of the puzzle currency.
    /// </summary>
    public static Sprite Picture => Load("picture");
    public static Sprite Safe => Load("safe");
    public static Sprite Shop => Load("shop");
    public static Sprite Star => Load("star");
    public static Sprite Stopwatch => Load("stopwatch");
    public static Sprite Ticket => Load("ticket");
    public static Sprite TicketGold => Load("ticket-gold");
    public static Sprite Trophy => Load("trophy");
    public static Sprite Truck => Load("truck");
    public static Sprite Video => Load("video");
    public static Sprite Wheel => Load("wheel");
    public static Sprite Zoom => Load("zoom");

    /// <summary>None for <see cref="CurrencyType.None"/>.</summary>
    public static Sprite? Of(CurrencyType type) => type switch
    {
        CurrencyType.Gold => Gold,
        CurrencyType.Stars => Star,
        CurrencyType.Energy => Energy,
        CurrencyType.Fills => Fill,
        CurrencyType.Zooms => Zoom,
        CurrencyType.Artifact => Artifact,
        CurrencyType.Keys => Key,
        CurrencyType.Bomb => Bomb,
        CurrencyType.EnergyGold => EnergyGold,
        CurrencyType.Puzzle => Picture,
        CurrencyType.BattlePassPoints => Compass,
        CurrencyType.TournamentPoints => Pennant,
        CurrencyType.Decors => Decor,
        _ => null,
    };

    /// <summary>The closed case or present that a reward comes in.</summary>
    public static Sprite Of(RewardsSetType look) => Load("presents/" + look switch
    {
        RewardsSetType.RedBox => "red-bag",
        RewardsSetType.YellowBox => "yellow-bag",
        RewardsSetType.VioletPresent => "violet-present",
        RewardsSetType.RedPresent => "red-present",
        RewardsSetType.BluePrizePresent => "blue-present",
        RewardsSetType.GreenPrizePresent => "green-present",
        RewardsSetType.TurquoisePrizePresent => "turquoise-present",
        RewardsSetType.GoldPrizePresent => "gold-present",
        _ => "beige-present",
    });

    /// <summary>Ever more gold, from a few coins at rank 0 to a chest at rank 3 and above.</summary>
    public static Sprite GoldHeap(int rank) => rank switch
    {
        <= 0 => GoldPile1,
        1 => GoldPile2,
        2 => GoldSack,
        _ => GoldChest,
    };

    /// <summary>
    /// The name may hold a subfolder: the reward lookup passes "presents/red-bag", which becomes
    /// "art/icons/presents/red-bag".
    /// </summary>
    private static Sprite Load(string name) => Sprite.Load(Folder + name);
}
