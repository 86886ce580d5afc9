using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Dawn on the lagoon: the freight label on Signora Brusa's tool box, kept in a photo before the wet takes it.</summary>
public sealed class Scene757_2Behaviour : MiniGameScene
{
    private TakePhotoRiddleBehaviour riddleBehaviour = null!;

    /// <summary>The viewfinder: for a test.</summary>
    public TakePhotoRiddleBehaviour Viewfinder => riddleBehaviour;

    protected override Node Template() => riddleBehaviour = new(Stage.Actor("lagoon/tool-box").Node, start: new(-2.6f, 1.6f));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 11);
        if (Player.Playback.RiddlesEnabled)
        {
            InteractiveInfo.Initialize(_.GetString("Focus on the label to take the photo"));
            await PlayGameAsync(null, () => CompleteWhen(riddleBehaviour.RequestInteractionAsync()));
            await RequestActionAsync(_.GetString("Take a photo"));
            InteractiveInfo.Close();
            PlayAssetAtIndex(0, accelerateLock: true);
            await riddleBehaviour.RenderTakePhotoEffect(clip => PlayAudioClip(clip));
            riddleBehaviour.Node.SetActive(false);
        }

        await PlayReplicasFromIndexAsync(12);
    }
}
