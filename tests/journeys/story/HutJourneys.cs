/*
 * Covers a recording game and a car ride, both opened directly with 100 gold and 50 energy. The
 * recording test counts error sounds to tell wrong taps from accepted ones, and compares the timer
 * and the energy before and after the second press. It moves between the two buttons with
 * ReadOnTo, which taps through the dialogue. The car test samples the trees' position on either
 * side of the moment the car starts.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Below the church hill: the recording through the hut's wall, and Melony's car on the lake road.</summary>
public sealed class HutJourneys : IDisposable
{
    private const int Given = 50;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_dictaphone_runs_from_the_first_press_to_the_second_and_a_tap_on_the_wall_meanwhile_is_wrong()
    {
        player.OpenScene("1020.1", () => player.SetBalances(gold: 100, energy: Given));
        var tape = player.Find<Scene1020_1Behaviour>();
        var wrong = 0;
        // Wrong taps are recognised by their sound: each clip started whose name begins with Error
        // adds one. The handler has to be attached before the first tap on the wall.
        MonoAudioBehaviour.Instance.Started += clip => wrong += clip.Name.StartsWith(nameof(Internal.Error), StringComparison.Ordinal) ? 1 : 0;

        ReadOnTo("Start recording");
        player.TapAt(tape.AudioEffect.Parent!);
        // The tap counts as wrong and must not start the tape.
        Assert.Equal((1, false), (wrong, tape.IsRecording));
        player.Tap("Start recording");
        player.Until("all the board wanted of you", 5);
        Assert.True(tape.IsRecording);
        // Starting the recording costs 5 energy, so 45 of the 50 are left; the last check expects
        // 45 again, since stopping is free.
        Assert.Equal(Given - 5, Energy());

        ReadOnTo("Stop recording");
        player.TapAt(tape.AudioEffect.Parent!);
        Assert.Equal(2, wrong);
        player.Tap("Stop recording");
        player.Until(() => !tape.IsRecording, 2);
        // Kept to show at the end of the scene that the timer stood still after the stop.
        var stopped = tape.DictaphoneTimer.Text;
        Assert.NotEqual("00:00.00", stopped);

        player.PlayUntil("stand where they can all see your face");
        Assert.Equal((stopped, Given - 5, 2), (tape.DictaphoneTimer.Text, Energy(), wrong));
    }

    [Fact]
    public void Melonys_car_stands_for_the_first_second_and_then_drives_and_the_declined_account_goes_on_to_the_nest()
    {
        player.OpenScene("1022", () => player.SetBalances(gold: 100, energy: Given));
        var car = player.Find<Scene1022Behaviour>();
        var trees = car.Stage.Actor("melony-car/trees").Node;
        var standing = trees.LocalPosition;
        // At 0.6 seconds the car is still standing; the further 0.8 brings the time to 1.4, past
        // the one-second start.
        player.Wait(0.6);
        Assert.Equal((false, false, standing), (car.IsDriving, car.Reflection.IsActiveInScene, trees.LocalPosition));

        player.Wait(0.8);
        Assert.True(car.IsDriving && car.Reflection.IsActiveInScene);
        Assert.NotEqual(standing, trees.LocalPosition);

        player.PlayUntil(() => player.SeesNode("Free answer"));
        player.TapNode("Free answer");
        player.Until(() => player.Story?.CurrentSceneId == "Scene_1023", 5);
    }

    // Reads on until the button shows, and a little longer, so that it has settled.
    private void ReadOnTo(string button)
    {
        // Taps are made only when the story waits for one; otherwise the loop lets 0.2 seconds
        // pass and looks again, so that typing text and animations can run.
        while (!player.Sees(button))
        {
            if (player.Story is { IsWaitingForTap: true })
            {
                player.TapToContinue();
            }

            player.Wait(0.2);
        }

        player.Wait(0.5);
    }

    private int Energy()
    {
        // The balance is synchronised before it is read, so that the figure reflects what has just
        // been spent.
        player.Run(Db.Instance.SyncEnergy());
        return Db.Instance.User.Energy;
    }
}
