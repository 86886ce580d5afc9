/*
 * Plays a new player's first picture to its reward, restarts the game and compares the publisher's
 * event journal with a table of names, parameter patterns and exact counts. The journal is read
 * once at the end, so it covers both starts: the general start event is expected twice, the kv_s_
 * events once.
 */
using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.Journeys.Shell;

/// <summary>The events that the designers read a new player's first minutes from, as the publisher receives them.</summary>
public sealed class AnalyticsJourneys
{
    [Fact]
    public void A_first_picture_and_a_second_start_report_the_key_events_with_their_parameters()
    {
        using var player = Player.AtFirstPicture();
        player.Paint();
        player.Until("Tap to continue");
        player.Tap("Tap to continue");
        player.Until("Claim the reward");
        player.Tap("Claim the reward");
        player.LeavePicture();
        player.Resume();

        // Escaped because the parameters are matched as regular expressions, in which an id could
        // otherwise hold special characters.
        var picture = Regex.Escape(Db.Instance.Content.Puzzles[0].Id);
        (string Name, string Parameters, int Count)[] expected =
        [
            ("kv_Onboarding_initializeApp", "null", 2),
            ("kv_s_Onboarding_initializeApp", "null", 1),
            ("kv_s_Onboarding_rootScreen", "null", 1),
            ("kv_s_Onboarding_subscriptionStep1", "null", 1),
            ("kv_s_Onboarding_openFirstPicture", "null", 1),
            ("kv_s_Onboarding_coreTutorialStep1-2", "null", 1),
            ("kv_Core_startLevel", $$"""{"pictureId":"{{picture}}","level":1,"type":"level"}""", 1),
            ("kv_Core_progressLevel", $$"""{"level":1,"pictureId":"{{picture}}","type":"level","completePercent":"10%"}""", 1),
            ("kv_Core_completeLevel", $$"""{"pictureId":"{{picture}}","level":1,"type":"level","boostersCount":0,"multiplier":"x\d+"}""", 1),
            ("kv_Meta_resourceReceived", """{"resource":1,"amount":[1-9]\d*,"source":"puzzleReward"}""", 1),
            ("kv_Views_main", "null", 2),
            ("_property", """{"kv_playerName":"NONAME"}""", 2),
            ("_property", """{"kv_currentLevel":"2"}""", 2),
        ];

        var journal = PublisherSdk.Instance.Events.Read();
        // The anchors make a pattern cover the whole parameter text, so an extra parameter fails
        // the match. The amount pattern [1-9]\d* accepts 25 but not 0. Counts are compared
        // exactly: a repeated event fails just as a missing one does, and the message prints the
        // whole journal.
        Assert.All(expected, each => Assert.True(
            journal.Count(entry => entry.Name == each.Name && Regex.IsMatch(entry.Parameters, $"^{each.Parameters}$")) == each.Count,
            $"{each.Name} {each.Parameters} was expected {each.Count} times in:\n{string.Join('\n', journal)}"));
        // The picture was completed without a defeat, so no failure may be reported.
        Assert.DoesNotContain(journal, entry => entry.Name == "kv_Core_failedLevel");
    }
}
