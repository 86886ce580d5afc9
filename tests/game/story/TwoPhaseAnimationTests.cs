/*
 * Checks the switch from a first animation to a looping second one in TwoPhaseAnimationScene,
 * using the small Weeping scene as its subject. One test lets the first phase run out while lines
 * are still waiting, the other ends the lines before that.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class TwoPhaseAnimationTests : IDisposable
{
    private const string Line = "Nobody move.";
    private const string Last = "Yes. Every day of them.";

    private readonly SceneRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_first_phase_plays_its_length_in_real_time_and_the_second_then_loops_while_the_lines_go_on()
    {
        var script = new Weeping();
        var playing = rig.Play(script, Line, Last);
        var first = script.Figure.Animation!;
        Assert.Equal(("surprised", false), (first.Name, script.Figure.IsLooping));

        // The two waits bracket the switch: 0.1 seconds before the end the first animation still
        // plays, and 0.1 seconds after it the second has taken over.
        rig.Game.Wait(first.Duration - 0.1);
        Assert.Equal("surprised", script.Figure.Animation!.Name);
        rig.Game.Wait(0.2);
        Assert.Equal(("sad", true), (script.Figure.Animation!.Name, script.Figure.IsLooping));

        rig.Read(Line);
        rig.Read(Last);
        rig.Game.Run(playing);
        Assert.Equal("sad", script.Figure.Animation!.Name);
    }

    [Fact]
    public void Lines_that_end_before_the_first_phase_end_the_scene_without_the_switch()
    {
        var script = new Weeping();
        var playing = rig.Play(script, Line);
        rig.Read(Line);
        rig.Game.Run(playing);
        Assert.Equal("surprised", script.Figure.Animation!.Name);
    }

    private sealed class Weeping : TwoPhaseAnimationScene
    {
        /// <summary>
        /// Null until OnBeforePlay sets it, which has happened by the time rig.Play returns, so the
        /// tests may read it straight afterwards.
        /// </summary>
        public Skeleton Figure { get; private set; } = null!;

        protected override Skeleton SkeletonAnimation => Figure;

        protected override void OnBeforePlay()
        {
            Figure = (Skeleton)Stage.Actor("tamsel");
            Figure.Data = Figure.Data!.WithAnimations("surprised", "sad");
            Figure.Play("surprised");
        }
    }
}
