namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Halvard's kitchen: the lines coax Pats out from under the old stove, and at the last of them he crawls out with the corner of the
/// tree in his mouth, shakes himself and sits. While the shelf by the kettle and the scraps on the tiles are spoken of, the speakers
/// stand aside from them; Dorran takes the blue tin down and holds it up as he says so.
/// </summary>
public sealed class Scene948Behaviour : SceneBehaviour
{
    private const string PatsAppearance = "PatsAppearance";
    private const string Pats = "halvard-flat/pats-out";
    private const float UnderTheStove = 1.6f;
    private const float CrawlSeconds = 1.2f;
    private const float ShakeSeconds = 0.7f;
    private const string ShelfTin = "halvard-flat/shelf-tin";
    private const string HeldTin = "halvard-flat/blue-tin";
    private const float AsideX = -1.2f;
    private const float AsideSeconds = 0.5f;

    private Animator animator = null!;
    private Node pats = null!;
    private float outside;

    protected override Node Template()
    {
        pats = Stage.Actor(Pats).Node;
        outside = pats.LocalPosition.X;
        pats.LocalPosition = pats.LocalPosition with { X = outside + UnderTheStove };
        Stage.Actor(Pats).Alpha = 0;
        Stage.Actor(HeldTin).Node.SetActive(false);
        return new Node().Having(animator = new Animator().State("Idle").State(PatsAppearance, Appearance));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayReplicaPlaceAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayDelay(1);
        await PlayReplicasAsync(0, 9, Wheel.SetCharacter);
        await PlayTween(Wheel.StandAt(AsideX, AsideSeconds));
        await PlayReplicasAsync(10, 11, Wheel.SetCharacter);
        Stage.Actor(ShelfTin).Node.SetActive(false);
        Stage.Actor(HeldTin).Node.SetActive(true);
        await PlayReplicaAtIndexAsync(12, Wheel.SetCharacter);
        Stage.Actor(HeldTin).Node.SetActive(false);
        await PlayTween(Wheel.StandAt(0, AsideSeconds));
        await PlayReplicasAsync(13, 16, Wheel.SetCharacter);
        StopPlayback(animator);

        // At the pace of the timelines, so that a hurried scene still ends with the dog out in the room.
        animator.Speed = Player.Playback.PlaySpeedFactor;
        animator.Play(PatsAppearance);
        await PlayDelay(2);
    }

    /// <summary>Playing a state leaves the running one; the idle state holds still, so returning to it stops the playback.</summary>
    private static void StopPlayback(Animator animator) => animator.Play("Idle");

    private Tween Appearance() => Tween.Sequence()
        .Append(Stage.Actor(Pats).TweenAlpha(1, CrawlSeconds / 3))
        .Join(pats.TweenLocalX(outside, CrawlSeconds).Ease(Ease.OutSine))
        .Append(pats.TweenPunchRotation(5, ShakeSeconds, vibrato: 6));
}
