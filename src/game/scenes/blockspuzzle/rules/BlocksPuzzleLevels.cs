/*
 * Holds the duel ids as constants, so code can name a duel without repeating its string, and can
 * use it in a switch pattern. Since the server knows these strings, a changed value must match
 * there too.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>The server's ids of the duels that the story starts.</summary>
public static class BlocksPuzzleLevels
{
    /// <summary>
    /// The number carries no leading zero, so sorting the ids as text would put puzzle_10 before
    /// puzzle_2.
    /// </summary>
    public const string Level1 = "puzzle_1";
    public const string Level2 = "puzzle_2";
    public const string Level3 = "puzzle_3";
    public const string Level4 = "puzzle_4";
    public const string Level5 = "puzzle_5";
    public const string Level6 = "puzzle_6";
    public const string Level7 = "puzzle_7";
    public const string Level8 = "puzzle_8";
    public const string Level9 = "puzzle_9";
    public const string Level10 = "puzzle_10";
    public const string Level11 = "puzzle_11";
    public const string Level12 = "puzzle_12";
    public const string Level13 = "puzzle_13";
    public const string Level14 = "puzzle_14";
    public const string Level15 = "puzzle_15";
    public const string Level16 = "puzzle_16";
    public const string Level17 = "puzzle_17";
    public const string Level18 = "puzzle_18";
    public const string Level19 = "puzzle_19";
    public const string Level20 = "puzzle_20";
    public const string Level21 = "puzzle_21";
}
