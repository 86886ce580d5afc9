namespace Kestrova.Tessaly.Models;

/// <summary>A size of dialogue that the player can choose: the font sizes of the speaker's title and of the line.</summary>
public sealed record ReplicaFont(string Name, int Title, int Text)
{
    public const string Small = "S";
    public const string Medium = "M";
    public const string Large = "L";

    private static readonly ReplicaFont[] Table = [new(Small, 48, 45), new(Medium, 57, 54), new(Large, 63, 60)];

    public static IReadOnlyList<ReplicaFont> All() => Table;

    public static ReplicaFont Default() => Table[1];

    public static ReplicaFont Find(string name) => Array.Find(Table, font => font.Name.IsEqualsIgnoreCase(name)) ?? Default();
}
