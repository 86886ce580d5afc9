/*
 * Goes through the Wiltshire scenes, each test entering at its own id by Open for story scenes or
 * Reach for games. Both hand WithoutGold to the player, so every test starts with the same
 * balances. The tests then let PlayUntil carry the story on, stepping in with taps where a wrong
 * or early press is the point. Several read the state just when a line appears, so the line
 * awaited decides what the check means.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Wiltshire, from the chat that Olivia's phone makes to Olivia under the barrow: the games are played with no gold to skip them.</summary>
public sealed class WiltshireJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_first_call_plays_its_line_before_the_second_and_the_lines_after_both_and_neither_is_picked_up()
    {
        Open("298");
        List<string> heard = [];
        string[] lines = ["Nothing. Not even voicemail.", "Neither picked up. John may be in the air", "Heard it, and answered in writing"];
        var (connected, ringingOut) = (false, false);
        // The condition doubles as an observer: at each check it notes what is on screen, and it
        // ends the play once all three lines have been heard. A line is added only the first time,
        // so the list keeps the order in which they came.
        player.PlayUntil(() =>
        {
            // Once set, the flag stays set, so a heading that shows only briefly is still held
            // against the call.
            connected |= player.Sees("Connected");
            // The heading counts only while the first line is up with it.
            ringingOut |= player.Sees(lines[0]) && player.Sees("No answer");
            heard.AddRange(lines.Where(line => player.Sees(line) && !heard.Contains(line)));
            return heard.Count == lines.Length;
        });

        Assert.Equal(lines, heard);
        Assert.True(ringingOut && !connected, "A call that nobody picks up is headed as one that somebody did.");
    }

    [Fact]
    public void The_room_gives_up_its_evidence_one_find_at_a_time_and_a_tap_on_nothing_is_answered_first()
    {
        var scene = Reach<Scene306Behaviour>("306");
        // The name of the find is listed from the start, but its note must wait until it is found.
        Assert.True(player.Sees("Two cups") && !player.Sees("One for her, one for her guard"));

        player.Tap(new Vector2(Screen.Size.X * 0.75f, 700));
        player.Until(() => player.Sees("Nothing there."));
        Assert.Equal(0, scene.Items.Count(item => item.IsFound));

        player.PlayUntil(() => scene.Items[0].IsFound);
        Assert.True(player.Sees("One for her, one for her guard"));
        // Checked as soon as the first is found, so one find that ticked off several would fail
        // here.
        Assert.False(scene.Items[1].IsFound || scene.Items[2].IsFound);

        player.PlayUntil("COMPLETED");
        Assert.All(scene.Items, item => Assert.True(item.IsFound));
    }

    [Fact]
    public void The_checklist_keeps_every_row_and_its_note_below_the_task_and_inside_its_card()
    {
        var scene = Reach<Scene306Behaviour>("306");
        var task = player.Find<InteractiveInfoBehaviour>().Node.Children[0].ScreenRect;
        var card = scene.Node.Find("Checklist")!;
        player.PlayUntil(() => scene.Items.All(item => item.IsFound));

        // Screen rectangles grow upwards here, so a card whose top is at or below the task's
        // bottom lies clear beneath it: 880 under 900 passes.
        Assert.True(card.ScreenRect.Top <= task.Bottom, $"The checklist, {card.ScreenRect}, starts under the task, {task}");
        foreach (var row in scene.Items.Select(item => item.Row.ScreenRect))
        {
            Assert.True(row.Top <= card.ScreenRect.Top && row.Bottom >= card.ScreenRect.Bottom, $"A row, {row}, runs out of its card, {card.ScreenRect}");
        }
    }

    [Fact]
    public void Three_knocks_open_the_back_door_and_a_press_during_a_knock_is_no_knock()
    {
        var scene = Reach<Scene310Behaviour>("310");
        player.TapAt(scene.Knocker);
        // Long enough for the first knock to begin, and too short for it to end. If the next two
        // presses counted, that would make three and the door would open.
        player.Wait(0.05);
        player.TapAt(scene.Knocker);
        player.TapAt(scene.Knocker);
        player.Wait(2);
        Assert.True(scene.IsInteractiveOn);

        player.PlayUntil("You knock like a process server");
    }

    [Fact]
    public void The_phone_lights_the_chambers_until_the_way_on_is_found()
    {
        Open("317");
        player.PlayUntil("a gap you could mail a cat through");
        // The index is still 0 when this line comes, so the first game has not yet given way to
        // another.
        Assert.Equal(0, player.Find<Scene317Behaviour>().GameIndex);
    }

    [Fact]
    public void A_wrong_sign_flashes_and_is_answered_and_once_the_ring_of_seven_opens_the_stone_the_skip_takes_no_press()
    {
        var scene = Reach<Scene321Behaviour>("321");
        // Any shape but the target will do, so the first in the list is taken.
        player.TapAt(scene.Shapes.First(shape => shape.Node.Name != Scene321Behaviour.TargetName));
        player.Until(() => player.Sees("That one belonged to a single keeper."));
        Assert.True(scene.IsInteractiveOn);

        player.Wait(2.5);
        var skip = scene.Node.Find("Skip riddle")!;
        // The skip has to be on show before the find, or the press on it below would prove
        // nothing.
        Assert.True(player.SeesNode("Skip riddle"));
        player.TapAt(scene.Target);
        player.Wait(0.1);
        Assert.False(scene.IsInteractiveOn);
        player.TapAt(skip);
        player.Wait(0.5);
        Assert.False(player.Sees("Do you want to skip the riddle?"));
        player.PlayUntil("COMPLETED");
    }

    [Fact]
    public void John_hears_her_through_the_gag_and_it_comes_off_only_after_the_call()
    {
        Open("325");
        player.PlayUntil("That's her. That's the noise she makes");
        // The node is kept, so that the same gag is looked at before and after the call.
        var gag = player.Find<Scene325Behaviour>().Stage.Actor("gag").Node;
        Assert.True(gag.IsActiveInScene);

        player.PlayUntil("Ow. Thank you.");
        Assert.False(gag.IsActiveInScene);
    }

    [Fact]
    public void The_detective_offers_his_game_by_his_own_name()
    {
        Open("20311");
        player.PlayUntil("Vantrell offers to play Quadrel");
        // Read when the offer appears, so it fails if the other line is on screen with it.
        Assert.False(player.Sees("I feel like I've been deposed."));
    }

    private void Open(string id) => player.OpenScene(id, WithoutGold);

    /// <summary>
    /// The constraint matches what ReachGame is asked for here, and the caller gets the scene back
    /// as its own type.
    /// </summary>
    private T Reach<T>(string id)
        where T : MiniGameScene => player.ReachGame<T>(id, WithoutGold);

    private void WithoutGold() => player.SetBalances(gold: 0, energy: 500);
}
