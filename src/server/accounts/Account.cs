using System.Collections.Immutable;

namespace Kestrova.Tessaly.Server;

/// <summary>
/// All that is kept of a player: the user record as the game sees it, and what only the server needs.
/// It is stored as JSON under these member names, so renaming one loses saved games.
/// </summary>
internal sealed record Account
{
    public ReadOnlyUser User { get; init; } = new();

    /// <summary>The keys of the once-only things that the player has had; see <see cref="Turn.Claim"/>.</summary>
    public ImmutableHashSet<string> Claimed { get; init; } = [];

    /// <summary>Null while energy is full.</summary>
    public DateTime? NextEnergyAt { get; init; }

    public int StoryDaysDone { get; init; }

    public int DailyGiftsTaken { get; init; }

    /// <summary>Without the default decor, which everyone has.</summary>
    public IReadOnlyList<DecorItem> Decors { get; init; } = [];

    public int MissionsStarted { get; init; }

    public Mission? Mission { get; init; }

    public IReadOnlyList<SeasonProgress> Seasons { get; init; } = [];

    /// <summary>The latest tournament, running or over.</summary>
    public TournamentEntry? Tournament { get; init; }

    public IReadOnlyList<PaidSpin> PaidSpins { get; init; } = [];

    /// <summary>The latest grants that came with a key; see <see cref="RepeatRules.Once"/>.</summary>
    public IReadOnlyList<KeptOutcome> Outcomes { get; init; } = [];
}
