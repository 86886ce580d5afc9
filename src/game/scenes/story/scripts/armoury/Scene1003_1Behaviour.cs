using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Among the pipes by flashlight, with the steam hissing round them: where the passage comes out, by Jack's slope and Ridoz's plans,
/// and Tamsel writes to Zir with the spot, which the task above the phone asks of the player. The hiss stops with the scene.
/// </summary>
public sealed class Scene1003_1Behaviour : SceneBehaviour
{
    private const int LastBeforeSweep = 7;
    private const int LastBeforeChat = 9;

    private InteractiveInfoBehaviour interactiveInfo = null!;
    private AudioClip? noiseAmbientSound;

    protected override Node Template()
    {
        noiseAmbientSound = Clip("steam");
        return new Node().With(interactiveInfo = new InteractiveInfoBehaviour());
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAudioClip(noiseAmbientSound, isLoop: true);
        await PlayReplicasAsync(0, LastBeforeSweep);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(LastBeforeSweep + 1, LastBeforeChat);
        interactiveInfo.Initialize(_.GetString("Open Messenger and send Zir the spot"));
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.ChatAsync(
            [Message.Out(_.GetString("Zir, we are moving to the exit. Meet us there. Coordinates: 59°19′37″N 18°04′18″E"))],
            ContactOf("zir", _.GetString("Zir"), _.GetString("A few minutes ago"))));
        interactiveInfo.Close();
        await PlayReplicasFromIndexAsync(LastBeforeChat + 1);
    }
}
