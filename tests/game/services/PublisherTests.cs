/*
 * Runs the publisher-facing services on a headless app, with Remotes and PrefsStorage reached
 * through their current instances. Settings count only after InitializeAsync, the alert rules
 * combine them with stored counters, and tracked events are read back from the journal. A restart
 * stands for a new session, which matters both to the alerts and to events sent once.
 */
namespace Kestrova.Tessaly.Tests.Publisher;

/// <summary>Remote settings, analytics and adverts, over the desktop's stand-in for the publisher's SDK.</summary>
public sealed class PublisherTests : IDisposable
{
    private readonly HeadlessApp app = new();

    private static Remotes Remotes => Remotes.Instance;

    private static PrefsStorage Prefs => PrefsStorage.Instance;

    [Fact]
    public void The_settings_replace_the_defaults_once_the_sdk_is_ready_but_cannot_add_keys()
    {
        GameSettings.Current = new GameSettings
        {
            Remotes = new Dictionary<string, string>
            {
                ["house_unlock_level"] = "",
                ["server_settings_group"] = "B",
                ["default_font_size"] = "l",
                ["house_delivery_enabled"] = "TRUE",
            },
        };
        // Read here gives the built-in defaults, although the settings are already in place: they
        // apply only once InitializeAsync has run.
        Assert.Equal((false, 3, "", "M", false), Read());

        app.Run(Remotes.InitializeAsync());

        // The font size "l" comes out as "L". House delivery stays false in spite of its "TRUE",
        // since a key without a default is not taken in.
        Assert.Equal((true, 0, "B", "L", false), Read());

        static (bool, int, string, string, bool) Read() => (
            Remotes.Initialized,
            Remotes.HouseUnlockLevel,
            Remotes.ServerSettingsGroup,
            Remotes.DefaultFontSize,
            Remotes.HouseDeliveryEnabled);
    }

    [Fact]
    public void Popups_come_on_their_sessions_and_those_without_a_period_never()
    {
        List<string> due = [];
        for (var session = 1; session <= 6; session++)
        {
            // The subscription alert is due every second session and the no-ads alert every third.
            // The sixth would bring both, but a count of 11 is over the limit where 10 is not, so
            // only "S" remains. The two offers never show up.
            Prefs.NoAdsAlertRenderedCount = session < 6 ? 10 : 11;
            due.Add(string.Concat(
                Remotes.ShouldRenderNoAdsAlert(Prefs) ? "N" : "",
                Remotes.ShouldRenderSubscriptionAlert(Prefs) ? "S" : "",
                Remotes.ShouldRenderTripleOffer(Prefs) || Remotes.ShouldRenderStarterOffer(Prefs) ? "O" : ""));
            // Nothing stored in one session may influence the next, so the preferences go before
            // the restart.
            Preferences.Current.DeleteAll();
            app.Restart();
        }

        Assert.Equal(["", "S", "N", "S", "", "S"], due);
    }

    /// <summary>
    /// Level 5 asks and level 6 does not, nor does level 0, though it divides by five. At level 10,
    /// three earlier requests or a rating already given are each enough to keep quiet.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(5, 2, false, true)]
    [InlineData(6, 0, false, false)]
    [InlineData(10, 3, false, false)]
    [InlineData(10, 0, true, false)]
    public void A_rating_is_asked_for_every_fifth_level_until_it_is_given(int level, int shown, bool hasRated, bool expected)
    {
        (Prefs.RateUsAlertRenderedCount, Prefs.RateUsCompleted) = (shown, hasRated);

        Assert.Equal(expected, Remotes.ShouldRenderRateUsAlert(Prefs, new ReadOnlyUser { PuzzleProgressLevel = level }));
    }

    [Fact]
    public void Events_are_journalled_in_their_wire_form_and_a_single_shot_one_only_once()
    {
        AnalyticsWrapper.Event(Onboarding.TapPlay);
        // The repeat comes after a restart, so the mark that the event was sent has to be stored
        // and not just held in memory.
        app.Restart();
        AnalyticsWrapper.Event(Onboarding.TapPlay);
        // One reward becomes one event per resource, here stars and fills; the 9 energy leaves no
        // entry.
        AnalyticsWrapper.RewardResourceReceivedEvent(new Reward { Stars = 3, Fills = 2, Energy = 9 }, "chest");
        AnalyticsWrapper.Property(Properties.PlayerAge, "25");

        Assert.Equal(
            [
                ("kv_s_Onboarding_tapPlay", "null"),
                ("kv_Meta_resourceReceived", """{"resource":2,"amount":3,"source":"chest"}"""),
                ("kv_Meta_resourceReceived", """{"resource":4,"amount":2,"source":"chest"}"""),
                ("_property", """{"kv_playerAge":"25"}"""),
            ],
            PublisherSdk.Instance.Events.Read());
    }

    [Fact]
    public void The_journal_keeps_its_newest_events_within_its_cap()
    {
        var file = Path.Combine(app.App.Options.DataFolder, "events.jsonl");
        var journal = new EventJournal(file, maxBytes: 1000);
        for (var i = 0; i < 100; i++)
        {
            journal.Track($"event{i}", "null");
            // Checked after each write, so the file may not pass 1000 bytes even for a moment
            // between two events. Room is made by dropping the oldest.
            Assert.InRange(new FileInfo(file).Length, 1, 1000);
        }

        Assert.Equal(["event98", "event99"], journal.Read().TakeLast(2).Select(each => each.Name));
    }

    [Fact]
    public void A_desktop_has_no_advert_to_show()
    {
        // Every placement answers false and none throws, so callers need no special case for the
        // desktop.
        Assert.All(Enum.GetValues<AdUnitType>(), placement => Assert.False(app.Run(AdsWrapper.Instance.VideoAsync(placement))));
    }

    public void Dispose() => app.Dispose();
}
