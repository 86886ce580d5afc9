using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel brushes the dust off a mosaic.</summary>
public sealed class Scene94Behaviour : MiniGameScene
{
    private const float CompletePercent = 50;

    // Under the faces, so that the mosaic on the wall over their heads stays in view while they talk about it.
    private const float BubblesUnderFaces = -7.8f;

    private DrawableBehaviour riddleBehaviour = null!;
    private Node closeUp = null!;

    protected override Node Template() => new Node().With(closeUp = CloseUp.Of(
        CloseUp.Prop("scarab-mosaic"),
        riddleBehaviour = new(Sprite.Load(Stock.Prop("dust")), CompletePercent)).Inactive());

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        PlaceBubbles(BubblesUnderFaces);
        await PlayReplicasAsync(0, 3);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasFromIndexAsync(4);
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
