namespace Kestrova.Tessaly.Scenes.Main.Missions;

/// <summary>A view of a mission's progress and time. Put it anywhere in the main scene: it shows while its mission runs.</summary>
public abstract class MissionInfoBehaviour(MissionType type) : Component
{
    private Mission? shown;

    public MissionType Type => type;

    protected Label ProgressText { get; set; } = null!;

    protected Label TimerText { get; set; } = null!;

    protected Button Button { get; set; } = null!;

    public virtual void Render(Mission mission)
    {
        shown = mission;
        SetProgress(Math.Min(mission.Value, mission.Count), mission);
    }

    public void SetTimerText(string text) => TimerText.Text = text;

    protected abstract void OnClick(Mission mission);

    protected void SetProgress(int value, Mission mission) => ProgressText.Text = $"{value} / {mission.Count}";

    protected override void OnAttached() => this.Inactive();

    protected override void OnCreated() => Button.AddListener(() => OnClick(shown!));
}
