using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// On the quay, a message from Zir's phone: her photograph in the back of a car, and a line in a hand that is not hers. The phone
/// chimes and lights up in Tamsel's pocket when Jack sees it, not before anybody has spoken; she takes it out as she reads the
/// sender, and holds it up for the three of them to read together; when they have seen through it, she rings Ridoz.
/// </summary>
public sealed class Scene1009Behaviour : SceneBehaviour
{
    private const int BeforeChime = 2;
    private const int LitUp = 3;
    private const int BeforeMessage = 6;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await ClockWait(1);
        await PlayReplicasAsync(0, BeforeChime, Wheel.SetCharacter);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(LitUp, LitUp, Wheel.SetCharacter);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasAsync(LitUp + 1, BeforeMessage, Wheel.SetCharacter);

        var zirContact = ContactOf("zir", _.GetString("Zir"), _.GetString("A few minutes ago"));
        var photograph = Sprite.Load(Stock.Prop("lion-ramp/zir-photo"));
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.ChatAsync(
            [Message.In(_.GetString("Do not try to find me! If you don't stop searching they kill me."), photograph)], zirContact));
        await PlayAssetAtIndexAsync(2);
        await PlayReplicasFromIndexAsync(BeforeMessage + 1, Wheel.SetCharacter);

        var ridozContact = ContactOf("ridoz", _.GetString("Ridoz"));
        await UsePhoneAsync<MessengerAppBehaviour>(messenger => messenger.MakeCallAsync(ridozContact));
    }
}
