/*
 * Turns the course of a play into analytics events. Progress events depend on a stage stored per
 * picture, which moves forward as events are sent, so repeated calls do not repeat an event. The
 * closing events read the stored puzzle result instead, so that result must be up to date before
 * they are sent.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The analytics events of a play, which all name the picture, the level and the kind of picture.</summary>
public static class PictureAnalytics
{
    private const int Done = 100;

    private static readonly int[] Stages = [10, 25, 50, 75, Done];

    private static PrefsStorage Storage => PrefsStorage.Instance;

    private static (string, object?) Level => ("level", Db.Instance.User.PuzzleProgressLevel + 1);

    /// <summary>Reports at most one stage a call, so that a picture reopened far along catches up save by save.</summary>
    public static void CheckProgressForAnalytics(PicturePuzzle puzzle, float progress)
    {
        // The stored stage is the next one to report, and 0 means the start is unreported. With 10
        // stored and progress at 0.6, three calls report 10%, 25% and 50%, and 75 is then stored
        // and waits. The cast cuts fractions off, so 0.109 counts as 10 and does not yet pass
        // stage 10.
        var (percent, stage) = ((int)(progress * 100), Storage.GetPictureAnalyticsProgress(puzzle.Id));
        if (stage <= 0 && percent >= 1)
        {
            AnalyticsWrapper.Event(Core.StartLevel, Id(puzzle), Level, Kind(puzzle));
        }
        else if (stage is > 0 and < Done && percent > stage)
        {
            AnalyticsWrapper.Event(Core.ProgressLevel, Level, Id(puzzle), Kind(puzzle), ("completePercent", $"{stage}%"));
        }
        else
        {
            return;
        }

        // A larger stage is sure to exist, because a stored stage of 100 has already returned
        // above.
        Storage.SetPictureAnalyticsProgress(puzzle.Id, Stages.First(next => next > stage));
    }

    public static void BoosterUsed(string eventName, PicturePuzzle puzzle) =>
        AnalyticsWrapper.Event(eventName, Level, Id(puzzle), Kind(puzzle));

    public static void Completed(PicturePuzzle puzzle) => AnalyticsWrapper.Event(Core.CompleteLevel, Summary(puzzle));

    public static void Failed(PicturePuzzle puzzle, int shapesLeft) =>
        AnalyticsWrapper.Event(Core.FailedLevel, [.. Summary(puzzle), ("shapesLeft", shapesLeft)]);

    private static (string, object?)[] Summary(PicturePuzzle puzzle)
    {
        var result = Storage.GetPuzzleResult(puzzle.Id);
        var boosters = result.Fills + result.Bombs + result.Zooms;
        return [Id(puzzle), Level, Kind(puzzle), ("boostersCount", boosters), ("multiplier", $"x{result.Streak2}")];
    }

    private static (string, object?) Id(PicturePuzzle puzzle) => ("pictureId", puzzle.Id);

    /// <summary>
    /// The first match wins, so a plot picture that is also skippable is reported as a level.
    /// </summary>
    private static (string, object?) Kind(PicturePuzzle puzzle) => ("type", puzzle switch
    {
        { IsPlot: true } => "level",
        { IsSkippable: true } => "premium",
        { IsSubscription: true } => "subscription",
        _ => "unknown",
    });
}
