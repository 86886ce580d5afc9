using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel brushes the dust off the floor at the Kerameikos, and finds a gap in its border.</summary>
public sealed class Scene175_2Behaviour : MiniGameScene
{
    private const float CompletePercent = 50;

    // Once it is clean, the floor draws back to the bottom of the screen, so the two faces show above it as they talk.
    private const float TalkScale = 0.5f;
    private const float TalkY = -6.6f;
    private const float DrawBackSeconds = 0.8f;

    private DrawableBehaviour riddleBehaviour = null!;
    private Node closeUp = null!;
    private Node floor = null!;

    protected override Node Template()
    {
        PlaceBubble(-8.6f);
        return new Node().With(closeUp = CloseUp.Of(floor = new Node().With(
            CloseUp.Prop("kerameikos-mosaic"),
            riddleBehaviour = new(Sprite.Load(Stock.Prop("dust")), CompletePercent))).Inactive());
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
            await PlayTween(Tween.Sequence()
                .Append(floor.TweenLocalPosition(new(0, TalkY), DrawBackSeconds).Ease(Ease.InOutSine))
                .Join(floor.TweenScale(TalkScale, DrawBackSeconds).Ease(Ease.InOutSine)));
        }

        await PlayReplicasFromIndexAsync(0);
    }
}
