namespace Kestrova.Tessaly.Models;

/// <summary>
/// What a scene's bundle holds: the names of its script and of what it takes from the <see cref="Stock"/>. Positions are
/// world units from the middle of the place, y up.
/// </summary>
public sealed record SceneDescription : IJsonSerializable
{
    public const string EntryName = "Scene.json";
    public const string PlainScript = "SceneBehaviour";

    [JsonProperty("script")] public string Script { get; init; } = PlainScript;

    /// <summary>None is a dark, empty stage.</summary>
    [JsonProperty("place")] public string? Place { get; init; }
    [JsonProperty("light")] public Daylight Light { get; init; }
    [JsonProperty("camera")] public Placement Camera { get; init; } = new();

    /// <summary>Where the scene takes place, shown as the player arrives; none for a scene that goes on where the last one was.</summary>
    [JsonProperty("caption")] public Caption? Caption { get; init; }

    /// <summary>Those who stand side by side, from left to right.</summary>
    [JsonProperty("cast")] public IReadOnlyList<Role> Cast { get; init; } = [];

    /// <summary>Those who stand behind a cast of two rows, smaller and further off, and do not speak.</summary>
    [JsonProperty("crowd")] public IReadOnlyList<Role> Crowd { get; init; } = [];

    /// <summary>Those who take turns in the middle, one at a time.</summary>
    [JsonProperty("wheel")] public IReadOnlyList<Role> Wheel { get; init; } = [];

    /// <summary>The keys of those who speak and are not to be seen: a voice off, on a telephone, behind a door.</summary>
    [JsonProperty("voices")] public IReadOnlyList<string> Voices { get; init; } = [];

    /// <summary>
    /// Where a voice comes from, by its key: a prop, such as the handset that a caller speaks from, or <see cref="FromLeft"/> or
    /// <see cref="FromRight"/> for one beyond the edge of the stage. The bubble hangs there, so that it points at no one on the stage.
    /// </summary>
    [JsonProperty("heardFrom")] public IReadOnlyDictionary<string, string> HeardFrom { get; init; } = new Dictionary<string, string>();

    public const string FromLeft = "left";
    public const string FromRight = "right";

    /// <summary>A voice over the whole scene, such as a narrator's, which belongs to no one on the stage and hangs its bubble nowhere.</summary>
    public const string Over = "over";
    [JsonProperty("props")] public IReadOnlyList<StageProp> Props { get; init; } = [];
    [JsonProperty("music")] public IReadOnlyList<string> Music { get; init; } = [];
    [JsonProperty("sounds")] public IReadOnlyList<string> Sounds { get; init; } = [];
    [JsonProperty("timelines")] public IReadOnlyList<IReadOnlyList<Cue>> Timelines { get; init; } = [];
}

/// <summary>A town and a place within it, by their default texts, as the lines name them.</summary>
public sealed record Caption(string Town, string Place);

/// <summary>A position with a scale, which for the camera is its zoom.</summary>
public sealed record Placement(float X = 0, float Y = 0, float Scale = 1);

/// <param name="Person">The key of the speaker's title.</param>
/// <param name="Height">How much taller than the common puppet the person stands, in pixels.</param>
public sealed record Role(string Person, string Emotion = Stock.Neutral, int Height = 0)
{
    /// <summary>The puppet of another look of the person, such as one with a bruise; none for their usual one.</summary>
    [JsonProperty("look")] public string? Look { get; init; }

    /// <summary>How and where the person is, where that is not standing in the row; none to stand in it.</summary>
    [JsonProperty("pose")] public Pose? Pose { get; init; }
}

/// <summary>
/// A person sitting, kneeling, lying or asleep rather than standing, or standing apart from the row. Their middle goes to X and Y, where
/// given, in world units; otherwise it stays where the row puts it, lower by as much as the pose takes. Without a scale they keep the row's.
/// </summary>
public sealed record Pose(PoseKind Kind, float? X = null, float? Y = null, float? Scale = null);

public enum PoseKind
{
    Standing,
    Sitting,
    Kneeling,

    /// <summary>On the back, the head to the left, as under a car.</summary>
    Lying,

    /// <summary>Sitting, with the eyes shut.</summary>
    Asleep,
}

/// <summary>
/// A prop on the stage, in front of the cast or behind it; or drawn over one of them (<see cref="Over"/>) and behind whoever stands
/// in front of them, as the bars of a cage that they are seen through.
/// </summary>
public sealed record StageProp(string Name, Placement At, bool IsBehindCast = false, string? Over = null);

/// <summary>One step of a timeline. Which members count depends on the kind.</summary>
public sealed record Cue(CueKind Kind, float Seconds)
{
    /// <summary>A person, a prop or a sound.</summary>
    public string Target { get; init; } = "";
    public float X { get; init; }
    public float Y { get; init; }

    /// <summary>A zoom, a scale or an angle.</summary>
    public float Amount { get; init; }
    public string? Emotion { get; init; }

    /// <summary>Starts together with the cue before, rather than after it.</summary>
    public bool IsJoined { get; init; }
}

public enum CueKind
{
    Wait,
    Camera,
    Shake,
    Flash,
    FadeOut,
    FadeIn,

    /// <summary><see cref="Cue.X"/> is the side: -1 for the left, 1 for the right.</summary>
    Enter,

    /// <inheritdoc cref="Enter"/>
    Leave,
    Show,
    Hide,
    Move,
    Turn,
    Scale,
    Feel,
    Sound,
}
