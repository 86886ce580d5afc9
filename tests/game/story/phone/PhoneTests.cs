/*
 * Exercises the phone itself and most of its apps over the scene that PhoneFixture has set up.
 * Each app request is a task that the test starts, leaves pending while it taps, and finishes with
 * Game.Run. AssertWaits between the taps proves that no step ends the request too early. Many
 * tests then open the same app again or make a second request, since nothing of the first may show
 * in it.
 */
using Kestrova.Tessaly.Scenes.Story.Phone;
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Players;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class PhoneTests : PhoneFixture
{
    private const string MapRemark = "I don't need the map right now.";

    private Node Handset => Phone.Node.Find("Handset")!;

    [Fact]
    public void A_wrong_icon_earns_a_passing_remark_and_the_right_one_opens_the_app()
    {
        Game.Run(Phone.OpenAsync(true));
        Game.Tap("MAP");
        // No app has been asked for yet, so no icon is wrong and the remark must stay away for the
        // whole second.
        Assert.False(Game.TryUntil(() => Game.Sees(MapRemark), 1));

        var request = Phone.RequestAsync<TaxiAppBehaviour>();
        // The test's own class serves as the key of an extra icon. It is not the requested app, so
        // it acts as a second wrong choice, whose tap must clear the remark about the map.
        Phone.AddApp(typeof(PhoneTests)).Render(PhoneLook.AppIcon("settings"), "Settings");
        Game.Tap("MAP");
        Game.Wait(1);
        Assert.True(Game.Sees(MapRemark) && Game.Sees("Tamsel"));
        // Screen heights grow upwards, so the bottom of the remark has to lie above the top of the
        // handset.
        Assert.True(Game.Find<Scenes.Story.StoryLayouts>().Replica.Node.ScreenRect.Bottom > Handset.ScreenRect.Top, "The remark covers the handset.");
        Game.Inspect("phone-home");
        Game.Tap("SETTINGS");
        Assert.False(Game.Sees(MapRemark));

        Game.Tap("MAP");
        Game.Wait(2.5);
        // The remark has gone by itself within 2.5 seconds, and three wrong taps have left the
        // request open.
        Assert.False(Game.Sees(MapRemark) || request.IsCompleted);
        Game.Tap("TAXI");
        Assert.True(Game.Run(request)!.IsRunning);
        Assert.False(Game.Sees("GALLERY"));
    }

    [Fact]
    public void The_flashlight_opens_and_is_off_when_the_phone_next_comes_up()
    {
        Game.Run(Phone.OpenAsync(false));
        var request = Phone.RequestAsync<FlashlightAppBehaviour>();
        Game.Tap("FLASHLIGHT");
        var flashlight = Game.Run(request)!;
        Game.Inspect("phone-flashlight");
        Assert.True(flashlight.IsRunning);

        // The phone is opened again without being closed first, so opening alone must switch the
        // flashlight off.
        Game.Run(Phone.OpenAsync(false));
        Assert.False(flashlight.IsRunning);
    }

    [Fact]
    public void It_opens_whole_or_half_way_and_closes_out_of_sight()
    {
        // With false the task is complete on return, so the position can be read without running a
        // frame. The call with true below needs Game.Run to get there.
        Assert.True(Phone.OpenAsync(false).IsCompletedSuccessfully);
        Assert.Equal(560, Handset.AnchoredPosition.Y);

        Game.Run(Phone.OpenAsync(true, new(false, false)));
        Assert.Equal(-100, Handset.AnchoredPosition.Y);

        Game.Run(Phone.CloseAsync(false));
        Assert.False(Phone.IsRunning);
        // A top edge at or below 0 puts the whole handset under the screen.
        Assert.True(Handset.ScreenRect.Top <= 0);
    }

    [Fact]
    public void With_the_phone_switched_off_a_script_passes_over_its_errands()
    {
        var script = new TaxiErrand().Mount(new(), "Scene_errand", Game.Find<SandboxBehaviour>().Node);
        var reader = new AutomaticPlayer(TimeSpan.Zero, new Playback.Builder().WithPhoneEnabled(false).Build());

        // The result is read straight from the call, with no frame run. With the phone disabled
        // the errand must leave nothing to wait for.
        Assert.True(script.PlayAsync(Db.Instance.Energy!, new(), new(), Locale.En, reader).IsCompletedSuccessfully);
        Assert.False(Phone.IsRunning);
    }

    /// <summary>
    /// Place 0 puts the messenger first. Place 8, equal to the number of apps, sends it back so
    /// that the taxi comes first. The count afterwards shows that moving an icon neither loses nor
    /// doubles one.
    /// </summary>
    [Theory]
    [InlineData(0, typeof(MessengerAppBehaviour))]
    [InlineData(8, typeof(TaxiAppBehaviour))]
    public void An_icon_can_be_moved_within_the_grid(int place, Type first)
    {
        Game.Run(Phone.OpenAsync(false));
        Phone.SetAppSibling(typeof(MessengerAppBehaviour), place);
        Assert.Equal(first, Phone.Node.Find<AppBehaviour>()!.CurrentType);
        Assert.Equal(8, Phone.Node.FindAll<AppBehaviour>().Count());
    }

    [Fact]
    public void A_chat_waits_for_attach_send_and_close_and_pauses_after_each_message()
    {
        var chat = Open<MessengerAppBehaviour>().ChatAsync(
            [Message.In("Where are you?"), Message.Out("On my way, and look who I have found.", Photos[1]), Message.In("Run.")],
            new("Gran", "A few minutes ago", Photos[2]));
        Game.Wait(1.2);
        // Looking for the start of the text also catches the reply when only its beginning is on
        // screen.
        Assert.DoesNotContain(Game.Texts, text => text.Text.StartsWith("On", StringComparison.Ordinal));

        Game.Until(() => Game.SeesNode("Attach"));
        // The reply carries a photo, so Send may appear only after Attach has been tapped.
        Assert.False(Game.SeesNode("Send"));
        Game.TapNode("Attach");
        Game.Wait(0.5);
        Game.Inspect("phone-compose");
        Game.TapNode("Send");
        Game.Wait(1.2);
        // The last message must not follow at once. It is still missing 1.2 seconds after the
        // reply was sent.
        Assert.False(Game.Sees("Run."));

        Game.Until(() => Game.SeesNode("Close chat"));
        Game.Inspect("phone-chat");
        // All messages are through, but the chat ends only when the player closes it.
        AssertWaits(chat);
        Game.TapNode("Close chat");
        Game.Run(chat);
    }

    [Fact]
    public void A_second_list_calls_only_its_own_contacts()
    {
        var messenger = Open<MessengerAppBehaviour>();
        Contact gran = new("Gran", "Added to contacts", Photos[2]), dad = new("Dad", null, Photos[3]);
        // With no contacts there is nobody to call, so the request ends with null and no tap.
        Assert.Null(Game.Run(messenger.MakeCallAsync()));

        var first = messenger.MakeCallAsync(gran, dad);
        Game.Wait(0.2);
        Game.Inspect("phone-contacts");
        Game.TapNode("CallButton");
        // The call must ring for at least half a second before it gives back the contact, here the
        // first one in the list.
        AssertWaits(first);
        Assert.True(Game.Sees("Outgoing call") && !Game.Sees("Incoming call"), "A call that the heroine makes is headed as one to her.");
        Assert.Equal(gran, Game.Run(first, 2));
        Assert.True(Game.Sees("Connected") && !Game.Sees("Outgoing call"), "The call still rings out while the one called is talking.");

        var second = messenger.MakeCallAsync(dad);
        Game.Step(2);
        // The button is found by name only. If Gran's row were left over from the first list, this
        // tap could call her in place of Dad.
        Game.TapNode("CallButton");
        Assert.Equal(dad, Game.Run(second));
    }

    [Fact]
    public void The_ringing_stops_when_the_call_is_answered_or_the_phone_is_put_away()
    {
        var call = Open<MessengerAppBehaviour>().AnswerCallAsync(new("Dorran", null, Photos[1]));
        AssertWaits(call);
        Assert.True(IsRinging());
        Game.Inspect("phone-call");
        Assert.True(Game.Sees("Incoming call"));
        Game.TapNode("Answer");
        Game.Run(call);
        Assert.False(IsRinging());
        Assert.True(Game.Sees("Connected") && !Game.Sees("Incoming call"), "The answered call is still headed as ringing.");
        Assert.True(Game.SeesNode("End call") && !Game.SeesNode("Answer"), "The answered call still offers to be answered.");

        call = Open<MessengerAppBehaviour>().AnswerCallAsync(new("Dorran", null, null));
        // Hiding the phone must cancel the pending call, not complete it, and one frame later the
        // sound must be off.
        Phone.Hide();
        Game.Step();
        Assert.True(call.IsCanceled);
        Assert.False(IsRinging());

        // Any sound playing under the phone counts as ringing, so the checks for silence cover
        // every source there.
        bool IsRinging() => Phone.Node.FindAll<AudioSource>().Any(source => source.IsPlaying);
    }

    [Fact]
    public void The_taxi_arrives_six_seconds_after_the_order_and_the_next_one_starts_afresh()
    {
        var taxi = Open<TaxiAppBehaviour>();
        var usualMap = taxi.Map.Sprite;
        // This stands for a scene that changes the map. The check at the end expects the next
        // opening to bring the usual one back.
        taxi.Map.Sprite = PhoneLook.Art("map-suburb");
        var order = taxi.CallAsync("Paris");
        Game.Until("PARIS");
        Game.Tap("CALL A TAXI");
        Game.Wait(3);
        Game.Inspect("phone-taxi-driving");
        // With the 3 seconds before and the half second inside AssertWaits, the order is still
        // open at 5.9 seconds. Run then allows 0.3 more, so the arrival falls between 5.9 and 6.2.
        Game.Wait(2.4);
        AssertWaits(order);
        Game.Run(order, 0.3);

        AssertWaits(Open<TaxiAppBehaviour>().CallAsync("London", requiredEnergy: 5));
        Game.Inspect("phone-taxi");
        Assert.True(Game.Sees("5"));
        Assert.Same(usualMap, taxi.Map.Sprite);
    }

    [Fact]
    public void The_map_needs_a_search_and_a_close_and_the_wifi_a_press()
    {
        var search = Open<MapAppBehaviour>().SearchAsync("Stockholm, the old town", "59°19′37″N 18°04′18″E");
        Game.Until("59°19′37″N 18°04′18″E");
        Game.Wait(0.2);
        Game.Tap("Search");
        // Search shows the place but does not finish the request, which also needs Close.
        AssertWaits(search);
        Game.Inspect("phone-map");
        Game.Tap("Close");
        Game.Run(search);

        var connect = Open<WifiAppBehaviour>().RequestConnectAsync();
        AssertWaits(connect);
        Game.Inspect("phone-wifi");
        Game.Tap("Connect");
        Game.Run(connect);

        var camera = Open<CameraAppBehaviour>().OpenAsync();
        // The camera gets no tap at all. It must still be busy after half a second and then end by
        // itself within the limit given to Run.
        AssertWaits(camera);
        Game.Inspect("phone-camera");
        Game.Run(camera, 0.6);
    }

    [Fact]
    public void Closing_another_photo_does_not_pass_for_turning_the_right_one()
    {
        var turning = Open<GalleryAppBehaviour>().RequestRotateAsync(Photos, 2);
        Game.Wait(0.2);
        Game.Inspect("phone-gallery");
        // Photo 0 is the wrong one and can be closed freely. Photo 2 has no close button until it
        // has been turned, and turning alone does not end the request either.
        TapPicture(0);
        Game.TapNode("Close photo");
        TapPicture(2);
        AssertWaits(turning);
        Assert.False(Game.SeesNode("Close photo"));

        Game.TapNode("Rotate");
        AssertWaits(turning);
        Game.Inspect("phone-photo");
        Game.TapNode("Close photo");
        Game.Run(turning);
    }

    [Fact]
    public void A_hidden_close_button_is_back_for_the_next_selection()
    {
        var gallery = Open<GalleryAppBehaviour>();
        // With isPresent the request ends as soon as the right photo is opened, and the photo
        // stays on view. The later request without it ends with the view put away.
        var selection = gallery.RequestSelectAsync(Photos, 1, isPresent: true);
        TapPicture(1);
        Game.Run(selection);
        Assert.True(gallery.ZoomedPhotoParent.IsActive);
        gallery.HideCloseButton();

        selection = gallery.RequestSelectAsync(Photos, 3);
        TapPicture(0);
        // This tap works only if the new selection has undone HideCloseButton. Photo 0 is not the
        // one wanted, so the player needs the button to get back.
        Game.TapNode("Close photo");
        TapPicture(3);
        Game.Run(selection);
        Assert.False(gallery.ZoomedPhotoParent.IsActive);
    }

    [Fact]
    public void A_photo_view_that_a_scene_moved_zoomed_and_left_is_back_in_place_the_next_time_the_phone_opens()
    {
        var gallery = Open<GalleryAppBehaviour>();
        var selection = gallery.RequestSelectAsync(Photos, 0, isPresent: true);
        TapPicture(0);
        Game.Run(selection);
        var view = gallery.ZoomedPhotoParent;
        // The placement is taken before the tweens start, as the measure for the second opening.
        var placed = view.AnchoredPosition;
        gallery.HideCloseButton();
        view.TweenAnchoredPosition(placed + new Vector2(160, -230), 3).Forget();
        view.TweenScale(2.5f, 3).Forget();
        Game.Wait(1);

        // The scene ends in the middle of the zoom, and takes the phone down with it.
        Game.Run(Phone.CloseAsync(false));
        // Two seconds of both tweens were left at closing. Waiting three gives any that still ran
        // the time to spoil the placement.
        Game.Wait(3);
        Open<GalleryAppBehaviour>();
        Assert.Equal(placed, view.AnchoredPosition);
        Assert.Equal(Vector2.One, view.Scale);
        Assert.True(Game.SeesNode("Close photo"));
    }

    /// <summary>
    /// A scene with one errand, which needs the phone, so with the phone off nothing of it remains
    /// to play.
    /// </summary>
    private sealed class TaxiErrand() : SequenceScene(Taxi("London"));
}
