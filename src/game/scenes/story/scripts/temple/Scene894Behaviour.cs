namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The drill in the outer wall, and the vault's roof coming down. The first lines play over at least fourteen seconds of the roof
/// trembling; then the stones start to fall, stop in the air for the last words, and fall on.
/// </summary>
public sealed partial class Scene894Behaviour : SceneBehaviour
{
    /// <summary>However fast the first lines go, the roof trembles this long before it gives.</summary>
    public const double DrillSeconds = 14;

    private const double FallingSeconds = 1;
    private const double SettleSeconds = 3;

    private AudioClip? StoneClip => Clip("stone-slide");

    private AudioClip? FallClip => Clip("fall");

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        var falling = Animation.Data!.Animations[1];
        await Task.WhenAll(PlayReplicasAsync(0, 3), ClockWait(DrillSeconds));
        Animation.Play(falling);
        PlayAudioClip(StoneClip);
        await ClockWait(FallingSeconds);
        Animation.TimeScale = 0;
        await PlayReplicasFromIndexAsync(4);
        Animation.TimeScale = 1;
        PlayAudioClip(FallClip);
        await ClockWait(SettleSeconds);
    }
}
