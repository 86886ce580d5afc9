/*
 * Plays small scenes in a simulated game and checks what a player would see and hear: the order of
 * lines, hurrying by taps, where bubbles and their tails lie, the wheel of speakers, time cards
 * and animations. A test usually hands one of the scene classes at the end of the class to the
 * rig, which builds a script from the given lines, mounts the scene and starts it. The test then
 * moves game time on by waiting, tapping or reading, and runs the returned task to its end. Line
 * listeners are subscribed before play starts, so that they hear the first line too.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story;
using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Scripts;
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class SceneScriptTests : IDisposable
{
    /// <summary>
    /// xUnit creates the test class anew for each case, so no scene carries over in this field. The
    /// set has a single timeline, number 0, which waits 4 seconds. The hurry tests measure that
    /// length, and other tests rely on timeline 1 being absent or on timeline 0 being left
    /// unplayed.
    /// </summary>
    private readonly SceneRig rig = new()
    {
        Set = new()
        {
            Place = "living-room",
            Cast = [new("tamsel")],
            Music = ["music-calm"],
            Timelines = [[new(CueKind.Wait, 4)]],
        },
    };

    private Player Game => rig.Game;

    /// <summary>
    /// The query is lazy, so each use reads the clips playing at that moment. That lets one test
    /// look at it both before and after the scene is disposed.
    /// </summary>
    private static IEnumerable<string> Sounding => MonoAudioBehaviour.Instance.Playing.Select(clip => clip.Name);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Runs_of_lines_play_in_order_and_what_the_scene_lacks_is_passed_over_with_a_warning()
    {
        var script = new Runs();
        List<int> events = [];
        script.ReplicaListener.Subscribe(flow => events.Add(flow.Index));
        // The second line carries a break command and a backslash followed by n, not a real line
        // break. The player must see it as "Two lines", which is the text awaited below.
        var playing = rig.Play(script, "One", "Two#! break;\\nlines", "Three");

        rig.Read("Three");
        rig.Read("One");
        rig.Read("Two lines");
        Game.Run(playing);

        Assert.Equal([2, 2, 0, 0, 1, 1], events);
        // Keeps what follows the last ": " of each warning, which names the missing thing. The
        // list is in the order of the script's steps, so it also shows that the scene went on
        // after each gap.
        Assert.Equal(
            ["line 7", "timeline 1", "the caption of line 0", "the sound no-such-sound", "music 1"],
            Game.Platform.Warnings.Where(line => line.Contains(SceneBehaviour.MissingContent)).Select(line => line.Split(": ")[^1].Trim()));
    }

    [Fact]
    public void A_scene_played_to_its_end_names_the_timeline_that_its_script_never_played()
    {
        // AllLines only speaks its lines and has no step for a timeline, so the rig's timeline 0
        // is still unplayed when the scene ends.
        var playing = rig.Play(new AllLines(), "One");
        rig.Read("One");
        Game.Run(playing);

        var unplayed = Game.Platform.Warnings.Where(line => line.Contains(SceneBehaviour.UnplayedContent)).Select(line => line.Split(": ")[^1].Trim());
        Assert.Equal(["timeline 0"], unplayed);
    }

    [Theory]
    [InlineData(typeof(ScaledWait), 1)]
    [InlineData(typeof(FixedWait), 4)]
    [InlineData(typeof(FreeTimeline), 1)]
    [InlineData(typeof(LockedTimeline), 4)]
    public void A_double_tap_hurries_only_what_may_be_hurried(Type script, double seconds)
    {
        // Two taps before the scene starts set the play speed to 4. A step of 4 seconds that may
        // be hurried then takes 4 / 4 = 1 second, while a fixed or locked one still takes all 4.
        Game.TapToContinue();
        Game.TapToContinue();
        var start = Clock.Seconds;

        Game.Run(rig.Play((SceneBehaviour)Activator.CreateInstance(script)!));

        Assert.Equal(seconds, Clock.Seconds - start, 0.1);
    }

    [Fact]
    public void A_tap_does_not_finish_a_line_that_is_typing_and_a_typed_line_ends_the_hurry()
    {
        // Twelve times 13 characters and the final "End" make 159, long enough to be still typing
        // after two taps. "End" comes last, so seeing it means that the whole line is out.
        var line = string.Concat(Enumerable.Repeat("A long line. ", 12)) + "End";
        var playing = rig.Play(new AllLines(), line);
        Game.TapToContinue();
        Game.TapToContinue();
        Assert.Equal((false, 4), (Game.Sees("End"), rig.Reader.Playback.PlaySpeedFactor));

        Game.Wait(5);

        // Once the line is typed the speed is back at 1, yet the scene has not finished, because
        // the line still waits for a tap to dismiss it.
        Assert.Equal((true, 1, false), (Game.Sees("End"), rig.Reader.Playback.PlaySpeedFactor, playing.IsCompleted));
        Game.Inspect("story-long-line");
    }

    [Fact]
    public void A_larger_font_reaches_the_bubble_within_a_second()
    {
        // The line is never dismissed here, so the task is let go rather than run to its end.
        rig.Play(new AllLines(), "A line that is long enough to wrap, whatever the size of its letters may be.").Forget();
        var bubble = Game.Find<ReplicaBehaviour>();
        var height = bubble.Node.Height;

        PrefsStorage.Instance.ReplicaFontSize = ReplicaFont.Large;
        // Slightly more than a second, so that a bubble which takes up the new size only once a
        // second has had its turn.
        Game.Wait(1.05);

        Assert.Equal(60, bubble.CurrentTextSize);
        Assert.True(bubble.Node.Height > height);
    }

    [Fact]
    public void A_line_after_a_flash_waits_for_the_white_to_fade_off_the_faces()
    {
        var script = new FlashThenLine();
        List<bool> flashing = [];
        script.ReplicaListener.Subscribe(_ => flashing.Add(script.Stage.IsFlashing));
        // Copies the rig's set but swaps its timeline for a flash of half a second. FlashThenLine
        // starts that timeline and goes straight on to the line, so the line itself has to hold
        // back until the flash is over.
        var playing = rig.Play(script, rig.Set with { Timelines = [[new(CueKind.Flash, 0.5f)]] }, ("tamsel", "After the flash"));

        rig.Read("After the flash");
        Game.Run(playing);

        // Without this check the next one would pass even if the listener had never fired.
        Assert.NotEmpty(flashing);
        Assert.DoesNotContain(true, flashing);
    }

    [Fact]
    public void A_timed_line_gives_way_to_the_next_and_leaves_no_wait_behind()
    {
        var playing = rig.Play(new TimedLines(), "Replaced", "Timed", "Stays");
        Game.Until("Timed");
        Game.Until("Stays");

        // Ten seconds outlast the one second given to "Timed", so a wait left over from it would
        // have had time to take "Stays" away.
        Game.Wait(10);

        Assert.True(Game.Sees("Stays"));
        rig.Read("Stays");
        Game.Run(playing);
    }

    [Fact]
    public void A_scene_that_is_ended_takes_its_line_and_its_loops_with_it_but_not_its_music()
    {
        var script = new Noisy();
        var playing = rig.Play(script, "A line that is still being typed when the scene is skipped", "Never");
        Game.Step(2);

        // Ending the scene cancels its play task, clears the line and stops the looping rain, but
        // the music plays on. Only Dispose, further down, silences that too.
        script.End();
        Game.Wait(5);

        Assert.True(playing.IsCanceled);
        Assert.Empty(Game.Texts);
        Assert.False(rig.Reader.IsWaiting);
        Assert.Equal(["music-calm__copy$"], Sounding);

        script.Dispose();
        Assert.Empty(Sounding);
    }

    [Fact]
    public void The_wheel_shows_one_speaker_at_a_time_however_fast_it_is_turned()
    {
        var script = new AllLines();
        // Mounted by hand and never played, so no script turns the wheel and the test alone
        // decides when the speaker changes.
        script.Mount(new() { Wheel = [new("tamsel"), new("dorran"), new("guide")] }, "Scene_wheel", Game.Find<SandboxBehaviour>().Node);
        var wheel = script.Node.Add(new Tessaly.Story.Replicas.CharacterSwitchWheelBehaviour(script.Stage.Wheel));

        wheel.SetCharacter("tamsel");
        // No game time passes between these calls, so each interrupts the turn before it. The key
        // is matched whatever its case. Going from the first place to the third brings the guide
        // in from the right, and going back to the second brings dorran in from the left.
        wheel.SetCharacter("GUIDE");
        Assert.True(wheel.Current!.Node.WorldPosition.X > 0);
        wheel.SetCharacter(new ReplicaData(null!, "dorran", "angry"));
        Assert.True(wheel.Current!.Node.WorldPosition.X < 0);
        // Nobody on the wheel has this key, so dorran must stay, and stay angry: the stranger's
        // "happy" may not reach him.
        wheel.SetCharacter(new ReplicaData(null!, "a voice", "happy"));
        Game.Wait(1);

        var shown = Assert.Single(script.Stage.Wheel, person => person.Node.IsActive);
        Assert.Equal(("dorran", "angry", 1f, 0f), (shown.Node.Name, shown.Animation?.Name, shown.Alpha, shown.Node.LocalPosition.X));
    }

    [Fact]
    public void A_line_on_the_wheel_shows_only_over_its_own_speaker_standing_whole_in_the_middle()
    {
        (string Speaker, string Text)[] lines = [("tamsel", "No."), ("dorran", "No?"), ("guide", "Ha."), ("tamsel", "Yes.")];
        var script = new WheelLines();
        var playing = rig.Play(script, new() { Place = "living-room", Wheel = [new("tamsel"), new("dorran"), new("guide")] }, lines);
        // Faults are gathered rather than asserted on the spot, so a failure lists each bad frame
        // with the figures shown and how opaque they were.
        List<string> faults = [];

        // Every frame that shows a speaker's name over a bubble shows that speaker alone on the wheel, come all the way in.
        bool Watch()
        {
            foreach (var title in new[] { "Tamsel", "Dorran", "Guide" }.Where(Game.Sees))
            {
                var shown = script.Stage.Wheel.Where(person => person.Node.IsActive).ToList();
                // The pattern matches a list of exactly one person, so an empty wheel is as much a
                // fault as two figures crossing. The rig only capitalises the first letter of a
                // key, which is why the lowered title equals the node's name.
                if (shown is not [{ } alone] || alone.Node.Name != title.ToLowerInvariant() || alone.Alpha < 1 || alone.Node.LocalPosition.X != 0)
                {
                    faults.Add($"{title} over {string.Join(", ", shown.Select(person => $"{person.Node.Name} {person.Alpha:0.00}"))}");
                }
            }

            return rig.Reader.IsWaiting;
        }

        foreach (var (_, text) in lines)
        {
            // Watch must stand first: && skips its right side when the left is false, so the other
            // order would leave the frames unwatched until the text had appeared.
            Game.Until(() => Watch() && Game.Sees(text), what: text);
            Game.TapToContinue();
        }

        Game.Run(playing);
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(-8.6f, true)]
    [InlineData(3.6f, false)]
    public void A_bubble_hung_below_the_faces_points_its_tail_up_at_its_speaker_and_one_above_them_down(float height, bool below)
    {
        // Screen y grows upward. At -8.6 the bubble hangs under the faces and its tail must rise,
        // so tip.Y > root.Y; at 3.6 it hangs over them and the tail must fall.
        var script = new Hung(height);
        var playing = rig.Play(script, "Up there, on the screen.");
        Game.Until(() => Game.Sees("Up there, on the screen."), what: "the line");

        var (root, tip) = Game.Find<ReplicaBehaviour>().TailLine!.Value;
        // The point (0, 3.5) lies on the face in the figure's own coordinates. Passing it through
        // the node's transform and then the lens gives its place on the screen, whatever the
        // figure's pose and the camera.
        var face = script.Stage.Camera.Lens.WorldToScreen(
            Vector2.Transform(new Vector2(0, 3.5f), script.Stage.Cast[0].Node.LocalToWorld));
        Assert.Equal(below, tip.Y > root.Y);
        Assert.True(Vector2.Distance(tip, face) < Vector2.Distance(root, face), $"the tail from {root} to {tip} leaves the face at {face}");
        Assert.False(below && tip.Y >= UnderMouth(script.Stage, script.Stage.Cast[0]).Y, $"the tail from {root} to {tip} runs up onto the mouth");

        rig.Read("Up there, on the screen.");
        Game.Run(playing);
    }

    // Hung higher than the row, as over a scene whose lamps must be seen, the bubble moves and the tail still ends over the head.
    [Theory]
    [InlineData(null)]
    [InlineData(4.6f)]
    public void One_lying_under_a_car_has_their_bubbles_tail_reach_all_the_way_down_to_them_past_nobody_else(float? hungAt)
    {
        const string Line = "Pass me the spanner with the red tape.";
        // With no height given, the scene places the bubble by itself; with 4.6, Hung moves it
        // first. Both must meet the same limits.
        SceneBehaviour script = hungAt is { } height ? new Hung(height) : new AllLines();
        var set = new SceneDescription
        {
            Place = "living-room",
            Cast = [new("dorran") { Pose = new(PoseKind.Standing, 3, -5.6f, 0.8f) }, new("tamsel") { Pose = new(PoseKind.Lying, 1.5f, -8.6f, 0.8f) }],
        };
        var playing = rig.Play(script, set, ("tamsel", Line));
        Game.Until(() => rig.Reader.IsWaiting && Game.Sees(Line), what: "the line");

        var lens = script.Stage.Camera.Lens;
        var (root, tip) = Game.Find<ReplicaBehaviour>().TailLine!.Value;
        // Turned back into world units, since the limits below are distances on the stage: the tip
        // must end above the face by less than 1.8 and within 1.5 to either side.
        var (from, to) = (lens.ScreenToWorld(root), lens.ScreenToWorld(tip));
        var face = Vector2.Transform(new Vector2(0, 3.5f), script.Stage.Cast.Single(person => person.Node.Name == "tamsel").Node.LocalToWorld);
        Assert.True(to.Y > face.Y && to.Y - face.Y < 1.8f && Math.Abs(to.X - face.X) < 1.5f,
            $"the tail from {from} to {to} stops short of the face at {face}");
        // Asks the stage whether this tail points at somebody other than tamsel. Dorran stands
        // close by, at 3 against her 1.5, so a tail that leans too far would be taken for his.
        Assert.Null(script.Stage.PointedAt("tamsel", from, to));

        Game.TapToContinue();
        Game.Run(playing);
    }

    [Theory]
    [InlineData("Zurich. That's where money goes for a quiet lie-down.")]
    [InlineData("Ridoz has written back already. \"Chiara Sforzini. Paid off a student loan in March, all at once. A second phone in " +
        "her mother's name, calling a number in Zurich twice a week. I looked her up this morning, while you were under the church. I " +
        "look up everybody who opens a door for you, and then I look them up again, because people change their names.\"")]
    public void A_bubbles_tail_points_down_at_its_speaker_and_stops_above_the_brows_even_where_a_long_line_brings_the_card_down_to_the_heads(
        string line)
    {
        var script = new AllLines();
        var playing = rig.Play(script, new() { Place = "living-room", Cast = [new("tamsel"), new("guide"), new("dorran")] }, ("tamsel", line));
        Game.Until(() => rig.Reader.IsWaiting && Game.Sees(line), what: "the line");

        // A short line hangs high with its whole tail; a long one, whose card comes down nearly to the brows, keeps only as much of
        // its tail as there is room for above them, or none.
        var lens = script.Stage.Camera.Lens;
        var replica = Game.Find<ReplicaBehaviour>();
        // At 4.3 the brows lie 0.8 above the face point of 3.5 used elsewhere, so this limit is
        // the stricter one for a tail that comes from above.
        var brows = Vector2.Transform(new Vector2(0, 4.3f), script.Stage.Cast[0].Node.LocalToWorld);
        // A tail may be missing only where the card is taller than 400. Without this check, a
        // short line that lost its tail would skip the checks below and pass.
        Assert.True(replica.TailLine is not null || replica.CardArea!.Value.Height > 400, "a short line's bubble has no tail");
        if (replica.TailLine is var (root, tip))
        {
            var (from, to) = (lens.ScreenToWorld(root), lens.ScreenToWorld(tip));
            Assert.True(from.Y > to.Y, $"the tail from {from} to {to} does not point down at the speaker");
            Assert.True(to.Y > brows.Y, $"the tail from {from} to {to} runs down onto the face, past the brows at {brows}");
        }

        Game.TapToContinue();
        Game.Run(playing);
    }

    [Fact]
    public void A_long_line_hung_below_the_faces_on_the_wheel_stays_under_them_and_points_its_tail_up_at_its_speaker()
    {
        const string Line = "A tall man. Hands crossed on his chest, and a lamp of iron at his head, like the one in the passage.";
        var script = new WheelHungLow();
        var playing = rig.Play(script, new() { Place = "living-room", Wheel = [new("tamsel"), new("dorran")] }, ("tamsel", Line));
        Game.Until(() => rig.Reader.IsWaiting && Game.Sees(Line), what: "the line");

        var (root, tip) = Game.Find<ReplicaBehaviour>().TailLine!.Value;
        var face = script.Stage.Camera.Lens.WorldToScreen(
            Vector2.Transform(new Vector2(0, 3.5f), script.Stage.Wheel[0].Node.LocalToWorld));
        // Two conditions on the screen: the root lies lower than the face, so the bubble is under
        // it, and the tip lies higher than the root, so the tail points up. The next check keeps
        // the tip below the mouth.
        Assert.True(tip.Y > root.Y && root.Y < face.Y, $"the bubble with its tail from {root} to {tip} is not under the face at {face}, pointing up at it");
        Assert.True(tip.Y < UnderMouth(script.Stage, script.Stage.Wheel[0]).Y, $"the tail from {root} to {tip} runs up onto the mouth");

        Game.TapToContinue();
        Game.Run(playing);
    }

    [Fact]
    public void A_time_card_shows_its_notice()
    {
        var playing = rig.Play(new Later());
        Game.Wait(2);

        Assert.True(Game.Sees("30 minutes later"));
        Game.Inspect("story-time-card");
        Game.Run(playing, 1.1);
    }

    [Fact]
    public void The_lines_after_a_time_card_are_read_on_the_open_stage_not_under_the_card()
    {
        var playing = rig.Play(new LaterThenLines(), "One", "Two");
        Game.Wait(2);
        Assert.True(Game.Sees("30 minutes later"));

        foreach (var text in new[] { "One", "Two" })
        {
            // Waiting is part of the condition, so the card is looked for only when the line is
            // fully typed and ready to be read.
            Game.Until(() => rig.Reader.IsWaiting && Game.Sees(text), what: text);
            Assert.False(Game.Sees("30 minutes later"), $"\"{text}\" is read under the time card");
            Game.TapToContinue();
        }

        Game.Run(playing);
    }

    [Fact]
    public void A_figure_does_its_first_animation_once_and_then_loops_its_second_while_the_lines_wait()
    {
        var script = new Laughing();
        var playing = rig.Play(script, "One", "Two");
        // Figure is already set here, because OnBeforePlay has run by the time rig.Play returns
        // its task. The first animation is read from the data, so no name or length is written
        // into the test.
        var first = script.Figure.Data!.Animations[0];
        Game.Until(() => Game.Sees("One"), what: "One");
        Assert.Equal(first.Name, script.Figure.Animation!.Name);

        // Goes 0.2 seconds past the end of the first animation, enough for the change to the
        // second. The line "One" is still undismissed, so the scene cannot have ended meanwhile.
        Game.Wait(first.Duration + 0.2);

        Assert.Equal((script.Figure.Data.Animations[1].Name, true, false), (script.Figure.Animation!.Name, script.Figure.IsLooping, playing.IsCompleted));
        rig.Read("One");
        rig.Read("Two");
        Game.Run(playing);
    }

    [Fact]
    public void A_scene_whose_lines_end_first_never_shows_the_second_animation()
    {
        var script = new Laughing();
        var playing = rig.Play(script, "One");
        rig.Read("One");
        Game.Run(playing);
        script.End();

        // Waits a second longer than the whole first animation, so a change to the second that had
        // outlived the scene would show by now.
        Game.Wait(script.Figure.Data!.Animations[0].Duration + 1);

        Assert.Equal(script.Figure.Data.Animations[0].Name, script.Figure.Animation!.Name);
    }

    [Fact]
    public void A_wheel_stood_aside_brings_each_speaker_in_there_with_the_bubble_pointing_at_them()
    {
        (string Speaker, string Text)[] lines = [("tamsel", "Steps."), ("dorran", "Going down.")];
        var script = new WheelAside();
        var playing = rig.Play(script, new() { Place = "living-room", Wheel = [new("tamsel"), new("dorran")] }, lines);

        foreach (var (speaker, text) in lines)
        {
            Game.Until(() => rig.Reader.IsWaiting && Game.Sees(text), what: text);
            var shown = Assert.Single(script.Stage.Wheel, person => person.Node.IsActive);
            // The position is compared exactly, so the speaker must have arrived at the side place
            // and not be still sliding in when the line waits.
            Assert.Equal((speaker, WheelAside.X), (shown.Node.Name, shown.Node.WorldPosition.X));

            // The tail ends nearer the face beside the middle than the middle itself.
            var (_, tip) = Game.Find<ReplicaBehaviour>().TailLine!.Value;
            var face = script.Stage.Camera.Lens.WorldToScreen(Vector2.Transform(new Vector2(0, 3.5f), shown.Node.LocalToWorld));
            // The middle is taken at the height of the face, so the two points differ only
            // sideways and comparing the x distances is enough.
            var middle = script.Stage.Camera.Lens.WorldToScreen(new Vector2(0, face.Y));
            Assert.True(Math.Abs(tip.X - face.X) < Math.Abs(tip.X - middle.X), $"{speaker}'s bubble points at {tip}, not at the face at {face}");
            Game.TapToContinue();
        }

        Game.Run(playing);
    }

    // The lowest edge of a person's mouth, on the screen: a tail from below must end under it.
    private static Vector2 UnderMouth(StageSet stage, Skeleton person) =>
        stage.Camera.Lens.WorldToScreen(Vector2.Transform(new Vector2(0, 2.05f), person.Node.LocalToWorld));

    private sealed class AllLines() : SequenceScene(Dialogue);

    /// <summary>
    /// The height is set as a step before the lines, so the first bubble already hangs there.
    /// </summary>
    private sealed class Hung(float height) : SequenceScene(BubblesAt(height), LinesFrom(0));

    private sealed class WheelLines() : SequenceScene(LinesFrom(0, wheel: true));

    private sealed class WheelHungLow : SceneBehaviour
    {
        protected override async Task PlayScriptAsync()
        {
            // Called before the line starts, so that its bubble is laid out below the faces from
            // the beginning. SetCharacter is then passed along to turn the wheel to the line's
            // speaker.
            Wheel.HangBubbles(-8.8f);
            await PlayReplicasAsync(0, 0, Wheel.SetCharacter);
        }
    }

    private sealed class WheelAside : SceneBehaviour
    {
        public const float X = -3.6f;

        protected override async Task PlayScriptAsync()
        {
            // Awaited, so the wheel has reached its side place before the first speaker is brought
            // in. X is public because the test compares the speaker's position with it.
            await PlayTween(Wheel.StandAt(X, 0.5f));
            await PlayReplicasAsync(0, 1, Wheel.SetCharacter);
        }
    }

    private sealed class Runs() : SequenceScene(Lines(2, 0), Lines(0, 1), Line(7), Asset(1), Place(), Sound("no-such-sound"), Music(1));

    private sealed class ScaledWait() : SequenceScene(Wait(4));

    /// <summary>
    /// The counterpart of ScaledWait: the same 4 seconds, but not divided by the play speed.
    /// </summary>
    private sealed class FixedWait() : SequenceScene(PlainWait(4));

    private sealed class FreeTimeline() : SequenceScene(Asset(0));

    private sealed class LockedTimeline() : SequenceScene(Asset(0, locked: true));

    private sealed class FlashThenLine() : SequenceScene(StartAsset(0), Line(0));

    private sealed class TimedLines() : SequenceScene(Together(TimedLine(0, 60), TimedLine(1, 1)), Line(2));

    /// <summary>
    /// Holds one of each thing that ending a scene treats differently: music, a looping sound and a
    /// line. The second line is there to be cut off and is never reached.
    /// </summary>
    private sealed class Noisy() : SequenceScene(Music(), Sound("rain", loop: true), Line(0), Line(1));

    private sealed class Later() : SequenceScene(TimeCard("30 minutes later"));

    private sealed class LaterThenLines() : SequenceScene(TimeCard("30 minutes later"), LinesFrom(0));

    private sealed class Laughing : TwoPhaseAnimationScene
    {
        public Skeleton Figure { get; private set; } = null!;

        protected override Skeleton SkeletonAnimation => Figure;

        /// <summary>
        /// Figure is null until this runs, so SkeletonAnimation may be used only from here on. The
        /// cast exists by now, because the rig mounts the scene before playing it.
        /// </summary>
        protected override void OnBeforePlay() => Figure = (Skeleton)Stage.Actor("tamsel");
    }
}
