namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A long wait in the dark tent; then, as Tamsel sees it, a lamp behind the curtain, and the lady's shadow on it, which comes up after the third line,
/// speaks from above it, and fades after the seventh.
/// </summary>
public sealed class Scene40014Behaviour : SceneBehaviour
{
    private const double DarkSeconds = 5.5;
    private const float FadeSeconds = 1;

    // The tent as it is until the lamp comes behind the curtain.
    private const string LampOut = "tara-camp/gloom-full";

    // On the curtain behind the two, over the glow of the lamp; her lines hang above it.
    private const string Shadow = "tara-camp/lady-shadow";

    protected override void OnBeforePlay() => Stage.Actor(Shadow).Alpha = 0;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await ClockWait(DarkSeconds);
        await PlayReplicasAsync(0, 0);
        Stage.Actor(LampOut).TweenAlpha(0, FadeSeconds).Forget();
        await PlayReplicasAsync(1, 2);
        await PlayTween(Stage.Actor(Shadow).TweenAlpha(1, FadeSeconds));
        await PlayReplicasAsync(3, 6);
        Stage.Actor(Shadow).TweenAlpha(0, FadeSeconds).Forget();
        await PlayReplicasFromIndexAsync(7);
    }
}
