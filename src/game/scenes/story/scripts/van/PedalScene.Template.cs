/*
 * Builds the cab and animates it in two ways. Template picks the pedal by IsBraking and gives two
 * animators, one for road, wheel and needle and one for boot and pedal, the states whose tweens
 * start when Push sets a trigger. OnFrame moves the road markings on its own, reading the needle's
 * rotation as the speed, so a tween of the needle also changes the pace of the road.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public abstract partial class PedalScene
{
    private const int Markings = 4;
    private const float Horizon = 6.2f;
    private const float BootRest = -12.4f;
    /// <summary>
    /// Equals BootRest plus PedalSink, so boot and pedal travel the same 1.6 down; change the three
    /// together.
    /// </summary>
    private const float BootFloored = -10.8f;
    private const float PedalSink = 1.6f;
    private const float BendNearness = 0.3f;
    private const float CruisingNeedle = 40;
    private const float RacingNeedle = -95;

    private Node road = null!;
    private Node[] markings = [];
    private Node wheel = null!;
    private Node needle = null!;
    private Node boot = null!;
    private float distance;

    protected override Node Template()
    {
        var (brake, gas) = (new Piece("van/brake", margin: 0.4f).At(-1.9f, -5.6f), new Piece("van/gas", margin: 0.4f).At(2.3f, -5.9f));
        Pedal = IsBraking ? brake : gas;
        markings = [.. Enumerable.Range(0, Markings).Select(i => Piece.Art("van/marking").Node)];
        // Push waits for the transition from Idle to the van's trigger, so both moves must start
        // from Idle.
        TopAnimator.State(Idle).State(Gas, Accelerating).State(Skid, Skidding).OnTrigger(Gas, Idle, Gas).OnTrigger(Skid, Idle, Skid);
        // Panic starts from any state, since an earlier Stop has already taken this animator out
        // of Idle.
        BottomAnimator.State(Idle).State(Gas, () => Pressing(0.3f)).State(Stop, () => Flooring(0.45f)).State(Panic, () => Pumping(6, 0.13f))
            .OnTrigger(Gas, Idle, Gas).OnTrigger(Stop, Idle, Stop).OnTrigger(Panic, Animator.AnyState, Panic);
        // Over the brake, the road bends ahead, and the bubble keeps to the sky above it, off her hands on the wheel.
        PlaceBubble(IsBraking ? 7.6f : 2);
        return new Node().Having(TopAnimator, BottomAnimator).With(
            road = new Node().At(0, Horizon).With(Piece.Art(IsBraking ? "van/road-bend" : "van/road")).With(markings),
            Piece.Art("van/cab"),
            needle = Piece.Art("van/needle").At(0, 0.9f).Rotated(IsBraking ? RacingNeedle : CruisingNeedle),
            wheel = Piece.Art("van/wheel"),
            brake,
            gas,
            boot = Piece.Art("van/boot").At(Pedal.Node.LocalPosition.X, BootRest));
    }

    // The markings come out of the horizon as fast as the needle says.
    protected override void OnFrame()
    {
        // A needle at 40 adds 0.6 cycles a second, one at -95 adds 2.
        distance += Clock.Delta * Scalar.Lerp(0.6f, 2, Scalar.InverseLerp(CruisingNeedle, RacingNeedle, needle.Rotation));
        foreach (var (i, marking) in markings.Index())
        {
            // Markings run a quarter cycle apart and wrap at 1. The cube keeps them small and slow
            // near the horizon: phase 0.5 gives 0.125, so y is -0.625.
            var nearness = MathF.Pow(Scalar.Repeat(distance + (float)i / Markings, 1), 3);
            marking.At(0, -5 * nearness).Scaled(nearness);
            marking.SetActive(!IsBraking || nearness > BendNearness);
        }
    }

    private Tween Accelerating() => Tween.Sequence()
        .Append(needle.TweenRotation(RacingNeedle, 2.2f))
        .Join(road.TweenScale(1.2f, 2.2f))
        .Join(wheel.TweenPunchRotation(5, 2.2f));

    private Tween Skidding() => Tween.Sequence()
        .Append(wheel.TweenRotation(70, 0.5f)).Join(road.TweenLocalX(3.5f, 0.6f).Ease(Ease.InOutSine))
        .Append(wheel.TweenRotation(-130, 0.8f)).Join(road.TweenLocalX(-4.5f, 1.2f).Ease(Ease.InOutSine))
        .Insert(0, Stage.Camera.Shake(2));

    private Tween Pressing(float seconds) => Tween.Sequence()
        .Append(boot.TweenLocalY(BootRest + 3, seconds))
        .Join(Pedal.TweenScale(0.82f, seconds).Ease(Ease.InCubic));

    // A dead brake: the foot goes down with the pedal to the floor, and they stay there.
    private Tween Flooring(float seconds) => Tween.Sequence()
        .Append(boot.TweenLocalY(BootFloored, seconds))
        .Join(Pedal.TweenLocalY(Pedal.Node.LocalPosition.Y - PedalSink, seconds).Ease(Ease.InCubic))
        .Join(Pedal.TweenScale(0.7f, seconds).Ease(Ease.InCubic));

    /// <summary>
    /// Six pumps of two 0.13-second strokes last 1.56 seconds. The pedal's height is not touched,
    /// so one floored by Stop stays sunk.
    /// </summary>
    private Tween Pumping(int times, float seconds) => Enumerable.Range(0, times).Aggregate(Tween.Sequence(), (pumps, pump) => pumps
        .Append(Pressing(seconds))
        .Append(boot.TweenLocalY(BootRest, seconds))
        .Join(Pedal.TweenScale(1, seconds)));
}
