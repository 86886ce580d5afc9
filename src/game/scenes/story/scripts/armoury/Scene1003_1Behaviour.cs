using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Among the pipes by flashlight, with the steam hissing round them: where the passage comes out, by Jack's slope and Ridoz's plans,
/// and Tamsel writes to Zir with the spot. The hiss stops with the scene.
/// </summary>
public sealed class Scene1003_1Behaviour : SceneBehaviour
{
    private const int LastBeforeSweep = 7;
    private const int LastBeforeChat = 9;

    private AudioClip? noiseAmbientSound;

    protected override Node? Template()
    {
        noiseAmbientSound = Clip("steam");
        return null;
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAudioClip(noiseAmbientSound, isLoop: true);
        await PlayReplicasAsync(0, LastBeforeSweep);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(LastBeforeSweep + 1, LastBeforeChat);
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.ChatAsync(
            [Message.Out(_.GetString("Zir, we are moving to the exit. Meet us there. Coordinates: 59°19′37″N 18°04′18″E"))],
            ContactOf("zir", _.GetString("Zir"), _.GetString("A few minutes ago"))));
        await PlayReplicasFromIndexAsync(LastBeforeChat + 1);
    }
}
