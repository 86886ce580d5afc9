using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel joins the receiver's wifi, so that her phone can be its screen.</summary>
public sealed class Scene139Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        await UsePhoneAsync<WifiAppBehaviour>(wifi => wifi.RequestConnectAsync());
    }
}
