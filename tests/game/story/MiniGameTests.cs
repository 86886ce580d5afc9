/*
 * Exercises the frame shared by the story's mini-games: counting touches, the paid skip, the task
 * panel, drag trays and remarks under the panel. Small scenes nested in the test class stand in
 * for real games. Most tests call Start, which sets the gold, plays the scene and answers its skip
 * requests, noting each one in answers. They then act through Game and read the counters that the
 * nested scene exposes.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Riddles;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class MiniGameTests : IDisposable
{
    private const string Question = "Do you want to skip the riddle?";

    /// <summary>
    /// A screen point away from the panel, where ThreeTaps counts a touch.
    /// </summary>
    private static readonly Vector2 Board = new(200, 1200);

    private readonly SceneRig rig = new() { Set = new() { Place = "living-room" }, Record = new() { Id = "Scene_test", SkipGoldCost = 20 } };
    private readonly List<SkipFlow> answers = [];

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Touches_count_only_while_the_game_runs_unlocked_and_only_on_the_board()
    {
        var script = new ThreeTaps();
        var playing = Start(script);
        Game.Tap("Tap three times");
        Game.TapNode("Skip riddle");
        Game.Tap("No");
        Game.Wait(0.5);
        // The tap on the task text, the one on the skip button and the one on No have all been
        // kept from the game.
        Assert.Equal(0, script.Taps);

        Game.Tap(Board);
        Game.Tap(Board);
        // The second tap comes while Count still holds the lock for its one second, so it is
        // dropped and not saved up.
        Assert.Equal(1, script.Taps);

        Game.Wait(6);
        Assert.True(Game.SeesNode("Hint"));
        Game.Tap(Board);
        Game.Wait(0.3);
        Game.Inspect("story-task");
        // Together with the 0.3 before it this outlasts the one-second lock, so the next tap is
        // the third that counts.
        Game.Wait(1);
        Game.Tap(Board);
        Game.Until("COMPLETED");
        // The game is already complete, so this tap must leave the count at 3.
        Game.Tap(Board);
        Game.Run(playing);
        Assert.Equal((3, true), (script.Taps, script.IsSolved));
    }

    [Fact]
    public void The_skip_can_be_asked_for_again_after_no_and_stops_the_input_once_paid()
    {
        var script = new ThreeTaps();
        var playing = Start(script);
        Game.TapNode("Skip riddle");
        Game.Tap("No");
        Game.Wait(0.5);
        Game.TapNode("Skip riddle");
        Game.Wait(0.5);
        Assert.True(Game.Sees(Question));
        Game.Inspect("story-skip-question");

        Game.Tap("Yes");
        Game.Run(playing);
        Game.Tap(Board);

        Assert.Equal([SkipFlowType.Decline, SkipFlowType.Accept], answers.Select(flow => flow.Type));
        // The tap after the paid skip was not counted, and a skipped game reports false, not
        // solved.
        Assert.Equal((0, false), (script.Taps, script.IsSolved));
    }

    [Fact]
    public void A_solved_game_s_panel_is_marked_done_as_it_fades_and_then_goes()
    {
        var script = new ThreeTaps();
        var playing = Start(script);
        Game.Wait(1);
        for (var i = 0; i < 3; i++)
        {
            Game.Tap(Board);
            // The first two waits outlast the one-second lock so that the next tap counts. The
            // third is short, to catch the panel while it is still fading.
            Game.Wait(i < 2 ? 1.2 : 0.1);
        }

        var panel = Game.Find<InteractiveInfoBehaviour>();
        Assert.True(panel.IsClosing, "The panel was not fading when its game was solved.");
        var (done, skip) = (panel.Node.Find("Task done")!, panel.Node.Find("Skip riddle")!);
        Assert.True(done.IsActiveInScene && !skip.IsActiveInScene, "The fading panel still asks for its task.");

        Game.Run(playing);
        Assert.False(Game.Sees("Tap three times, and take a good look round the room"));
    }

    [Fact]
    public void A_game_that_is_solved_while_the_gold_flies_is_not_paid_for()
    {
        var script = new ThreeTaps();
        var playing = Start(script);
        Game.TapNode("Skip riddle");
        Game.Tap("Yes");

        // Solving directly after Yes comes before the payment has been answered. The three seconds
        // waited later would give a late payment time to show up in answers.
        script.Solve();
        Game.Run(playing);
        Game.Wait(3);

        Assert.Empty(answers);
        Assert.False(Game.Sees(Question) || Game.SeesNode("Skip riddle"));
    }

    [Fact]
    public void An_ordered_tray_refuses_the_wrong_picture_and_takes_back_one_that_is_dropped_astray()
    {
        var script = new Dragging(pairs => new DragAndDropRiddleBehaviourV2(pairs));
        var playing = Start(script);
        List<int> expected = [];
        ((DragAndDropRiddleBehaviourV2)script.Tray).WithOrder(expected.Add);
        var (first, second) = (script.Tray.Remaining.First(), script.Tray.Remaining.Last());
        Game.Wait(1);

        // The second picture goes to its own target, so only the order can be the reason for
        // refusing it.
        Game.Drag(second.Source.Node.ScreenRect.Center, second.Target.Node.ScreenPosition);
        Game.Press(first.Source.Node.ScreenRect.Center);
        // The first picture is held 300 away from the second one's target and let go there, on no
        // place of its own.
        Game.MoveTo(second.Target.Node.ScreenPosition - new Vector2(0, 300));
        Assert.True(Game.Sees("Drag an object to place it belongs"));
        Game.Inspect("story-drag");
        Game.Release();

        Assert.Equal([0], expected);
        // Neither drag has placed anything, and the dropped picture is back to its plain white
        // colour.
        Assert.Equal((2, Color.White), (script.Tray.Remaining.Count(), first.Source.Color));

        Game.PlayUntil("COMPLETED");
        Game.Run(playing);
        // The tray's callback runs once for each picture placed; the refused and the astray drag
        // add nothing.
        Assert.Equal(2, script.Steps);
    }

    [Fact]
    public void The_plain_tray_tells_its_script_about_each_drag()
    {
        var script = new Dragging(pairs => new DragAndDropRiddleBehaviour(pairs));
        var playing = Start(script);
        List<bool> holds = [];
        ((DragAndDropRiddleBehaviour)script.Tray).HasLockListener.Subscribe(holds.Add);

        Game.PlayUntil(() => playing.IsCompleted);

        // Each of the two drags reports true and then false, so the script can tell when a picture
        // is being held.
        Assert.Equal([true, false, true, false], holds);
    }

    [Fact]
    public void A_long_line_said_while_the_task_is_up_hangs_below_its_panel()
    {
        const string Line = "A rowlock, empty. Her boat is lying on its side in the mud, and there is a hole in the planking, knocked " +
            "through from the inside. Her boat was let down slowly, so it wouldn't drift. Weed, a crab, and a bicycle. Venice throws " +
            "away what it can't ride, and keeps what it can sell twice.";
        var script = new RemarkUnderTask();
        var playing = rig.Play(script, new() { Place = "living-room", Cast = [new("tamsel")] }, ("tamsel", Line));
        // CardBottom can be null, so the wait asks for it as well as for the line before the two
        // cards are measured.
        Game.Until(() => Game.Sees(Line) && Game.Find<InteractiveInfoBehaviour>().CardBottom is not null, what: "the line under the task");

        // CardBottom is measured from the opposite edge to card.Top, so it is turned round first.
        // On a screen 2000 high, a CardBottom of 500 becomes 1500, and the bubble's top may not
        // lie above that.
        var task = Screen.Height - Game.Find<InteractiveInfoBehaviour>().CardBottom!.Value;
        var card = Game.Find<ReplicaBehaviour>().CardArea!.Value;
        Assert.True(card.Top <= task, $"the bubble reaches up to {card.Top}, over the task's panel down to {task}");

        // Nothing else in this scene completes the game, so Run would not get to the end without
        // it.
        script.Solve();
        Game.Run(playing);
    }

    /// <summary>
    /// Gives just the 20 gold that a skip costs and stands in for the story as the one who answers
    /// the skip. The subscription comes after Play and before any tap, so no request is missed.
    /// </summary>
    private Task Start(MiniGameScene script)
    {
        Game.SetBalances(gold: 20, energy: 0);
        var playing = rig.Play(script);
        script.RiddleSkipListener.Subscribe(flow =>
        {
            // The flow is noted before it is answered, so the list keeps the order in which the
            // requests came.
            answers.Add(flow);
            Action answer = flow.Type == SkipFlowType.Accept ? flow.Accept : flow.Cancel;
            answer();
        });
        return playing;
    }

    private sealed class ThreeTaps : MiniGameScene
    {
        public int Taps { get; private set; }

        /// <summary>
        /// Stays null until PlayGameAsync returns, then holds true for a solved game and false for
        /// a skipped one.
        /// </summary>
        public bool? IsSolved { get; private set; }

        public void Solve() => Complete();

        protected override async Task PlayScriptAsync()
        {
            IsSolved = await PlayGameAsync("Tap three times, and take a good look round the room", () =>
            {
                Hint(Node);
                // Count runs under Lock, so touches made before its task ends do not start a
                // second count.
                OnTap(finger => Lock(Count));
            });
            await PlayCompleteRiddleLayoutAsync();
        }

        private async Task Count()
        {
            PlayIncorrectTapEffect();
            if (++Taps == 3)
            {
                // Completing comes before the closing wait, so the game is solved on the third tap
                // itself and not a second later.
                Complete();
            }

            await ClockWait(1);
        }
    }

    private sealed class RemarkUnderTask : MiniGameScene
    {
        public void Solve() => Complete();

        /// <summary>
        /// The remark is started from within the running game, which puts the line and the task
        /// panel on screen together.
        /// </summary>
        protected override Task PlayScriptAsync() => PlayGameAsync("Tap the bubbles to see what lies under them", () => Remark(0));
    }

    /// <summary>
    /// Takes the tray as a factory because the pictures it needs are only made in Template.
    /// </summary>
    private sealed class Dragging(Func<Draggable[], DragTray> makeTray) : MiniGameScene
    {
        public DragTray Tray { get; private set; } = null!;

        public int Steps { get; private set; }

        protected override Node Template()
        {
            SpriteRenderer[] things = [new SpriteRenderer(Icons.Key).At(-3, 2), new SpriteRenderer(Icons.Compass).At(3, 2)];
            // Tray is set while the node tree is being built, so tests may read it only after the
            // scene has been started.
            return new Node().With(things).With(Tray = makeTray([.. things.Select(thing => Draggable.Of(thing))]));
        }

        /// <summary>
        /// The game completes when the tray's own task does, and Steps counts the callbacks made on
        /// the way.
        /// </summary>
        protected override Task PlayScriptAsync() =>
            PlayRiddleAsync("Put them back", () => CompleteWhen(Tray.RequestInteractionAsync(() => Steps++)));
    }
}
