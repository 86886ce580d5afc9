namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A call from Rome. Once it is answered, the phone on the table gives way to the call on its screen, which stays there while
/// they talk; without the phone the call is simply there.
/// </summary>
public sealed class Scene167Behaviour : SceneBehaviour
{
    private Node background = null!;
    private Node overlayLayout = null!;

    protected override void OnBeforePlay()
    {
        background = Stage.Actor("handset").Node;
        overlayLayout = Stage.Actor("handset-call").Node;
        Handset.ShowCaller(Stage, _.GetString("Don Guiseppe"));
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
            overlayLayout.SetActive(true);
        }

        await PlayReplicasFromIndexAsync(0);
    }
}
