namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>Announces a newly reached level for a moment. Its <see cref="Render"/> ends as it closes itself.</summary>
public sealed class BattlePassLevelUpPopup : Popup
{
    private const int LevelUpDuration = 1500;

    public override async Task Render()
    {
        ShowSelf();
        await Wait.Milliseconds(LevelUpDuration);
        CloseSelf(withResult: true);
    }

    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        Look.Rays(1500),
        Look.Column(Look.Illustration(Icons.Compass), PassLook.TwoWords(_.GetString("Level Completed"))).Having(new PopIn()),
        Look.Burst(radius: 420));
}
