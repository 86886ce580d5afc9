namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Under the hut's window, Tamsel holds Dorran's dictaphone to the split in the logs: the first press starts it before Good Coat
/// tells the twins what becomes of the gallery and of Zir, the second stops it when Amos refuses. From the moment the camera goes
/// to the wall until the recorder runs, and again while it waits to be stopped, a touch beside the button is marked as wrong.
/// </summary>
public sealed class Scene1020_1Behaviour() : RecordingScene(new(4.0f, -1.2f))
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 1, Wheel.SetCharacter);
        using (WrongTapsOutsideTheInterface())
        {
            await PlayAssetAtIndexAsync(0);
            await RequestActionAsync(_.GetString("Start recording"));
        }

        StartRecording();
        await PlayReplicasAsync(2, 10, Wheel.SetCharacter);
        await RequestGuardedActionAsync(_.GetString("Stop recording"));
        StopRecording();
        PlayAssetAtIndex(1);
        await PlayReplicasFromIndexAsync(11, Wheel.SetCharacter);
    }

    private IDisposable WrongTapsOutsideTheInterface() =>
        Pointer.Down.Where(finger => !finger.IsOverUi).Subscribe(finger => PlayIncorrectTapEffect());
}
