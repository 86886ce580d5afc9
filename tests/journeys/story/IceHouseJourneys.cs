/*
 * Plays a door game with two things to take behind it and a game of turning rings, and looks for
 * the skip button along the way to show that it is absent despite 500 gold. In each test a tap
 * that should achieve nothing comes first, with the state checked as unchanged, followed by the
 * taps that count. PlayUntil carries the remaining play and the dialogue.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Back at the ice house with the privateer's keys, and the clasp of the gilded box; neither game can be paid past.</summary>
public sealed class IceHouseJourneys : IDisposable
{
    private const string SkipButton = "Skip riddle";

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_keys_open_the_door_the_lock_is_not_taken_and_the_two_things_behind_it_end_the_game_without_a_skip()
    {
        var scene = player.ReachGame<Scene440Behaviour>("440", () => player.SetBalances(gold: 500, energy: 500));
        Assert.False(player.SeesNode(SkipButton));
        Assert.All(scene.Items, item => Assert.False(item.Node.IsActiveInScene));

        // The items are hidden in the first game and can be tapped once the second, index 1, takes
        // input.
        player.PlayUntil(() => scene is { GameIndex: 1, IsInteractiveOn: true });
        Assert.False(player.SeesNode(SkipButton));
        player.TapAt(scene.KeyLock.Node);
        player.Wait(0.5);
        Assert.Equal(0, scene.TakenCount);

        player.TapAt(scene.Items[0].Node);
        player.Wait(0.3);
        // One item taken is not enough: the game stays open until the second is tapped.
        Assert.True(scene.IsInteractiveOn);
        player.TapAt(scene.Items[1].Node);
        player.Until(() => !scene.IsInteractiveOn, 1);
        Assert.Equal(2, scene.TakenCount);
        Assert.False(player.SeesNode(SkipButton));
        player.PlayUntil("They haven't been down.");
    }

    [Fact]
    public void A_tap_beside_the_clasp_is_answered_two_quick_taps_add_up_exactly_and_the_marks_of_the_portrait_open_the_box()
    {
        var scene = player.ReachGame<Scene441_1Behaviour>("441.1", () => player.SetBalances(gold: 500, energy: 500));
        Assert.False(player.SeesNode(SkipButton));
        var outer = scene.Circles[0].Node;
        // Taps wait for the transition's shutter to open, so that the remark tested next is an
        // answer to the tap on the box.
        player.Until(() => TransitionRenderer.IsShutterOpen, 5);

        // The rings' common parent is tapped instead of a ring, which brings the remark and leaves
        // the angles at their starting values.
        player.Tap(Camera.Main!.WorldToScreen(scene.Circles[0].Node.Parent!.WorldPosition));
        player.Until("Only the rings turn.", 3);
        Assert.Equal(Scene441_1Behaviour.StartAngles, scene.Circles.Select(circle => (int)circle.Node.Rotation));

        // The point is worked out once and used for both taps, the second coming 0.3 seconds after
        // the first, before the turn is given time to settle.
        var point = Camera.Main!.WorldToScreen(scene.TouchPoint(0));
        player.Tap(point);
        player.Wait(0.3);
        player.Tap(point);
        player.Wait(1.5);
        // Compared without rounding: the two taps together must add exactly 180 degrees, so a
        // second tap may not start from a half-finished angle.
        Assert.Equal(Scene441_1Behaviour.StartAngles[0] + 180, outer.Rotation);
        Assert.Equal(Scene441_1Behaviour.StartAngles[1..], scene.Circles.Skip(1).Select(circle => (int)circle.Node.Rotation));

        player.PlayUntil(() => !scene.IsInteractiveOn);
        Assert.Equal(Scene441_1Behaviour.Targets, scene.Circles.Select(circle => Scene441_1Behaviour.Angle(circle.Node.Rotation)));
        Assert.False(player.SeesNode(SkipButton));
        player.PlayUntil("It gave. The whole lid lifts on a spring.");
    }
}
