using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The last of the green, rubbed off the door god a little at a time; there is no buying a restorer's patience. A finger put down off
/// the wall is a wrong touch once, however long it is held there.
/// </summary>
public sealed class Scene527Behaviour : MiniGameScene
{
    private const float CompletePercent = 45;
    private const string Wall = "shrine/green-god-face";
    private const float CloseUpScale = 1.6f;
    private const float CloseUpY = 1.2f;

    private DrawableBehaviour riddleBehaviour = null!;
    private Node closeUp = null!;

    /// <summary>The green that the player rubs away: for a test.</summary>
    public DrawableBehaviour Paint => riddleBehaviour;

    protected override Node Template()
    {
        // Larger than the wall, in the middle of the view that the last timeline leaves, under the task panel.
        closeUp = CloseUp.Of(
            CloseUp.Prop("shrine/door-god"),
            riddleBehaviour = new DrawableBehaviour(Sprite.Load(Stock.Prop(Wall)), CompletePercent) { BrushSize = 120 });
        return new Node().With(closeUp.At(0, CloseUpY).Scaled(CloseUpScale).Inactive());
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 5);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(6);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasAsync(7, 8);
        await PlayAssetAtIndexAsync(2);
        await PlayReplicasAsync(9, 11);
        await PlayAssetAtIndexAsync(3);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        closeUp.SetActive(true);
        await PlayGameAsync(_.GetString("Remove the paint"), () =>
        {
            Game.Add(Disposable.Create(riddleBehaviour.Stop));
            CompleteWhen(riddleBehaviour.RequestInteractionAsync(null, () => PlayIncorrectTapEffect()));
        }, withSkip: false);
    }
}
