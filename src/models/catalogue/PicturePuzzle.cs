namespace Kestrova.Tessaly.Models;

/// <summary>A colour-by-number picture: its prices, limits and rewards. Its id also names its bundle.</summary>
public sealed record PicturePuzzle : IJsonSerializable
{
    public const string PlotType = "plot";
    public const string SkippableType = "skippable";
    public const string SubscriptionType = "subscription";
    public const string StressLivesType = "lives";
    public const string StressTimeType = "time";

    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("titleKey")] public string TitleKey { get; init; } = "";
    [JsonProperty("descriptionKey")] public string DescriptionKey { get; init; } = "";
    [JsonProperty("goldCost")] public int GoldCost { get; init; }
    [JsonProperty("energyCost")] public int EnergyCost { get; init; }
    [JsonProperty("skipGoldCost")] public int SkipGoldCost { get; init; }
    [JsonProperty("changeGoldCost")] public int ChangeGoldCost { get; init; }
    [JsonProperty("safeGold")] public int SafeGold { get; init; }
    [JsonProperty("type")] public string? Type { get; init; }
    [JsonProperty("book")] public string? Book { get; init; }
    [JsonProperty("streak")] public IReadOnlyList<PicturePuzzleStreak> Streak { get; init; } = [];
    [JsonProperty("streakReward")] public IReadOnlyList<int> StreakReward { get; init; } = [];
    [JsonProperty("stressType")] public string? StressType { get; init; }

    /// <summary>The lives or the time that the picture starts with.</summary>
    [JsonProperty("stressValue")] public int StressValue { get; init; }
    [JsonProperty("stressAppend")] public int StressAppend { get; init; }
    [JsonProperty("stressAppendCost")] public int StressAppendCost { get; init; }
    [JsonProperty("specialTime")] public int SpecialTime { get; init; }
    [JsonProperty("specialReward")] public Reward? SpecialReward { get; init; }
    [JsonProperty("reward")] public Reward Reward { get; init; } = new();
    [JsonProperty("winReward")] public Reward? WinReward { get; init; }

    /// <summary>Whether the picture has an animated cover to fetch. A server that does not say leaves it to be tried.</summary>
    [JsonProperty("animated")] public bool? IsAnimated { get; init; }

    [JsonIgnore] public bool IsPlot => Type == PlotType;
    [JsonIgnore] public bool IsSkippable => Type == SkippableType;
    [JsonIgnore] public bool IsSubscription => Type == SubscriptionType;
    [JsonIgnore] public bool IsStressLives => StressType == StressLivesType;
    [JsonIgnore] public bool IsStressTime => StressType == StressTimeType;
}

/// <summary>A step of a picture's streak bar: the points that reach it and the gold that it pays.</summary>
public sealed record PicturePuzzleStreak
{
    [JsonProperty("points")] public int Points { get; init; }
    [JsonProperty("gold")] public int Gold { get; init; }
}

/// <summary>The answer of the picture list.</summary>
public sealed record PicturePuzzlesWrapper : IJsonSerializable
{
    [JsonProperty("pictures")] public IReadOnlyList<PicturePuzzle> Puzzles { get; init; } = [];
}

/// <summary>The answer that hands out the next picture.</summary>
public sealed record SinglePicturePuzzle : IJsonSerializable
{
    [JsonProperty("picture")] public PicturePuzzle? Puzzle { get; init; }
}
