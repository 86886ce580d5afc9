namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Down the steps into the passage under the palace: the old steam pipes hiss, and knock twice in their brackets, before anyone
/// speaks; then a puff of steam from a joint, and the talk of where the water runs.
/// </summary>
public sealed class Scene1002Behaviour : SceneBehaviour
{
    private AudioClip?[] zoomSounds = [];
    private AudioClip? pressureSound;

    protected override Node? Template()
    {
        (zoomSounds, pressureSound) = ([Clip("knock"), Clip("gears")], Clip("steam"));
        return null;
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAudioClip(pressureSound);
        PlayAudioClip(zoomSounds[0]);
        await ClockWait(0.5);
        PlayAudioClip(zoomSounds[1]);
        await ClockWait(2);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 3);
    }
}
