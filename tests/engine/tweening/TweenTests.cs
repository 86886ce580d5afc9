/*
 * Checks tweens, sequences, eases and curves against values worked out by hand. A test starts a
 * tween on one shared node, moves the headless application's time on by a known amount and
 * compares the node's position, scale or rotation. Callbacks made by Note write to a list, which
 * shows whether they ran and in what order. The node stays inactive throughout, so the tests also
 * show that tweens advance without an active target.
 */
namespace Kestrova.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessApp app = new();
    private readonly List<string> calls = [];
    private readonly Node node;

    /// <summary>
    /// Spawning needs an application. Field initializers run before the constructor body, so app
    /// exists by now.
    /// </summary>
    public TweenTests() => node = new Node().Inactive().Spawn();

    private float X => node.LocalPosition.X;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_delayed_tween_reads_its_start_when_the_delay_ends_and_keeps_only_the_last_callback()
    {
        node.TweenLocalX(200, 1).Ease(Ease.Linear).Delay(1).OnComplete(Note("first")).OnComplete(Note("second")).Forget();
        app.Wait(0.5);
        node.At(100, 7);

        app.Wait(1);
        // The tween started at second 1 from x = 100, where the node had been moved meanwhile, and
        // is halfway to 200. A start read at creation, x = 0, would give 100.
        Assert.Equal(150, X, 0.1f);

        app.Wait(0.5);
        // The y set during the delay is kept, because this tween writes x alone.
        Assert.Equal(new Vector2(200, 7), node.LocalPosition);
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void A_tween_of_no_length_ends_at_the_next_update()
    {
        var tween = node.TweenLocalX(5, 0);
        // Even a tween without length leaves the value alone until a frame is stepped.
        Assert.Equal(0, X);

        app.Step();
        Assert.True(tween.IsComplete);
        Assert.Equal(5, X);
    }

    [Theory]
    [InlineData(false, 50, "killed")]
    [InlineData(true, 100, "completed killed")]
    public void Killing_leaves_the_value_reached_and_completing_jumps_to_the_end(bool complete, float x, string expectedCalls)
    {
        var wait = node.TweenLocalX(100, 1).Ease(Ease.Linear).OnComplete(Note("completed")).OnKill(Note("killed")).AsTask();
        app.Wait(0.5);

        node.KillTweens(complete);
        // Time goes on after the kill to show that the value no longer moves.
        app.Wait(1);

        Assert.Equal(x, X, 0.1f);
        Assert.Equal(expectedCalls, string.Join(' ', calls));
        // The task succeeds whether or not the tween was completed, unlike on the destruction of
        // its target, which cancels it.
        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_tween_dies_quietly_with_its_target()
    {
        var wait = node.TweenScale(2, 1).OnComplete(Note("completed")).OnKill(Note("killed")).AsTask();
        // The sequence dies with the target of its member, so its own callback does not run
        // either.
        Tween.Sequence().Append(node.TweenLocalX(1, 1)).AppendCallback(Note("sequence")).Forget();

        node.DestroyNow();
        app.Wait(2);

        Assert.Empty(calls);
        Assert.True(wait.IsCanceled);
    }

    [Theory]
    [InlineData(LoopType.Restart, Tween.Forever, 25)]
    [InlineData(LoopType.Yoyo, int.MaxValue, 75)]
    [InlineData(LoopType.Incremental, Tween.Forever, 325)]
    [InlineData(LoopType.Yoyo, 2, 0)]
    [InlineData(LoopType.Incremental, 2, 200)]
    public void Loops_repeat_by_their_type(LoopType type, int count, float x)
    {
        node.TweenLocalX(100, 1).Ease(Ease.Linear).Loops(count, type).Forget();
        // After 3.25 passes, Restart is a quarter into a new pass, at 25, Yoyo a quarter into its
        // way back, at 75, and Incremental at 3 * 100 + 25 = 325. With two loops the motion ended
        // at second 2, at 0 or 200.
        app.Wait(3.25);
        Assert.Equal(x, X, 0.1f);
    }

    [Fact]
    public void A_sequence_plays_its_members_in_order_on_every_pass()
    {
        // One pass takes 2.5 seconds: 1 for the move with the scale alongside it, 0.5 of waiting
        // and 1 for the relative move from 100 to 200.
        Tween.Sequence()
            .AppendCallback(Note("begin"))
            .Append(node.TweenLocalX(100, 1))
            .Join(node.TweenScale(3, 0.5f))
            .AppendInterval(0.5f)
            .Append(node.TweenLocalX(100, 1).Relative().Ease(Ease.Linear))
            .AppendCallback(Note("end"))
            .Loops(2).Forget();

        app.Wait(2);
        Assert.Equal(150, X, 0.1f);
        Assert.Equal(3, node.Scale.X);

        app.Wait(0.55);
        // Second 2.55 is 0.05 into the second pass, where x has started again near 0.
        Assert.InRange(X, 1, 20);

        app.Skip(TimeSpan.FromMinutes(1));
        // The relative move starts from 100 again in the second pass, so it ends at 200 and not
        // 400. The long skip lands on the end and still runs the callback due there.
        Assert.Equal(200, X);
        Assert.Equal(["begin", "end", "begin", "end"], calls);
    }

    [Fact]
    public void A_yoyo_sequence_comes_back_to_where_it_began()
    {
        Tween.Sequence().Append(node.TweenLocalX(100, 1)).Append(node.TweenLocalX(300, 1)).Loops(2, LoopType.Yoyo).Forget();
        // A pass takes two seconds, so second 3 is halfway back, at the point where the two moves
        // meet.
        app.Wait(3);
        Assert.Equal(100, X, 0.1f);

        app.Wait(1);
        Assert.Equal(0, X);
    }

    [Fact]
    public void A_failing_setter_is_logged_once_and_stops_no_other_tween()
    {
        Tween.Progress(1, _ => throw new InvalidOperationException("broken")).Forget();
        node.TweenLocalX(1, 1).Forget();
        app.Wait(1);

        // The setter would throw in many frames of that second; one entry shows that it is not
        // reported again.
        Assert.Single(app.Platform.Errors);
        Assert.Equal(1, X);
    }

    [Fact]
    public void Shakes_paths_and_turns_end_where_they_should()
    {
        node.At(3, 4).Rotated(350);
        node.TweenRotationShortest(10, 1).Forget();
        node.TweenShake(1, 20).Forget();
        app.Wait(0.1);
        Assert.NotEqual(new Vector2(3, 4), node.LocalPosition);

        app.Wait(0.9);
        // The short way from 350 to 10 is 20 degrees onwards, and the rotation is left at 370, not
        // wrapped. The shake ends exactly where it began.
        Assert.Equal((new Vector2(3, 4), 370f), (node.LocalPosition, node.Rotation));

        node.TweenLocalPath([new(13, 14), new(23, 4)], 1).Ease(Ease.Linear).Forget();
        app.Wait(0.5);
        // Both legs of the path are equally long, so half the time leads to the corner between
        // them.
        Assert.Equal(0, Vector2.Distance(new(13, 14), node.LocalPosition), 0.01f);

        app.Wait(0.5);
        Assert.Equal(new Vector2(23, 4), node.LocalPosition);
    }

    [Fact]
    public void Turns_by_an_angle_add_up_when_they_overlap()
    {
        node.Rotated(30);
        node.TweenRotationBy(90, 1).Forget();
        app.Wait(0.5);
        node.TweenRotationBy(45, 1).Forget();
        app.Wait(0.25);
        // The second turn adds to the first without replacing it, so both reach their full angle
        // in the end: 30 + 90 + 45 = 165.
        Assert.InRange(node.Rotation, 30 + 90 * 0.5f, 30 + 135);

        app.Wait(1);
        Assert.Equal(165, node.Rotation, 0.001f);
    }

    [Fact]
    public void Every_ease_runs_from_nothing_to_all_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToArray();
            // Pairs each of the 1001 samples with the next, so a jump between neighbours shows as
            // a large difference.
            Assert.True(values.Zip(values[1..], (a, b) => Math.Abs(b - a)).Max() < 0.05f, ease.ToString());
        }

        // 1 - (1 - 0.5)^3 = 0.875.
        Assert.Equal(0.875f, Ease.OutCubic.Evaluate(0.5f));
        Assert.True(Ease.OutBack.Evaluate(0.7f) > 1);
    }

    [Fact]
    public void A_curve_follows_its_keys_and_stays_level_beyond_them()
    {
        var hill = Curve.Through((0, 0), (0.5f, 2), (1, 1));

        // Before the first key and after the last, the curve keeps their values, 0 and 1. At 0.25
        // it is halfway between 0 and 2.
        Assert.Equal([0, 1, 2, 1], new[] { -1, 0.25f, 0.5f, 1.2f }.Select(hill.Evaluate));
        Assert.Equal(0.3f, Curve.Linear.Evaluate(0.3f), 1e-5f);
    }

    /// <summary>
    /// The call is recorded when the returned action runs, not when it is made.
    /// </summary>
    private Action Note(string call) => () => calls.Add(call);
}
