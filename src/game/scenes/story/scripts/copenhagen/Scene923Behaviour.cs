namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Three knocks at the blue door in Nyhavn, the door opens, and Sigrid Holm stands on her step; she talks with Tamsel and Dorran
/// about Helen, takes the lid to read its runes and gives it back, and waves them off from her step as they go.
/// </summary>
public sealed class Scene923Behaviour : SceneBehaviour
{
    private const string GoodByeAnimation = "GoodByeAnimation";
    private const int LastLineOnTheStep = 49;
    private const int LidTaken = 25;
    private const int LidRead = 31;
    private const float WaveSeconds = 3.2f;

    // Her arm, raised beside her head, at her right shoulder; it rocks from the elbow.
    private static readonly Vector2 ArmAt = new(-2.9f, 2.4f);
    private const float ArmScale = 0.9f;

    private Animator bottomSkeletonAnimator = null!;
    private Node bottomSkeletonRig = null!;
    private Node arm = null!;
    private AudioSource knockAudioSource = null!;
    private AudioClip? openDoor;

    protected override Node Template()
    {
        bottomSkeletonRig = Stage.Actor("sigrid").Node;
        bottomSkeletonRig.SetActive(false);
        bottomSkeletonRig.Add(arm = Piece.Art("copenhagen/waving-arm").Node.At(ArmAt).Scaled(ArmScale).Inactive());
        openDoor = Clip("door");
        return new Node().With(
            bottomSkeletonAnimator = new Animator().State("Idle").State(GoodByeAnimation, Wave),
            knockAudioSource = new AudioSource(Clip("knock")));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        knockAudioSource.Play();
        await PlayDelay(0.3);
        knockAudioSource.Play();
        await PlayDelay(0.3);
        knockAudioSource.Play();
        await PlayDelay(1.1);
        knockAudioSource.Clip = openDoor;
        knockAudioSource.Play();
        await PlayDelay(0.6);
        bottomSkeletonRig.SetActive(true);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, LidTaken);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasAsync(LidTaken + 1, LidRead);
        await PlayAssetAtIndexAsync(2);
        await PlayReplicasAsync(LidRead + 1, LastLineOnTheStep);

        // She stays on her step, and they walk off down the quay.
        bottomSkeletonRig.SendToBack();
        arm.SetActive(true);
        bottomSkeletonAnimator.Rebind();
        bottomSkeletonAnimator.Play(GoodByeAnimation);
        await PlayAssetAtIndexAsync(3);
        await PlayReplicasFromIndexAsync(LastLineOnTheStep + 1);
    }

    // Sigrid waves from her step: her hand to and fro, a sway, and a little lift on her toes.
    private Tween Wave() => Tween.Sequence()
        .Append(arm.TweenPunchRotation(18, WaveSeconds, vibrato: 9, elasticity: 0.9f))
        .Join(bottomSkeletonRig.TweenPunchRotation(4, WaveSeconds, vibrato: 7, elasticity: 0.8f));
}
