namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Behind the wall of masks, Tamsel records Weiner on the telephone to the board: the first press starts the dictaphone just before he
/// names the chart, the second stops it when he hangs up. A touch anywhere but the button, while it waits, is marked as wrong.
/// </summary>
public sealed class Scene805Behaviour() : RecordingScene(new(-2.7f, -6.3f))
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 3);
        await PlayAssetAtIndexAsync(0);
        await RequestGuardedActionAsync(_.GetString("Start recording"));
        StartRecording();
        PlayAssetAtIndex(1);
        await PlayReplicasAsync(4, 9);
        await RequestGuardedActionAsync(_.GetString("Stop recording"));
        StopRecording();
        PlayAssetAtIndex(2);
        await PlayReplicasFromIndexAsync(10);
    }
}
