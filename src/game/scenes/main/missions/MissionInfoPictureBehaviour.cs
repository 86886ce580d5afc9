namespace Kestrova.Tessaly.Scenes.Main.Missions;

/// <summary>A mission's badge: its icon between the time left and the progress. It stands beside a picture about to be started.</summary>
public abstract class MissionInfoPictureBehaviour(MissionType type, Sprite icon) : MissionInfoBehaviour(type)
{
    protected override Node Template()
    {
        var (progress, timer) = (Look.Pill("", Palette.Violet, height: 60), Look.Pill(height: 52));
        var badge = Look.Box(
            WidgetShelf.WidgetSize,
            WidgetShelf.WidgetSize,
            Look.Slab(Palette.Sunlight, 156, 156, Radius.Round).With(Look.Icon(icon, 112)),
            progress.At(Anchor.Bottom, 0, -8),
            timer.At(Anchor.Top, 0, 14));
        (ProgressText, TimerText, Button) = (progress.Label, timer.Label, Look.Tappable(badge));
        return badge.Named("MissionBadge");
    }
}
