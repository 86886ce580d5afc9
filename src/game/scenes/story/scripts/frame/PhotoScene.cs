using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The lines, then the phone's camera, then a viewfinder that the player brings onto the stage's <paramref name="subject"/>, the
/// energy of "Take a photo" and the flash. Without a task the panel stays shut: the lines have said what to photograph.
/// </summary>
public abstract class PhotoScene(string subject, Vector2 start, [InterfaceText] string? task = null) : MiniGameScene
{
    private TakePhotoRiddleBehaviour riddleBehaviour = null!;

    protected override Node Template() => riddleBehaviour = new(Stage.Actor(subject).Node, start);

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
            await PlayGameAsync(
                task is null ? null : _.GetString(task),
                () => CompleteWhen(riddleBehaviour.RequestInteractionAsync()),
                withSkip: false);
            await RequestActionAsync(_.GetString("Take a photo"));
        }

        await riddleBehaviour.RenderTakePhotoEffect(clip => PlayAudioClip(clip));
        await PlayDelay(1);
    }
}
