/*
 * Plays the launch and horse chapters by simulated pointer, from scenes 764, 771 and 775, and
 * checks which scene or line each action leads to. The two tests of scene 775 take the two sides
 * of the same split: the paid answer leads through the letter to the call, and the free one
 * straight to the call. The handkerchief test also counts error sounds, which is how it learns
 * that a touch was judged wrong. The player and the counter are fields, but xUnit makes a new
 * instance for each test, so neither carries over.
 */
using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The police launch and the horse: the handkerchief, Dorran's branch with Weiner's letter, the call to Michael and Jack's duel.</summary>
public sealed class LaunchJourneys : IDisposable
{
    private const int Plenty = 5000;

    private readonly Player player = new();
    private int wrongTaps;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_handkerchief_is_taken_by_its_button_and_a_touch_beside_it_is_only_pointed_out()
    {
        player.OpenScene("771", prepare: () => player.SetBalances(Plenty, Plenty));
        // nameof gives just "Error", so a clip whose name starts with that word adds one and any
        // other adds nothing. The handler has to be in place before the stray touch below.
        MonoAudioBehaviour.Instance.Started += clip =>
            wrongTaps += clip.Name.StartsWith(nameof(Internal.Error), StringComparison.Ordinal) ? 1 : 0;
        player.PlayUntil(() => player.SeesNode("Action"));
        Assert.True(player.Sees("Take the handkerchief"));

        // A point 60 in from the right edge and at six tenths of the height, chosen to miss the
        // button. On a 1000 by 2000 screen it is (940, 1200).
        player.Tap(new Vector2(Screen.Size.X - 60, Screen.Size.Y * 0.6f));
        player.Wait(0.5);
        Assert.Equal(1, wrongTaps);

        player.TapNode("Action");
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_772");
        // The count is still one, so taking the handkerchief by its button was not also judged as
        // a touch beside it.
        Assert.Equal(1, wrongTaps);
    }

    [Fact]
    public void Taking_the_branch_plays_the_claim_the_letter_written_out_on_paper_the_refusal_and_the_grudge_then_the_call()
    {
        player.OpenScene("775", prepare: () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.App.Scenes.Find<SplitLayoutBehaviour>(includeInactive: false) is not null);
        Assert.True(player.Sees("Dorran and Weiner have a history"));
        player.TapNode("Paid answer");

        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_775.0");
        // The scene is waited for by its behaviour's type, because the letter is read from that
        // behaviour just below.
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene775_1Behaviour);
        var letter = player.Find<Scene775_1Behaviour>();
        player.PlayUntil("Written by hand, on his own paper");
        // The note's text holds its markup, so the italic tag is part of what is compared.
        Assert.StartsWith("<i>My dear Mr. Dorran,</i>", letter.NoteText.Text, StringComparison.Ordinal);
        Assert.True(player.Sees(letter.NoteText.Node));

        player.PlayUntil("Nine hundred, not four million.");
        player.PlayUntil("A plague doctor is never turned away");
        player.PlayUntil(() => player.Story?.CurrentSceneBehaviour is Scene776Behaviour);
        player.PlayUntil("It's two in the morning in Boston.");
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_777");
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void Declining_the_branch_goes_straight_on_to_the_call()
    {
        player.OpenScene("775", prepare: () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.App.Scenes.Find<SplitLayoutBehaviour>(includeInactive: false) is not null);
        player.TapNode("Free answer");
        // Waits for whatever follows 775 rather than for 776 itself. A detour through 775.0 would
        // end the wait there and fail the next check.
        player.PlayUntil(() => player.Story?.CurrentSceneId is not "Scene_775");
        Assert.Equal("Scene_776", player.Story?.CurrentSceneId);
    }

    [Fact]
    public void From_the_launch_at_dawn_to_Jacks_duel_on_the_landing_the_horse_chapter_plays_by_pointer()
    {
        player.OpenScene("764", prepare: () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_768");
        player.PlayUntil("It's a prism");
        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_780");
        player.PlayUntil("One day. Not two.");
        player.PlayUntil(() => player.App.Scenes.Find<BlocksPuzzleLayoutBehaviour>(includeInactive: false) is not null);
        player.Until("offers to play Quadrel");
        Assert.True(player.Sees("Jack"));
        // Checked last, so that an error logged at any point of the long run fails the test.
        Assert.Empty(player.Platform.Errors);
    }
}
