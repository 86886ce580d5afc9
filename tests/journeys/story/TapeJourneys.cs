/*
 * Plays the two scenes around the recording. The first test presses the dictaphone's start and
 * stop buttons and follows its timer, its energy cost and the error sound; the second checks the
 * order in which chat messages appear. Press reads the story on to a button before tapping it, and
 * Energy syncs the database before reading the balance.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Behind the wall of masks: the dictaphone runs from the first press to the second, and the recording is paid for once.</summary>
public sealed class TapeJourneys : IDisposable
{
    private const int Given = 50;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_two_presses_start_and_stop_the_dictaphone_and_cost_the_energy_once_and_a_tap_beside_them_is_wrong()
    {
        player.OpenScene("805", () => player.SetBalances(gold: 100, energy: Given));
        var tape = player.Find<Scene805Behaviour>();
        var wrong = 0;
        // Subscribed before the first press, because a wrong tap is known here only by the error
        // sound it starts.
        MonoAudioBehaviour.Instance.Started += clip => wrong += clip.Name.StartsWith(nameof(Internal.Error), StringComparison.Ordinal) ? 1 : 0;

        Press(tape, "Start recording");
        Assert.Equal(1, wrong);
        player.Until("The boy's gift", 5);
        Assert.True(tape.IsRecording);
        // The start costs 5, so 45 of the 50 are left; the same figure after the stop shows that
        // the second press was free.
        Assert.Equal(Given - 5, Energy());

        Press(tape, "Stop recording");
        player.Until(() => !tape.IsRecording, 2);
        // Kept to be compared after more of the story has played, which shows that the timer
        // really stands still.
        var stopped = tape.DictaphoneTimer.Text;
        Assert.NotEqual("00:00.00", stopped);

        player.PlayUntil("I'll never get out of my head");
        Assert.Equal((stopped, Given - 5), (tape.DictaphoneTimer.Text, Energy()));
    }

    [Fact]
    public void Vantrell_sends_Stevenson_s_number_and_hears_who_has_heard_the_tape_before_it_goes_to_her()
    {
        player.OpenScene("806", () => player.SetBalances(gold: 100, energy: Given));
        var seen = new List<string>();
        string[] chat =
        [
            "Her number's next", "Art Crime Team, New York field office", "Jack, Dorran and me", "This is Augustin Weiner of Venice, tonight",
        ];
        player.PlayUntil(() =>
        {
            // A message is added only when first seen, so the list keeps the order of appearance.
            // Messages that turn up within the same poll are added in the order of the array.
            seen.AddRange(chat.Where(message => !seen.Contains(message) && player.Sees(message)));
            return player.Sees("Now she knows his voice too");
        });

        Assert.Equal(chat, seen);
    }

    // Reads on to the button, taps the wall beside it once, and then presses it.
    private void Press(Scene805Behaviour tape, string button)
    {
        while (!player.Sees(button))
        {
            if (player.Story is { IsWaitingForTap: true })
            {
                player.TapToContinue();
            }

            player.Wait(0.2);
        }

        player.Wait(0.5);
        // Only the start press is preceded by a tap on the wall, which accounts for the single
        // error counted in the test.
        if (button.StartsWith("Start", StringComparison.Ordinal))
        {
            player.TapAt(tape.AudioEffect.Parent!);
        }

        player.Tap(button);
    }

    private int Energy()
    {
        player.Run(Db.Instance.SyncEnergy());
        return Db.Instance.User.Energy;
    }
}
