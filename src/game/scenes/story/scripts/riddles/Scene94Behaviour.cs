using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel brushes the dust off a mosaic.</summary>
public sealed class Scene94Behaviour : MiniGameScene
{
    private const float CompletePercent = 50;

    private DrawableBehaviour riddleBehaviour = null!;
    private Node closeUp = null!;

    protected override Node Template() => new Node().With(closeUp = CloseUp.Of(
        CloseUp.Prop("scarab-mosaic"),
        riddleBehaviour = new(Sprite.Load(Stock.Prop("dust")), CompletePercent)).Inactive());

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            closeUp.SetActive(true);
            await PlayGameAsync(_.GetString("Clear the dust from the mosaic"), () =>
            {
                Game.Add(Disposable.Create(riddleBehaviour.Stop));
                CompleteWhen(riddleBehaviour.RequestInteractionAsync(null, () => PlayIncorrectTapEffect()));
            });
        }
    }
}
