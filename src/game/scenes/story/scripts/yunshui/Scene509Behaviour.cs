namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The plank bridge breaks under Dorran, slowly and then fast. Its first animation opens on ten slow seconds, over which Dorran's
/// line plays; a player who reads the line sooner sees the rest of the slow passage go by at twenty times the speed. Then the
/// bridge gives way, with the timeline's crash, and settles into its second animation, swinging.
/// </summary>
public sealed partial class Scene509Behaviour : SceneBehaviour
{
    /// <summary>The longest wait for the line, and the track time at which the fast-forward ends.</summary>
    public const float SlowModeDelay = 10;

    public const float SlowModeSkipSpeed = 20;

    private const double SettleSeconds = 1.5;

    /// <summary>The bridge, whose first animation plays from the start of the scene.</summary>
    public Skeleton SkeletonAnimation { get; private set; } = null!;

    /// <summary>Runs the slow passage fast until the animation's clock has reached its end, and then at its own speed again.</summary>
    public async Task SpeedUpSlowModeAsync()
    {
        SkeletonAnimation.TimeScale = SkeletonAnimation.Time < SlowModeDelay ? SlowModeSkipSpeed : 1;
        try
        {
            await Wait.Until(() => SkeletonAnimation.Time >= SlowModeDelay, Ended);
        }
        finally
        {
            SkeletonAnimation.TimeScale = 1;
        }
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAudioClip(Clip("wind"), isLoop: true);
        var animations = SkeletonAnimation.Data!.Animations;
        var (breaking, swinging) = (animations[0], animations[1]);
        await Task.WhenAny(PlayReplicaAtIndexAsync(0), ClockWait(SlowModeDelay));
        await SpeedUpSlowModeAsync();
        PlayAssetAtIndex(0);
        var rest = breaking.Duration - SkeletonAnimation.Time;
        if (rest > 0)
        {
            await ClockWait(rest);
        }

        SkeletonAnimation.Play(swinging, loop: true);
        await ClockWait(SettleSeconds);
    }
}
