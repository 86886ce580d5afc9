using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel brushes the dust off the floor at the Kerameikos, and finds a gap in its border.</summary>
public sealed class Scene175_2Behaviour : MiniGameScene
{
    private const float CompletePercent = 50;

    private DrawableBehaviour riddleBehaviour = null!;
    private Node closeUp = null!;

    protected override Node Template()
    {
        PlaceBubble(-8.6f);
        return new Node().With(closeUp = CloseUp.Of(
            CloseUp.Prop("kerameikos-mosaic"),
            riddleBehaviour = new(Sprite.Load(Stock.Prop("dust")), CompletePercent)).Inactive());
    }

    protected override async Task PlayScriptAsync()
    {
        await PlayAssetAtIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            closeUp.SetActive(true);
            await PlayGameAsync(_.GetString("Brush away the dust"), () =>
            {
                Game.Add(Disposable.Create(riddleBehaviour.Stop));
                CompleteWhen(riddleBehaviour.RequestInteractionAsync(null, () => PlayIncorrectTapEffect()));
            }, withSkip: false);
        }

        await PlayReplicasFromIndexAsync(0);
    }
}
