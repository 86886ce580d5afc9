namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A call from Rome. The phone rings on the table; once it is answered, Tamsel holds it at her ear while they talk, and the voice
/// comes from it. Without the phone the call is simply there.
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
            await AnswerPhoneAsync(ContactOf("don-guiseppe", _.GetString("Don Guiseppe")));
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
