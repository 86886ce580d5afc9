using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The lines, then the phone's camera, then a viewfinder that the player brings onto the stage's <paramref name="subject"/>, the
/// energy of "Take a photo" and the flash. Without a task the panel stays shut: the lines have said what to photograph.
/// </summary>
/// <param name="keepsTask">Leaves the task up through the energy prompt, once the photo is aimed, and pauses a second before the flash; the
/// panel fades with the flash, so that the lines after it are not read under a task that is done.</param>
/// <param name="flash">False for a photo taken with the flash off: the shutter blinks dark instead.</param>
public abstract class PhotoScene(string subject, Vector2 start, [InterfaceText] string? task = null, bool keepsTask = false, bool flash = true)
    : MiniGameScene
{
    private TakePhotoRiddleBehaviour riddleBehaviour = null!;

    protected override Node Template() => riddleBehaviour = new(Stage.Actor(subject).Node, start);

    protected override async Task PlayScriptAsync()
    {
        riddleBehaviour.SetActiveDisabledObjects(false);
        PlayBackgroundAudioAtIndex(0);
        await PlayBeforePhotoAsync();
        await OpenPhoneAsync();
        await RequestPhoneAppAsync<CameraAppBehaviour>();
        await ClosePhoneAsync(isAnimateEnabled: false);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(
                task is null ? null : _.GetString(task),
                () => CompleteWhen(riddleBehaviour.RequestInteractionAsync()),
                withSkip: false,
                keepsPanel: keepsTask);
            await RequestActionAsync(_.GetString("Take a photo"));
            if (keepsTask)
            {
                await PlayDelay(1);
            }
        }

        await riddleBehaviour.RenderTakePhotoEffect(clip => PlayAudioClip(clip), flash);
        if (keepsTask && task is not null && Player.Playback.RiddlesEnabled)
        {
            InteractiveInfo.Close();
        }

        await PlayAfterPhotoAsync();
    }

    /// <summary>What comes before the phone: by default the first timeline and all the lines.</summary>
    protected virtual async Task PlayBeforePhotoAsync()
    {
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
    }

    /// <summary>What comes after the flash: by default a second's pause.</summary>
    protected virtual Task PlayAfterPhotoAsync() => PlayDelay(1);
}
