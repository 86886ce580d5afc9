/*
 * Picks the mission to show when the main screen starts and hands it to the widget of the same
 * type. InitializeAsync starts Initialize without awaiting it and returns a task that is completed
 * later through the shared initializeCompletion field, either by Initialize or by the widget's
 * callback. The widget's other callback runs Initialize again with a zero cache span.
 */
using Kestrova.Tessaly.Scenes.Main.Missions.Bomb;

namespace Kestrova.Tessaly.Scenes.Main.Missions;

/// <summary>A step of the main screen's start: it reads the missions, and hands the running one to the widget of its kind.</summary>
public sealed class MissionsBehaviour : BehaviourBase
{
    private readonly MissionBehaviour[] missions = [new BombsMissionBehaviour()];
    private TaskCompletionSource? initializeCompletion;

    /// <summary>Completes when the mission, if there is one, no longer needs the player's attention.</summary>
    public Task InitializeAsync(TimeSpan cacheSpan)
    {
        // A new call cancels the task of the call before it. TrySetCanceled does nothing if that
        // task has already ended, where SetCanceled would throw.
        initializeCompletion?.TrySetCanceled();
        var completion = initializeCompletion = new();
        Initialize(cacheSpan).Forget();
        return completion.Task;
    }

    protected override Node Template() => new Node().Having(missions);

    private static void SetDefault() => (Storage.CurrentMissionId, Storage.CurrentMissionValue) = ("", 0);

    /// <summary>
    /// Both comparisons are strict: a start one hour ago (-1 h) and a finish in two hours (+2 h)
    /// pass, while a difference of exactly zero at either end does not.
    /// </summary>
    private static bool IsRunningNow(Mission mission) => !mission.CollectedReward
        && Countdown.Until(mission.StartAt) < TimeSpan.Zero && Countdown.Until(mission.FinishAt) > TimeSpan.Zero;

    /// <summary>None when the server cannot be asked.</summary>
    private static async Task<IReadOnlyList<Mission>?> Read(TimeSpan cacheSpan)
    {
        SharedLoadingOverlay.EnableImmediate();
        try
        {
            var answer = await ServiceFactory.GetService<IMissionsService>().Current(cacheSpan);
            // Awaited before returning, so IsRunningNow is evaluated only after the sync. If the
            // sync throws, the answer is dropped and the result is null.
            await Db.SyncDate();
            return answer.Missions;
        }
        catch (Exception error)
        {
            Events.Caught(error);
            return null;
        }
        finally
        {
            SharedLoadingOverlay.DisableImmediate();
        }
    }

    private async Task Initialize(TimeSpan cacheSpan)
    {
        var current = await Read(cacheSpan);
        missions.ForEach(widget => widget.SetActive(false));
        if (current is null || IsDestroyed)
        {
            CompleteInitialization();
            return;
        }

        var mission = current.FirstOrDefault(mission => mission.Type() != MissionType.None && IsRunningNow(mission));
        if (mission is not null && Array.Find(missions, widget => widget.Type == mission.Type()) is { } shown)
        {
            shown.Render(mission, () => Initialize(TimeSpan.Zero).Forget(), CompleteInitialization);
            return;
        }

        // Reached only after a successful read with nothing to show; a failed read leaves the
        // stored mission as it was.
        SetDefault();
        CompleteInitialization();
    }

    private void CompleteInitialization() => initializeCompletion?.TrySetResult();
}
