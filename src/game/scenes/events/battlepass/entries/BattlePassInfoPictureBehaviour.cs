namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The pass's progress, under a picture that is about to be started.</summary>
public sealed class BattlePassInfoPictureBehaviour : BattlePassEntry
{
    private readonly SeasonProgressBar progress = new(StripWidth - 40, 90);

    protected override void Render(BattlePassSeason season) => progress.Render(season);

    protected override Node Template() => Strip(progress).Named("BattlePassStrip");
}
