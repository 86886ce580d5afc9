/*
 * Checks the order in which an engine application creates, activates, starts, deactivates and
 * destroys components, and the frame and thread on which deferred work runs. The tests build a
 * headless application, spawn probes into it and advance it by hand with Step, Wait or Skip.
 * Probes append their callbacks to one shared list, so an assertion on that list checks both what
 * ran and in what order. Taken empties the list between assertions, which lets a later one state
 * just the new calls.
 */
namespace Kestrova.Engine.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_whole_before_anything_is_activated_or_started()
    {
        using var host = new HeadlessApp();
        // The order expected below is children before their parent, and roots in the order of this
        // array. The inactive root gets no callback, not even its creation, until it is first
        // switched on.
        host.App.Scenes.Register("Hall", () => [Probe("a").With(Probe("child")), Probe("b"), Probe("late").Inactive()]);

        host.App.Scenes.Load("Hall");
        Assert.Equal(["child created", "a created", "b created", "child activated", "a activated", "b activated"], Taken());

        host.Step(2);
        Assert.Equal(["child started", "a started", "b started"], Taken());

        // Index 2 is the third root of the array, "late". Its creation and activation run inside
        // SetActive, with no step in between.
        host.App.Scenes.Active.Roots[2].SetActive(true);
        Assert.Equal(["late created", "late activated"], Taken());
    }

    [Fact]
    public void A_component_may_switch_its_own_node_while_it_is_being_created()
    {
        using var host = new HeadlessApp();
        var shy = new ProbeComponent("shy", calls) { WhenCreated = node => node.SetActive(false) }.Spawn();
        host.Step();
        // Switching off during creation holds back both the activation and the start, even though
        // a frame has passed.
        Assert.Equal(["shy created"], Taken());

        shy.Node.SetActive(true);
        shy.Enabled = false;
        Assert.Equal(["shy activated", "shy deactivated"], Taken());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_ends_what_is_tied_to_it()
    {
        using var host = new HeadlessApp();
        var child = Probe("child");
        var parent = Probe("parent").With(child).Spawn();
        var ticks = 0;
        Observable.EveryUpdate().Subscribe(_ => ticks++).AddTo(child);
        host.Step();
        calls.Clear();

        parent.Node.Destroy();
        Assert.True(child.IsAlive());
        // The first of these frames still updates the child, since destruction comes at its end,
        // so ticks goes from 1 to 2. The other two add nothing, because the subscription ended
        // with the child.
        host.Step(3);

        // Deactivation goes from child to parent, destruction from parent to child.
        Assert.Equal(["child deactivated", "parent deactivated", "parent destroyed", "child destroyed"], calls);
        Assert.False(child.IsAlive());
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void Unloading_a_scene_spares_what_is_kept_across_scenes()
    {
        using var host = new HeadlessApp();
        var (kept, lost) = (Probe("kept"), Probe("lost"));
        host.App.Scenes.Register("Hall", () => [kept, lost]);
        var hall = host.App.Scenes.Load("Hall");

        kept.KeepAcrossScenes();
        // No frame is stepped before the asserts, so the unload must have destroyed the lost probe
        // by the time it returns.
        host.App.Scenes.Unload(hall);

        Assert.True(kept.IsRunning);
        Assert.True(lost.IsDestroyed);
    }

    [Fact]
    public void Failures_in_callbacks_and_dropped_tasks_are_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessApp();
        var broken = new ProbeComponent("broken", calls) { WhenCreated = _ => throw new InvalidOperationException("in a callback") }.Spawn();
        FailLater().Forget();
        // DestroyNow cancels this wait through the lifetime. A logged cancellation would be a
        // third entry in Errors and fail the check for exactly two.
        Wait.Seconds(1, broken.Lifetime).Forget();
        broken.DestroyNow();
        host.Step(3);

        Assert.Collection(host.Platform.Errors, line => Assert.Contains("in a callback", line), line => Assert.Contains("in a task", line));

        static async Task FailLater()
        {
            await Task.Yield();
            throw new InvalidOperationException("in a task");
        }
    }

    [Fact]
    public void Yields_timers_and_background_work_come_back_in_a_later_frame_on_the_main_thread()
    {
        using var host = new HeadlessApp();
        var thread = Environment.CurrentManagedThreadId;
        var ticks = new List<long>();
        using var timer = Observable.Timer(TimeSpan.Zero, TimeSpan.FromSeconds(1)).Subscribe(_ => ticks.Add(Clock.Frame));
        Assert.Empty(ticks);

        host.Run(Flow());
        host.Wait(1);
        // A whole day passes in one frame, yet the timer ticks once for it, in frame 63, and not
        // 86,400 times.
        host.Skip(TimeSpan.FromDays(1));

        Assert.Equal([1, 60, 63], ticks);

        async Task Flow()
        {
            await Task.Yield();
            Assert.Equal(1, Clock.Frame);
            Assert.NotEqual(thread, await host.App.Background.Run(() => Environment.CurrentManagedThreadId));
            Assert.Equal((2, thread), (Clock.Frame, Environment.CurrentManagedThreadId));
        }
    }

    [Fact]
    public void A_host_may_run_what_other_threads_post_between_frames_but_not_what_the_main_thread_posts()
    {
        using var host = new HeadlessApp();
        var app = host.App;
        var ran = new List<string>();
        // A post from the main thread does not count as an arrival: it stays queued through
        // RunArrived and runs in the next Step.
        app.Post(() => ran.Add("own"));
        Assert.False(app.WaitForArrival(TimeSpan.Zero));

        var other = new Thread(() => app.Post(() => ran.Add("arrived")));
        other.Start();
        // Joining makes sure that the post has been made, so the minute below is a limit and not a
        // delay.
        other.Join();
        Assert.True(app.WaitForArrival(TimeSpan.FromMinutes(1)));
        app.RunArrived();
        Assert.Equal(["arrived"], ran);

        host.Step();
        Assert.Equal(["arrived", "own"], ran);
        Assert.False(app.WaitForArrival(TimeSpan.Zero));
    }

    [Fact]
    public void A_restarted_application_has_singletons_of_its_own()
    {
        // The holder outlives both applications, but the 2 reached in the first belongs to that
        // one. The second starts from the factory's 1 again.
        var counter = new AppLocal<int>(() => 1);
        using (new HeadlessApp())
        {
            counter.Value++;
            Assert.Equal(2, counter.Value);
        }

        using (new HeadlessApp())
        {
            Assert.Equal(1, counter.Value);
        }
    }

    [Fact]
    public void A_host_restarted_on_another_flow_than_the_one_that_made_it_still_steps_and_closes_its_new_application()
    {
        // As a test class does: made in its constructor, restarted in the test, and disposed on the constructor's flow.
        var host = new HeadlessApp();
        var hall = Probe("hall");
        // ExecutionContext.Run drops changes to AsyncLocal values when the callback returns, so
        // Step and Dispose below run on a flow that has seen none that Restart made.
        ExecutionContext.Run(ExecutionContext.Capture()!, _ =>
        {
            host.Restart();
            hall.Spawn();
        }, null);

        host.Step();
        host.Dispose();

        Assert.Equal(["hall created", "hall activated", "hall started", "hall deactivated", "hall destroyed"], calls);
    }

    private ProbeComponent Probe(string name) => new(name, calls);

    private string[] Taken()
    {
        // The copy is needed because Clear empties the very list that the probes write to.
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    private sealed class ProbeComponent(string name, List<string> calls) : Component
    {
        public Action<Node>? WhenCreated { get; init; }

        protected override void OnCreated()
        {
            // Recorded before the hook runs, so a hook that throws or switches the node off still
            // leaves this entry.
            calls.Add($"{name} created");
            WhenCreated?.Invoke(Node);
        }

        protected override void OnActivated() => calls.Add($"{name} activated");

        protected override void OnStarted() => calls.Add($"{name} started");

        protected override void OnDeactivated() => calls.Add($"{name} deactivated");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
