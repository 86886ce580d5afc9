using Kestrova.Tessaly.Scenes.Story.Phone;
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Jack hears the tape; Tamsel asks Vantrell whether he will take it, and he hands her on to Agent Stevenson, to whom she sends it.
/// Lines 11 to 14 are the chat with Vantrell, and line 15 the message that carries the tape to Stevenson.
/// </summary>
public sealed class Scene806Behaviour : SceneBehaviour
{
    private const int ToVantrell = 11;
    private const int ToStevenson = 15;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, ToVantrell - 1);

        var detectiveContact = ContactOf("vantrell", _.GetString("Vantrell"), _.GetString("A few minutes ago"));
        var stevensonContact = ContactOf("stevenson", _.GetString("Stevenson"), _.GetString("A few minutes ago"));
        var audioAttachment = PhoneLook.Art("voice-note");
        var toStevenson = LineText(ToStevenson);

        // Tamsel asks, Vantrell answers and sends the number, and she tells him who has heard the tape.
        Message[] withVantrell =
        [
            Message.Out(LineText(ToVantrell)), Message.In(LineText(ToVantrell + 1)), Message.In(LineText(ToVantrell + 2)),
            Message.Out(LineText(ToVantrell + 3)),
        ];

        await OpenPhoneAsync();
        if (await RequestPhoneAppAsync<MessengerAppBehaviour>() is { } messenger)
        {
            await messenger.ChatAsync(withVantrell, detectiveContact).WaitAsync(Ended);
        }

        if (await RequestPhoneAppAsync<MessengerAppBehaviour>(isWaitForClick: false) is { } again)
        {
            await again.ChatAsync([Message.Out(toStevenson, audioAttachment)], stevensonContact).WaitAsync(Ended);
        }

        await ClosePhoneAsync();
        await PlayReplicasFromIndexAsync(ToStevenson + 1);
    }
}
