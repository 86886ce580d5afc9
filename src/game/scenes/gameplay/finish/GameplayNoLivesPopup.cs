namespace Kestrova.Tessaly.Scenes.Gameplay.Finish;

/// <summary>The short notice that a picture is lost, before the offer to play on.</summary>
public sealed class GameplayNoLivesPopup : Popup
{
    private const int Duration = 3000;

    public override async Task Render()
    {
        MonoAudioBehaviour.Instance.Play(Internal.FailedLevel);
        ShowSelf();
        await Wait.Milliseconds(Duration);
        CloseSelf(withResult: true);
    }

    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        Look.Column(Look.Illustration(Icons.HeartBroken, 380), Look.Hero(_.GetString("No lives").ToUpperInvariant(), height: 200))
            .Having(new PopIn()));
}
