using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Past the last bulb of the passage, in the black and the dripping: the player turns on the phone's flashlight. Its light is the
/// next scene's. The task stays up until the scene ends, and the drip stops with it.
/// </summary>
public sealed class Scene1003_0Behaviour : SceneBehaviour
{
    private InteractiveInfoBehaviour interactiveInfo = null!;
    private AudioClip? waterDropSound;

    protected override Node Template()
    {
        waterDropSound = Clip("water-drop");
        return new Node().With(interactiveInfo = new InteractiveInfoBehaviour());
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAudioClip(waterDropSound, isLoop: true);
        await PlayDelay(3);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 1);
        interactiveInfo.Initialize(_.GetString("Turn on the flashlight"));
        await OpenPhoneAsync();
        await RequestPhoneAppAsync<FlashlightAppBehaviour>();
        await ClosePhoneAsync();
    }
}
