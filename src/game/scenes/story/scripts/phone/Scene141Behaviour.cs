using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Tamsel asks Wilson for Mom's last photograph, and sends it with the footage to Vantrell. Lines 11 and 14 are what she writes,
/// and are never spoken. Once the photograph has come, it stands beside a still of the footage while she and Dorran compare them.
/// </summary>
public sealed class Scene141Behaviour : SceneBehaviour
{
    private const int ToWilson = 11;
    private const int ToVantrell = 14;

    protected override async Task PlayScriptAsync()
    {
        var (toWilson, toVantrell) = (LineText(ToWilson), LineText(ToVantrell));
        var wilsonContact = ContactOf("wilson", _.GetString("Wilson"), _.GetString("A few minutes ago"));
        var detectiveContact = ContactOf("vantrell", _.GetString("Vantrell"), _.GetString("A few minutes ago"));
        var motherAttachment = Sprite.Load(Stock.Prop("mom-walking"));
        var videoAttachment = Sprite.Load(Stock.Prop("footage"));

        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, ToWilson - 1);
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.ChatAsync(
            [Message.Out(toWilson), Message.In("", motherAttachment)], wilsonContact));
        PlayAssetAtIndex(0);
        await PlayReplicasAsync(ToWilson + 1, ToVantrell - 1);
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.ChatAsync(
            [Message.Out(toVantrell, videoAttachment), Message.Out("", motherAttachment)], detectiveContact));
        await PlayReplicaAtIndexAsync(ToVantrell + 1);
    }
}
