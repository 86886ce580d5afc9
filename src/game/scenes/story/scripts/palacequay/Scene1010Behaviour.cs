using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Ridoz on the line from his room; then Tamsel sends him Zir's contact, with the photograph that came from her phone.</summary>
public sealed class Scene1010Behaviour : SceneBehaviour
{
    protected override async Task PlayScriptAsync()
    {
        var ridozContact = ContactOf("ridoz", _.GetString("Ridoz"), _.GetString("A few minutes ago"));
        var zirAttachment = Sprite.Load(Stock.Prop("lion-ramp/contact-card"));

        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.ChatAsync(
            [Message.Out(_.GetString("  Zir Contact"), zirAttachment)], ridozContact));
    }
}
