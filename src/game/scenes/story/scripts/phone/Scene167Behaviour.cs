using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A call from Rome, from a number that Tamsel does not know. The phone rings on the table; once it is answered, Tamsel holds it at
/// her ear while they talk, and the voice comes from it. Without the phone the call is simply there.
/// </summary>
public sealed class Scene167Behaviour : SceneBehaviour
{
    private Node background = null!;
    private Node overlayLayout = null!;

    protected override void OnBeforePlay()
    {
        background = Stage.Actor(Handset.Ringing).Node;
        overlayLayout = Stage.Actor("handset").Node;
        overlayLayout.SetActive(false);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.PhoneEnabled)
        {
            await AnswerPhoneAsync(new Contact(_.GetString("Unknown"), null, null));
            background.SetActive(false);
            overlayLayout.SetActive(true);
            await ClosePhoneAsync();
        }
        else
        {
            background.SetActive(false);
            overlayLayout.SetActive(true);
        }

        await PlayReplicasFromIndexAsync(0);
    }
}
