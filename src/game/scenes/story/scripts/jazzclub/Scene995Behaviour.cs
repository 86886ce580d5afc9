namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Among the tables: the room talks for a long moment, its front row of guests leaning in and back, before Dorran squeezes through
/// to the twins.
/// </summary>
public sealed class Scene995Behaviour : SceneBehaviour
{
    private const string Crowd = "jazz-club/crowd";
    private const float SwaySeconds = 1.6f;

    private AudioClip? crowdSound;

    protected override Node Template()
    {
        crowdSound = Clip("crowd");
        var crowd = Stage.Actor(Crowd);
        crowd.TweenLocalPosition(new Vector2(0.12f, 0.06f), SwaySeconds).Relative().Ease(Ease.InOutSine)
            .Loops(Tween.Forever, LoopType.Yoyo).Forget();
        return new Node();
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayAudioClip(crowdSound);
        await ClockWait(5.5);
        await PlayReplicasFromIndexAsync(0);
    }
}
