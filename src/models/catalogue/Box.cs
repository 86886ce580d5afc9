namespace Kestrova.Tessaly.Models;

/// <summary>A box of the main screen, opened by reaching a level or by paying gold.</summary>
public sealed record Box
{
    [JsonProperty("id")] public int Id { get; init; }
    [JsonProperty("index")] public int Index { get; init; }
    [JsonProperty("puzzleProgressLevel")] public int PuzzleProgressLevel { get; init; }
    [JsonProperty("goldCost")] public int GoldCost { get; init; }
    [JsonProperty("reward")] public Reward Reward { get; init; } = new();
}

/// <summary>The current box of the kind that was asked for, if there is one.</summary>
public sealed record BoxWrapper : IJsonSerializable
{
    [JsonProperty("box")] public Box? Current { get; init; }
}
