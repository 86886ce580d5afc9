namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// "Kramer Finds" live in Mérida. The show's banner hangs on the shut curtains, with its temple and its title, while Ivy warms the
/// house up; the applause starts, the curtains part under a spotlight for her father's
/// entrance, and the screen shows the temple he claims; the house applauds again before he turns to what he did not find. Tamsel,
/// Dorran and Jack speak from their seats in the front row.
/// </summary>
public sealed class Scene917Behaviour : SceneBehaviour
{
    private const string GerbertAppearance = "GerbertAppearance";
    private const float CurtainSeconds = 1.4f;
    private const float Opened = 8.2f;

    // Once the curtains part, the bubbles hang under the faces, clear of the screen and of the show's lit sign below it.
    private const float UnderTheFaces = -8.8f;

    private Animator topSkeletonRig = null!;
    private AudioSource applauseAudioSource = null!;

    protected override Node Template()
    {
        Stage.Actor("stage/spotlight").Alpha = 0;
        Stage.Actor(FrontRow.Seats).Alpha = 0;
        FrontRow.SitDown(this);
        return new Node().With(
            topSkeletonRig = new Animator().State("Idle").State(GerbertAppearance, Entrance),
            applauseAudioSource = new AudioSource(Clip("applause")));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        var turn = FrontRow.Turn(this, Wheel);
        await PlayReplicasAsync(0, 4, turn);
        applauseAudioSource.Play();
        topSkeletonRig.Play(GerbertAppearance);
        Wheel.HangBubbles(UnderTheFaces);
        await PlayReplicasAsync(5, 7, turn);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(8, 26, turn);
        applauseAudioSource.Play();
        await PlayReplicasAsync(27, 33, turn);
    }

    private Tween Entrance() => Tween.Sequence()
        .Append(Stage.Actor("stage/curtain-left").TweenLocalX(-Opened, CurtainSeconds).Ease(Ease.InOutSine))
        .Join(Stage.Actor("stage/curtain-right").TweenLocalX(Opened, CurtainSeconds).Ease(Ease.InOutSine))
        .Join(Stage.Actor("stage/spotlight").TweenAlpha(1, CurtainSeconds))
        .Join(Stage.Actor("stage/show-banner").TweenAlpha(0, CurtainSeconds / 2));
}
