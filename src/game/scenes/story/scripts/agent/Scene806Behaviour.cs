using Kestrova.Tessaly.Scenes.Story.Phone;
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Jack hears the tape; Tamsel asks Vantrell whether he will take it, and he hands her on to Agent Stevenson, to whom she sends it.
/// Lines 15, 16 and 19 are the messages on the screen, and lines 17 and 18, the rest of the chat, are never shown.
/// </summary>
public sealed class Scene806Behaviour : SceneBehaviour
{
    private const int ToVantrell = 11;
    private const int FromVantrell = 12;
    private const int ToStevenson = 15;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, ToVantrell - 1);

        var detectiveContact = ContactOf("vantrell", _.GetString("Vantrell"), _.GetString("A few minutes ago"));
        var stevensonContact = ContactOf("stevenson", _.GetString("Stevenson"), _.GetString("A few minutes ago"));
        var audioAttachment = PhoneLook.Art("voice-note");
        var (toVantrell, fromVantrell, toStevenson) = (LineText(ToVantrell), LineText(FromVantrell), LineText(ToStevenson));

        await OpenPhoneAsync();
        if (await RequestPhoneAppAsync<MessengerAppBehaviour>() is { } messenger)
        {
            await messenger.ChatAsync([Message.Out(toVantrell), Message.In(fromVantrell)], detectiveContact).WaitAsync(Ended);
        }

        if (await RequestPhoneAppAsync<MessengerAppBehaviour>(isWaitForClick: false) is { } again)
        {
            await again.ChatAsync([Message.Out(toStevenson, audioAttachment)], stevensonContact).WaitAsync(Ended);
        }

        await ClosePhoneAsync();
        await PlayReplicasFromIndexAsync(ToStevenson + 1);
    }
}
