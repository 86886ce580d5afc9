namespace Kestrova.Tessaly.Scenes.Main.Missions;

/// <summary>
/// Runs one kind of mission: it fills every <see cref="MissionInfoBehaviour"/> of that kind, wherever in the scene it stands,
/// counts their time down, and opens the popup when the mission is new or its reward waits.
/// </summary>
public abstract class MissionBehaviour(MissionType type) : Component
{
    private readonly Countdown countdown = new();
    private MissionInfoBehaviour[] views = [];

    public MissionType Type => type;

    /// <param name="complete">Runs after the reward has been taken.</param>
    /// <param name="close">Runs when the popup has gone, or at once if none is due.</param>
    public void Render(Mission mission, Action complete, Action close)
    {
        var storage = PrefsStorage.Instance;
        var isNew = storage.CurrentMissionId != mission.Id;
        if (isNew)
        {
            (storage.CurrentMissionId, storage.CurrentMissionValue) = (mission.Id, 0);
        }

        views = [.. App.Current.Scenes.FindAll<MissionInfoBehaviour>(includeInactive: true).Where(view => view.Type == type)];
        views.ForEach(view => view.Render(mission));
        SetActive(true);
        UpdateTimerText("");
        countdown.Start(
            Countdown.Until(mission.FinishAt), left => UpdateTimerText(left.ToDayHourMinSecString()), () => SetActive(false));
        if (isNew || mission.Value >= mission.Count)
        {
            RenderPopup(mission, complete, close).Forget();
        }
        else
        {
            close();
        }
    }

    public void SetActive(bool isActive) => views.ForEach(view => view.Node.SetActive(isActive));

    protected abstract Task RenderPopup(Mission mission, Action complete, Action close);

    protected override void OnDestroyed() => countdown.Stop();

    private void UpdateTimerText(string text) => views.ForEach(view => view.SetTimerText(text));
}
