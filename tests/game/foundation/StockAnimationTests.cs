/*
 * Interrupts, repeats and stops the ready-made animations and checks the state in which they leave
 * their nodes. Each test starts a headless app, spawns what it animates, and lets time pass with
 * Step, Wait, Until or Run between the calls. The order matters: the second call has to arrive
 * while the first animation is still under way, and the final state is read only after both had
 * time to end.
 */
namespace Kestrova.Tessaly.Tests;

public sealed class StockAnimationTests
{
    [Fact]
    public void A_panel_that_is_shown_again_while_it_fades_out_stays()
    {
        using var app = Stage.Start();
        var panel = new CanvasGroup().Spawn();

        Fade.Out(panel).Forget();
        // Three steps leave the fade-out unfinished. If it went on after the fade-in began, the
        // panel could end up inactive or transparent a second later.
        app.Step(3);
        Fade.In(panel).Forget();
        app.Wait(1);

        Assert.Equal((true, 1), (panel.Node.IsActive, panel.Alpha));
    }

    [Fact]
    public void Endless_animations_that_were_started_twice_stop_and_rest_at_home()
    {
        using var app = Stage.Start();
        var mover = new PositionTweenerBehaviour { StartValue = new(5, 5), EndValue = new(90, 5), IsLoop = true }.At(Anchor.TopLeft, 0, 0);
        var pulse = new AnimationBlobAndShineBehaviour();
        new Canvas().With(mover, pulse).Spawn();
        // Nothing is stopped between the two rounds, so the second start meets animations that are
        // still running.
        for (var i = 0; i < 2; i++)
        {
            mover.Animate();
            pulse.Play();
            app.Wait(0.3);
        }

        mover.StopAnimation();
        pulse.Stop();
        // An animation left over from the first start would go on moving its node during this
        // wait, and the exact comparison below would fail.
        app.Wait(1.55);

        Assert.Equal((new Vector2(5, 5), Vector2.One), (mover.Node.AnchoredPosition, pulse.Node.Scale));
    }

    [Fact]
    public void A_bubble_that_slides_in_again_mid_slide_does_not_drift()
    {
        using var app = Stage.Start();
        var bubble = new AnimationFadeBehaviour().At(40, 0).Spawn();

        bubble.Render();
        app.Step(3);
        // The bubble is away from its home at X 40 when this starts. Taking the place where it
        // happens to be for its home would make it end somewhere else.
        bubble.Render();
        app.Wait(1);

        Assert.Equal(40, bubble.Node.AnchoredPosition.X);
    }

    [Fact]
    public void A_bounce_pops_in_to_its_own_scale_and_out_to_inactive()
    {
        using var app = Stage.Start();
        var bounce = new AnimationBounceBehaviour().Scaled(2).Spawn();
        // The scale is zero straight after spawning, with no call to play it. The bounce then has
        // to end at 2, the scale given by Scaled, and not at 1.
        Assert.Equal(Vector2.Zero, bounce.Node.Scale);

        app.Until(() => !bounce.AnimationActive);
        Assert.Equal(new(2), bounce.Node.Scale);

        bounce.PlayReverse();
        // The wait is the check here: the test ends once the node has become inactive.
        app.Until(() => !bounce.Node.IsActive);
    }

    [Fact]
    public void A_stepped_move_ends_exactly_and_one_whose_target_goes_does_not_call_back()
    {
        using var app = Stage.Start();
        var (kept, lost, calls) = (new Node().Spawn(), new Node().Spawn(), 0);
        // Adds 10 where the other callback adds 1, so a wrong total would tell which of them ran.
        var abandoned = lost.DoAnchorMove(new(1, 1), 0.2f, () => calls += 10);
        lost.Destroy();

        app.Run(kept.DoAnchorMove(new(100, 50), 0.5f, () => calls++));

        Assert.Equal((new Vector2(100, 50), 1, true), (kept.AnchoredPosition, calls, abandoned.IsCanceled));
    }

    [Fact]
    public void A_tween_behaviour_starts_its_children_and_a_stopped_fade_goes_back_while_colours_stay()
    {
        using var app = Stage.Start();
        var (sprite, panel, label, group) = (new SpriteRenderer(), new Panel(), new Label(), new CanvasGroup());
        TweenerBehaviour<Color>[] tints =
        [
            sprite.Node.AddComponent<ColorTweenerBehaviour>(),
            panel.Node.AddComponent<ColorUiTweenerBehaviour>(),
            label.Node.AddComponent<ColorTextTweenerBehaviour>(),
        ];
        // All three tints get the same delay of one second, and as Children of the fade they are
        // started by it and not by the test.
        tints.ForEach(tint => (tint.StartValue, tint.EndValue, tint.Delay) = (Color.White, Color.Black, 1));
        var fade = new FadeCanvasGroupTweenerBehaviour { StartValue = 0.2f, EndValue = 1, OnStart = true, Children = tints };
        group.Having(fade).With(sprite, panel, label).Spawn();

        app.Wait(1.1);
        // After 1.1 seconds the panel is already black while the label is not, although both have
        // the same delay.
        Assert.Equal((1, Color.Black), (group.Alpha, panel.Color));
        Assert.NotEqual(Color.Black, label.Color);
        app.Wait(1);
        fade.StopAnimation();
        app.Wait(1.1);

        // Stopping returned the group to its StartValue of 0.2, whereas the tints kept the colour
        // they had reached.
        Assert.Equal((0.2f, Color.Black, Color.Black), (group.Alpha, sprite.Color, label.Color));
    }
}
