/*
 * Holds one immutable snapshot of the account, which login, energy and user answers carry whole.
 * Ownership and unlock questions are answered from its lists by ReadOnlyUserExtensions, and the
 * lists start empty so that a field absent from the JSON reads as nothing owned.
 * InnerResourceExtensions adds changes to its counts to get the absolute amounts of an update, so
 * a stale snapshot yields wrong totals. The current chapter, cut scene and season number are
 * computed on each read and are not serialized.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>The player's account as the server tells it. The client never edits one: it sends a <see cref="MutableUser"/>.</summary>
public sealed record ReadOnlyUser : IJsonSerializable
{
    /// <summary>One entry per artifact: of several with the same id, the first is kept.</summary>
    [JsonProperty("artifacts")]
    public IReadOnlyList<Artifact> Artifacts { get; init => field = [.. value.DistinctBy(artifact => artifact.Id)]; } = [];

    /// <summary>
    /// Only the number of entries matters to CurrentSeasonNumber: with three entries it is 3 while
    /// BattlePassSeasonId is set, and 4 while that is null or empty.
    /// </summary>
    [JsonProperty("battlePassSeasons")] public IReadOnlyList<string> BattlePassSeasons { get; init; } = [];
    [JsonProperty("bookPacks")] public IReadOnlyList<BookPack> BookPacks { get; init; } = [];
    /// <summary>
    /// Order matters: the last entry is taken as the current chapter, and CanOpenChapter allows
    /// only the one that follows it in the content.
    /// </summary>
    [JsonProperty("openedChapters")] public IReadOnlyList<string> Chapters { get; init; } = [];
    [JsonProperty("openedCutscenes")] public IReadOnlyList<string> CutScenes { get; init; } = [];
    [JsonProperty("effects")] public IReadOnlyList<UserEffect> Effects { get; init; } = [];
    [JsonProperty("openedScenes")] public IReadOnlyList<string> EnergyActionScenes { get; init; } = [];
    [JsonProperty("packs")] public IReadOnlyList<string> Packs { get; init; } = [];
    [JsonProperty("passes")] public IReadOnlyList<UserPass> Passes { get; init; } = [];
    /// <summary>
    /// Opened looks here for a picture, not in PuzzlesOpened, so a picture started but not
    /// completed does not count.
    /// </summary>
    [JsonProperty("puzzleDecisions")] public IReadOnlyList<CompletePuzzle> PuzzlesComplete { get; init; } = [];
    [JsonProperty("openedPuzzles")] public IReadOnlyList<string> PuzzlesOpened { get; init; } = [];
    [JsonProperty("skippedPuzzles")] public IReadOnlyList<string> PuzzlesSkipped { get; init; } = [];
    [JsonProperty("scenePuzzles")] public IReadOnlyList<ScenePuzzle> ScenePuzzles { get; init; } = [];
    [JsonProperty("splitScenes")] public IReadOnlyList<string> SplitActionScenes { get; init; } = [];
    [JsonProperty("statuses")] public IReadOnlyList<UserStatus> Statuses { get; init; } = [];
    /// <summary>
    /// CanOpenChapter joins these with the ids its caller passes in, so a cut scene missing here
    /// can still count as watched.
    /// </summary>
    [JsonProperty("watchedCutscenes")] public IReadOnlyList<string> WatchedCutScenes { get; init; } = [];

    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("name")] public string? Name { get; init; }
    [JsonProperty("age")] public int Age { get; init; }
    [JsonProperty("facebookId")] public string? FacebookId { get; init; }
    [JsonProperty("gold")] public int Gold { get; init; }
    [JsonProperty("goldInSafe")] public int GoldInSafe { get; init; }
    [JsonProperty("stars")] public int Stars { get; init; }
    [JsonProperty("keys")] public int Keys { get; init; }
    /// <summary>
    /// A Stars change moves this along with Stars: from 10 and 50, taking away 3 sends 7 and 47.
    /// </summary>
    [JsonProperty("totalStars")] public int TotalStars { get; init; }
    [JsonProperty("energy")] public int Energy { get; init; }
    [JsonProperty("zooms")] public int Zooms { get; init; }
    [JsonProperty("fills")] public int Fills { get; init; }
    [JsonProperty("createdAt")] public DateTime CreatedAt { get; init; }
    /// <summary>
    /// Null and an empty product id both mean no subscription to HasAnySubscription.
    /// </summary>
    [JsonProperty("subscription")] public CurrentSubscription? Subscription { get; init; }
    [JsonProperty("subscribeRewardAt")] public string? LastRewardAt { get; init; }
    [JsonProperty("openedPuzzle")] public string? Puzzle { get; init; }
    [JsonProperty("puzzleProgressLevel")] public int PuzzleProgressLevel { get; init; }
    [JsonProperty("nextDailyGiftAvailableAt")] public string? NextDailyGiftAvailableAt { get; init; }
    [JsonProperty("battlePassSeasonId")] public string? BattlePassSeasonId { get; init; }
    [JsonProperty("travelersTournaments")]
    public IReadOnlyList<TournamentStreakReward> TournamentsStreakRewards { get; init; } = [];

    // These three hold what is earned and not yet taken.
    [JsonProperty("progressRewards")] public IReadOnlyList<ProgressReward> ProgressRewards { get; init; } = [];
    [JsonProperty("roomsRewards")] public IReadOnlyList<UserHouseReward> RoomsRewards { get; init; } = [];
    [JsonProperty("travelersTournamentRewards")]
    public IReadOnlyList<TournamentReward> TournamentsPrizeRewards { get; init; } = [];

    /// <summary>
    /// Null when no chapter is opened.
    /// </summary>
    [JsonIgnore] public string? CurrentChapter => Chapters.LastOrDefault();
    [JsonIgnore] public string? CurrentCutScene => CutScenes.LastOrDefault();

    /// <summary>The number of the running battle-pass season or, between seasons, of the next one.</summary>
    [JsonIgnore] public int CurrentSeasonNumber => BattlePassSeasons.Count + (this.IsActiveSeason() ? 0 : 1);
}
