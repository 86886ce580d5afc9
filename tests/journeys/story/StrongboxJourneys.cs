/*
 * Plays the strongbox scene by pointer, once through its whole code and once around the note. Each
 * test reaches the scene through WrongTaps, which counts the touches the game holds to be wrong,
 * and Press then taps the keys sign by sign. A remark locks the buttons, so the first test waits
 * for IsLocked to clear before it enters more signs.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Helen's tent: the strongbox that counts in dots and bars, her note, and the flask inside, by pointer.</summary>
public sealed class StrongboxJourneys : IDisposable
{
    private readonly Player player = new();
    private readonly WrongTaps wrongTaps;

    public StrongboxJourneys() => wrongTaps = new(player);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_wrong_sign_puts_the_windows_out_and_holds_the_buttons_until_its_remark_ends_and_lit_windows_are_whole_again()
    {
        var scene = wrongTaps.Reach<Scene865Behaviour>("865");
        Assert.True(player.Sees("Enter the strongbox's code"));

        Press("6");
        Assert.Equal(("6", 1), (scene.CurrentCode, scene.LitCount));
        // With 6 already in, 3 is a wrong second sign: the whole entry is emptied, not just the
        // last sign, and the box locks at once.
        Press("3");
        Assert.Equal("", scene.CurrentCode);
        Assert.True(scene.IsLocked);
        player.Until("The windows went dark again.", 1);

        // While the remark shows, the box takes no press.
        player.TapAt(scene.Keys['6']);
        // The code is already empty here, so a press let through would show up as a lone 6.
        Assert.Equal("", scene.CurrentCode);
        player.Until("it can wait for you", 3);
        Assert.True(scene.IsLocked);
        player.PlayUntil(() => !scene.IsLocked);
        Assert.Equal(0, scene.LitCount);

        // Entry starts from nothing again, so 6 has to be given a second time before 2 can follow
        // it.
        Press("6");
        Assert.Equal(1, scene.LitCount);
        player.TapAt(scene.Keys['2']);
        player.Until("Two in. Keep going", 2);
        Assert.True(scene.IsLocked);
        player.PlayUntil("I'm reading her handwriting.");
        player.PlayUntil(() => !scene.IsLocked);
        Assert.Equal(("62", 2), (scene.CurrentCode, scene.LitCount));

        // The two ones join the 62 that the remark left in place, which makes four signs; the 8 is
        // the fifth and ends the riddle. The full entry is thus 62118, with one window lit for
        // each sign.
        Press("11");
        player.Until("Four lit.", 2);
        player.PlayUntil(() => !scene.IsLocked);
        Press("8");
        Assert.False(scene.IsInteractiveOn);
        Assert.Equal(5, scene.LitCount);
        player.PlayUntil("Only her old flask");
        player.PlayUntil(() => scene is { GameIndex: 1, IsInteractiveOn: true });
        player.TapAt(scene.Flask);
        player.PlayUntil("a well, a ball court, a broken stele, and three ceiba trees.");
        Assert.Equal(0, wrongTaps.Count);
    }

    [Fact]
    public void The_note_slides_in_and_back_with_one_remark_and_a_touch_on_the_box_beside_the_buttons_is_wrong()
    {
        var scene = wrongTaps.Reach<Scene865Behaviour>("865");
        // The resting place is read before the first tap, since the note must later be back at
        // exactly this position.
        var (home, x) = (scene.Note.Node.LocalPosition, scene.NoteButton.Node);
        player.TapAt(x);
        player.Until("Keep her note where I can see it", 1);
        player.Wait(0.5);
        Assert.True(scene.IsNoteActive);
        Assert.NotEqual(home, scene.Note.Node.LocalPosition);

        player.TapAt(scene.Note);
        player.Wait(0.5);
        Assert.False(scene.IsNoteActive);
        Assert.Equal(home, scene.Note.Node.LocalPosition);
        // Gives the first remark time to leave the screen; otherwise the check below could see the
        // old one and take it for a repeat.
        player.Wait(3);
        player.TapAt(x);
        player.Wait(1);
        Assert.False(player.Sees("Keep her note where I can see it"));
        player.TapAt(x);
        player.Wait(0.5);

        var face = scene.IncorrectArea.Node.ScreenPosition;
        player.Tap(face + new Vector2(0, ScreenOffsetToWindows(scene)));
        Assert.Equal(1, wrongTaps.Count);
        Assert.Equal("", scene.CurrentCode);
    }

    // From the middle of the box up to its strip of windows, where no button is: a row and a half of buttons.
    private static float ScreenOffsetToWindows(Scene865Behaviour scene) =>
        (scene.Keys['2'].Node.ScreenPosition.Y - scene.Keys['5'].Node.ScreenPosition.Y) * 1.6f;

    /// <summary>
    /// Looks the scene up at each call and does not wait between taps, so the caller must first see
    /// that the box is unlocked.
    /// </summary>
    private void Press(string signs)
    {
        var scene = player.Find<Scene865Behaviour>();
        foreach (var sign in signs)
        {
            player.TapAt(scene.Keys[sign]);
        }
    }
}
