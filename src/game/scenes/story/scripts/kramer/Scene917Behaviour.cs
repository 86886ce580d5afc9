namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// "Kramer Finds" live in Mérida. Ivy warms the house up, the applause starts, the curtains part under a spotlight for her father's
/// entrance, and the screen shows the temple he claims; the house applauds again before he turns to what he did not find.
/// </summary>
public sealed class Scene917Behaviour : SceneBehaviour
{
    private const string GerbertAppearance = "GerbertAppearance";
    private const float CurtainSeconds = 1.4f;
    private const float Opened = 8.2f;

    private Animator topSkeletonRig = null!;
    private AudioSource applauseAudioSource = null!;

    protected override Node Template()
    {
        Stage.Actor("stage/spotlight").Alpha = 0;
        return new Node().With(
            topSkeletonRig = new Animator().State("Idle").State(GerbertAppearance, Entrance),
            applauseAudioSource = new AudioSource(Clip("applause")));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 4, Wheel.SetCharacter);
        applauseAudioSource.Play();
        topSkeletonRig.Play(GerbertAppearance);
        await PlayReplicasAsync(5, 7, Wheel.SetCharacter);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(8, 26, Wheel.SetCharacter);
        applauseAudioSource.Play();
        await PlayReplicasAsync(27, 33, Wheel.SetCharacter);
    }

    private Tween Entrance() => Tween.Sequence()
        .Append(Stage.Actor("stage/curtain-left").TweenLocalX(-Opened, CurtainSeconds).Ease(Ease.InOutSine))
        .Join(Stage.Actor("stage/curtain-right").TweenLocalX(Opened, CurtainSeconds).Ease(Ease.InOutSine))
        .Join(Stage.Actor("stage/spotlight").TweenAlpha(1, CurtainSeconds));
}
