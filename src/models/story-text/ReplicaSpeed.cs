namespace Kestrova.Tessaly.Models;

/// <summary>A pace of dialogue that the player can choose: a factor on the speed at which a line is revealed.</summary>
public sealed record ReplicaSpeed(string Name, float Speed)
{
    public const string Slow = "S";
    public const string Normal = "N";
    public const string Fast = "F";

    private static readonly ReplicaSpeed[] Table = [new(Slow, 0.5f), new(Normal, 1), new(Fast, 2)];

    public static IReadOnlyList<ReplicaSpeed> All() => Table;

    public static ReplicaSpeed Default() => Table[1];

    public static ReplicaSpeed Find(string name) => Array.Find(Table, speed => speed.Name.IsEqualsIgnoreCase(name)) ?? Default();
}
