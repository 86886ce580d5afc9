using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel photographs the painting.</summary>
public sealed class Scene43Behaviour : MiniGameScene
{
    private TakePhotoRiddleBehaviour riddleBehaviour = null!;

    protected override Node Template() => riddleBehaviour = new(Stage.Actor("painting").Node, start: new(-1.5f, -4));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
        await OpenPhoneAsync();
        await RequestPhoneAppAsync<CameraAppBehaviour>();
        await ClosePhoneAsync(isAnimateEnabled: false);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(
                _.GetString("Focus on the picture to take the photo"),
                () => CompleteWhen(riddleBehaviour.RequestInteractionAsync()),
                withSkip: false);
            await RequestActionAsync(_.GetString("Take a photo"));
        }

        await riddleBehaviour.RenderTakePhotoEffect(clip => PlayAudioClip(clip));
        await PlayDelay(1);
    }
}
