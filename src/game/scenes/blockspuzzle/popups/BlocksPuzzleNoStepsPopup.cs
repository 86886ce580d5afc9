namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>Says that nothing fits any more. It keeps the player off the board and the boosters until its opener closes it.</summary>
public sealed class BlocksPuzzleNoStepsPopup : Popup
{
    public override Task Render()
    {
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
        ShowSelf();
        return Task.CompletedTask;
    }

    protected override Node Template() =>
        Look.Group(Look.Fill(Palette.Night.WithAlpha(0.35f)), Look.Ribbon(_.GetString("No moves").ToUpperInvariant()).Having(new PopIn()));
}
