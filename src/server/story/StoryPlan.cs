namespace Kestrova.Tessaly.Server;

/// <summary><c>story.yaml</c>: the gate before the later chapters, and the story days.</summary>
internal sealed record StoryPlan : IPlan
{
    public int LaterChaptersLevel { get; init; }

    public IReadOnlyList<StoryDay> Days { get; init; } = [];

    /// <summary>Counted from 0. The last day repeats.</summary>
    public StoryDay Day(int index) => Days[Math.Min(index, Days.Count - 1)];

    public void Check(Audit audit)
    {
        audit.Require(Days.Count > 0 && Days.All(day => day.CutScenes > 0), "There must be days, each of at least one cut scene.");
        audit.Rewards(Days.Select(day => day.Reward));
    }
}

internal sealed record StoryDay
{
    public int CutScenes { get; init; }

    public Reward Reward { get; init; } = new();
}
