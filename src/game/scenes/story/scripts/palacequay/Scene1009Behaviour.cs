using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// On the quay, a message from Zir's phone: her photograph in the back of a car, and a line in a hand that is not hers. They read it
/// together, taking turns, the photograph held up in front of them; when they have seen through it, Tamsel rings Ridoz. The phone chimes when Jack sees it light up, not
/// before anybody has spoken.
/// </summary>
public sealed class Scene1009Behaviour : SceneBehaviour
{
    private const int BeforeChime = 2;
    private const int BeforeMessage = 6;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await ClockWait(1);
        await PlayReplicasAsync(0, BeforeChime, Wheel.SetCharacter);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(BeforeChime + 1, BeforeMessage, Wheel.SetCharacter);

        var zirContact = ContactOf("zir", _.GetString("Zir"), _.GetString("A few minutes ago"));
        var photograph = Sprite.Load(Stock.Prop("lion-ramp/zir-photo"));
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.ChatAsync(
            [Message.In(_.GetString("Do not try to find me! If you don't stop searching they kill me."), photograph)], zirContact));
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasFromIndexAsync(BeforeMessage + 1, Wheel.SetCharacter);

        var ridozContact = ContactOf("ridoz", _.GetString("Ridoz"));
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.MakeCallAsync(ridozContact));
    }
}
