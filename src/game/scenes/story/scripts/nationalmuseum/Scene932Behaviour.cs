using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Dusk by the museum's canal door, where the keeper of the runes comes in at night. Tamsel joins a shared car by the hour, then rings
/// its driver, a ferry skipper who is good at waiting; Jack will keep watch with her, and Dorran has something to ask.
/// </summary>
public sealed class Scene932Behaviour : SceneBehaviour
{
    private const int Joined = 7;
    private const int Called = 8;
    private const int Parked = 15;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, Joined - 1, Wheel.SetCharacter);
        if (Player.Playback.PhoneEnabled)
        {
            Sprite[] cars = [.. new[] { "street-dk/red-hatch", "street-dk/grey-van", "street-dk/green-estate" }.Select(name => Sprite.Load(Stock.Prop(name)))];
            await OpenPhoneAsync();
            if (await RequestPhoneAppAsync<BrowserAppBehaviour>() is { } browser)
            {
                await browser.SearchAsync(_.GetString("AutoVen"), cars, BrowserAppBehaviour.JoinOffer).WaitAsync(Ended);

                // Whichever car was joined, its owner brings the van.
                browser.ShowImage(cars[1], showHeaderText: true);
            }

            await PlayReplicasAsync(Joined, Called - 1);
            await ClosePhoneAsync();
            await OpenPhoneAsync();
            if (await RequestPhoneAppAsync<MessengerAppBehaviour>() is { } messenger)
            {
                await messenger.MakeCallAsync(ContactOf("skipper", _.GetString("Driver"))).WaitAsync(Ended);
            }

            await PlayReplicasAsync(Called, Parked - 1);
            await ClosePhoneAsync();
        }

        await PlayReplicasAsync(Parked, 30, Wheel.SetCharacter);
    }
}
