using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// In Halvard's kitchen: the farm at Lejre, its hearth and who has rented it; a call to Ridoz, who has three houses near it open
/// already; one rented in the browser, whichever it is, while the others say what they see in the photos; the booking in the
/// messenger; and three tickets on tomorrow's sleeper north, bought on Tamsel's own card, for its last compartment.
/// </summary>
public sealed partial class Scene950Behaviour : SceneBehaviour
{
    private const int Called = 19;
    private const int FirstBooking = 32;
    private const int Rented = 35;
    private const int Booked = 48;
    private const int RangOff = 56;
    private const int Bought = 58;
    private const int WrongCount = 59;
    private const int Tickets = 3;
    private const double BookingSeconds = 7;
    private const double WrongCountSeconds = 2;
    private const string Document = "Doc.pdf";

    private BrowserAppBehaviour? browser;

    /// <summary>Where the bubble goes while a house is being looked at: above the open phone.</summary>
    public Vector2 ReplicaTopPosition { get; set; } = new(0, 16);

    /// <summary>Where it goes from the end of the rental on: below the phone.</summary>
    public Vector2 ReplicaBottomPosition { get; set; } = new(0, -9);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        string[] houses = [_.GetString("Greenleaf House"), _.GetString("Pinemount House"), _.GetString("Ducklake House")];
        await PlayReplicasAsync(0, Called - 1, Wheel.SetCharacter);
        if (!Player.Playback.PhoneEnabled)
        {
            return;
        }

        await OpenPhoneAsync();
        var ridoz = new Contact(_.GetString("Ridoz"), null, contactSprite);
        if (await RequestPhoneAppAsync<MessengerAppBehaviour>() is { } messenger)
        {
            await messenger.MakeCallAsync(ridoz).WaitAsync(Ended);
        }

        await ClosePhoneAsync();
        topBackground.SetActive(false);
        marko.SetActive(true);

        // On the speaker, as Jack asked, so that all of them hear Ridoz.
        speaker.SetActive(true);
        await PlayReplicasAsync(Called, FirstBooking - 1, Wheel.SetCharacter);

        try
        {
            await OpenPhoneAsync();
            if ((browser = await RequestPhoneAppAsync<BrowserAppBehaviour>()) is { } rentals)
            {
                rentals.RentInformation = houses;
                await rentals.SelectAsync(_.GetString("Rent a house"), houseSprites, BrowserAppBehaviour.RentOffer, PlayBookingReplica)
                    .WaitAsync(Ended);
            }
        }
        finally
        {
            // The browser outlives the scene: its next search must show none of these houses, nor call back into this script.
            browser?.RentInformation = [];
            browser = null;
        }

        MoveAnchors(ReplicaBottomPosition);
        await ClosePhoneAsync();
        await PlayReplicasAsync(Rented, Booked - 1, Wheel.SetCharacter);
        await UsePhoneAsync<MessengerAppBehaviour>(chat => chat.ChatAsync(
            [new Message(MessageType.Inbox, Document, Document, contactSprite, docsSprite)], ridoz));
        await PlayReplicasAsync(Booked, RangOff, Wheel.SetCharacter);

        // Ridoz has gone, and the speaker with him.
        speaker.SetActive(false);
        await PlayReplicasAsync(RangOff + 1, Bought - 1, Wheel.SetCharacter);
        await OpenPhoneAsync();
        if (await RequestPhoneAppAsync<BrowserAppBehaviour>() is { } trains)
        {
            await trains.SearchAsync(_.GetString("Night trains north from Copenhagen")).WaitAsync(Ended);
            await trains.PurchaseTicketsAsync(Tickets, ticketSprites, PlayIncorrectReplica).WaitAsync(Ended);
        }

        // The tickets are bought: the phone goes away before they are spoken of, so that no tray still asks for them.
        await ClosePhoneAsync();
        await PlayReplicaAtIndexAsync(Bought, Wheel.SetCharacter);
    }

    /// <summary>What the others say of the house that is open, above the phone.</summary>
    public void PlayBookingReplica(int index) => PlayBookingReplicaAsync(index).Forget();

    /// <summary>The answer to a purchase of any other number of tickets than theirs.</summary>
    public void PlayIncorrectReplica() => PlayReplicaWithTimerAsync(WrongCount, WrongCountSeconds).Forget();

    private async Task PlayBookingReplicaAsync(int index)
    {
        if (browser is null)
        {
            return;
        }

        MoveAnchors(ReplicaTopPosition);
        await Wait.NextFrame(Ended);
        await PlayReplicaWithTimerAsync(FirstBooking + index, BookingSeconds);
    }

    private void MoveAnchors(Vector2 position) => anchors.At(position.X, position.Y);
}
