namespace Kestrova.Tessaly.Scenes.Main.Missions;

/// <summary>A mission's badge: its icon between the time left and the progress. It stands beside a picture.</summary>
public abstract class MissionInfoPictureBehaviour(MissionType type, Sprite icon) : MissionInfoBehaviour(type)
{
    protected override Node Template()
    {
        var (progress, timer) = (WidgetShelf.Caption(), Look.Pill(height: 52).At(Anchor.Top, 0, 14));
        (ProgressText, TimerText) = (progress.Label, timer.Label);
        Button = WidgetShelf.Widget(WidgetShelf.Disc(icon, Palette.Sunlight), progress, timer);
        return Button.Named("MissionBadge");
    }
}
