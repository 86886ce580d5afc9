namespace Kestrova.Tessaly.Models;

/// <summary>The story: its chapters in order.</summary>
public sealed record Plot : IJsonSerializable
{
    [JsonProperty("chapters")] public IReadOnlyList<Chapter> Chapters { get; init; } = [];
}

/// <summary>A chapter of the story, opened with keys.</summary>
public sealed record Chapter : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("unlockKeyCost")] public int UnlockKeys { get; init; }
    [JsonProperty("titleKey")] public string TitleKey { get; init; } = "";

    /// <summary>A placeholder: listed, but with nothing to play or download.</summary>
    [JsonProperty("isFake")] public bool Fake { get; init; }
    [JsonProperty("cutscenes")] public IReadOnlyList<CutScene> CutScenes { get; init; } = [];
}

/// <summary>A run of scenes, opened with stars. Its branch scenes stand among the others, in play order.</summary>
public sealed record CutScene : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("unlockStarCost")] public int UnlockStars { get; init; }
    [JsonProperty("safeGold")] public int SafeGold { get; init; }
    [JsonProperty("titleKey")] public string TitleKey { get; init; } = "";
    [JsonProperty("scenes")] public IReadOnlyList<Scene> Scenes { get; init; } = [];
}

/// <summary>A scene of the story and what its choices cost.</summary>
public sealed record Scene : IJsonSerializable
{
    /// <summary>The branch scenes that a choice here can lead to.</summary>
    [JsonProperty("splitScenes")] public IReadOnlyList<string> SplitScenes { get; init; } = [];
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("actionEnergyCost")] public int ActionEnergy { get; init; }
    [JsonProperty("skipGoldCost")] public int? SkipGoldCost { get; init; }
    [JsonProperty("splitActionGoldCost")] public int SplitActionGold { get; init; }
    [JsonProperty("hasInteractive")] public bool HasInteractive { get; init; }
}
