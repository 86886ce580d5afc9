using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The green wall photographed by lamplight, before the first swab touches it. No task panel: the lines have said why.</summary>
public sealed class Scene519Behaviour : MiniGameScene
{
    private TakePhotoRiddleBehaviour riddleBehaviour = null!;

    protected override Node Template() => riddleBehaviour = new(Stage.Actor("shrine/green-god").Node, start: new(-1.6f, -3.6f));

    protected override async Task PlayScriptAsync()
    {
        riddleBehaviour.SetActiveDisabledObjects(false);
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
        await OpenPhoneAsync();
        await RequestPhoneAppAsync<CameraAppBehaviour>();
        await ClosePhoneAsync(isAnimateEnabled: false);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(null, () => CompleteWhen(riddleBehaviour.RequestInteractionAsync()));
            await RequestActionAsync(_.GetString("Take a photo"));
        }

        await riddleBehaviour.RenderTakePhotoEffect(clip => PlayAudioClip(clip));
        await PlayDelay(1);
    }
}
