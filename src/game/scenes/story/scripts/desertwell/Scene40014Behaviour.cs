namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A long wait in the dark tent; then, as Tamsel sees it, a lamp behind the curtain, and the lady's shadow on it, which comes up after the third line,
/// speaks, and fades after the seventh. Everything drawn as her shadow fades together, with the group that holds it.
/// </summary>
public sealed class Scene40014Behaviour : SceneBehaviour
{
    private const double DarkSeconds = 5.5;
    private const float FadeSeconds = 1;

    // On the curtain, over the glow of the lamp behind it.
    private const float ShadowX = 0.3f;
    private const float ShadowY = 1.6f;
    private const float ShadowScale = 1.1f;

    // The tent as it is until the lamp comes behind the curtain.
    private const string LampOut = "tara-camp/gloom-full";

    private CanvasGroup taraShader = null!;

    protected override Node Template()
    {
        PlaceBubble(-7.4f);
        taraShader = new CanvasGroup { Alpha = 0 };
        return new Node("Curtain").Having(taraShader).With(
            Piece.Art("tara-camp/lady-shadow").Node.At(ShadowX, ShadowY).Scaled(ShadowScale));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await ClockWait(DarkSeconds);
        await PlayReplicasAsync(0, 0);
        Stage.Actor(LampOut).TweenAlpha(0, FadeSeconds).Forget();
        await PlayReplicasAsync(1, 2);
        taraShader.TweenAlpha(1, FadeSeconds).Forget();
        await PlayReplicasAsync(3, 6);
        taraShader.TweenAlpha(0, FadeSeconds).Forget();
        await PlayReplicasFromIndexAsync(7);
    }
}
