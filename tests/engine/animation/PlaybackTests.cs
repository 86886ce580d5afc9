/*
 * Plays tweens through a director and an animator and reads the result back as the local X of one
 * spawned node. The tests advance a headless app by seconds or by steps, then compare X, the state
 * or the count of stops. They share the slide helper, whose target is an absolute X.
 */
namespace Kestrova.Engine.Tests;

public sealed class PlaybackTests : IDisposable
{
    private readonly HeadlessApp app = new();
    private readonly Node node;

    /// <summary>
    /// Field initializers run before this body, so the app already exists when the node is spawned.
    /// </summary>
    public PlaybackTests() => node = new Node().Spawn();

    private float X => node.LocalPosition.X;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_director_waits_to_be_told_follows_its_speed_and_stops_once_with_its_end_state()
    {
        var stops = 0;
        var director = node.AddComponent(new Director(() => Slide(to: 100, seconds: 2).From(0).Ease(Ease.Linear)));
        director.Stopped += _ => stops++;
        app.Wait(1);
        Assert.Equal(0, X);

        director.Play();
        app.Wait(1.5);
        // Playing again mid-run starts over without raising Stopped: one second later X is 50,
        // where carrying on from 75 would have reached 100.
        director.Play();
        app.Wait(1);
        Assert.Equal(50, X, 0.1f);

        // The remaining second of the tween passes in 0.25 s at speed 4.
        director.Speed = 4;
        app.Wait(0.25);
        Assert.Equal((100f, 1), (X, stops));

        app.Wait(1);
        Assert.Equal((100f, 1), (X, stops));
    }

    [Fact]
    public void A_director_can_be_wound_both_ways_by_hand()
    {
        var director = node.AddComponent(new Director(() => Tween.Sequence().Append(Slide(10, 1)).Append(Slide(50, 1))));

        director.Evaluate(director.Duration);
        // Slides go to a position, not by an offset, so the second ends at 50 rather than 60.
        Assert.Equal(50, X);

        director.Evaluate(0);
        Assert.Equal(0, X);
    }

    [Fact]
    public void An_animator_takes_triggers_flags_and_ends_and_holds_while_disabled()
    {
        var animator = node.AddComponent(new Animator()
            .State("Idle")
            .State("Gas", () => Slide(100, 1).Ease(Ease.Linear))
            .State("Cruise")
            .OnTrigger("Gas", "Idle", "Gas")
            .OnEnd("Gas", "Cruise")
            .OnBool("IsParked", true, Animator.AnyState, "Idle"));

        animator.SetTrigger("Gas");
        app.Step(2);
        Assert.True(animator.IsInTransition("Idle -> Gas"));

        animator.Enabled = false;
        app.Wait(2);
        // At 100 units a second this allows 0.01 to 0.05 s of play; had the disabled animator kept
        // running, X would be 100.
        Assert.InRange(X, 1, 5);

        animator.Enabled = true;
        app.Wait(1);
        Assert.Equal(("Cruise", 100f, false), (animator.CurrentState, X, animator.IsInTransition("Idle -> Gas")));

        animator.SetBool("IsParked", true);
        app.Step(3);
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void Rebinding_undoes_the_running_animation()
    {
        var animator = node.AddComponent(new Animator().State("Idle").State("Open", () => Slide(100, 1)));
        animator.Play("Open");
        app.Wait(2);

        animator.Rebind();
        app.Step();

        Assert.Equal(("Idle", 0f), (animator.CurrentState, X));
    }

    private Tween<float> Slide(float to, float seconds) => node.TweenLocalX(to, seconds);
}
