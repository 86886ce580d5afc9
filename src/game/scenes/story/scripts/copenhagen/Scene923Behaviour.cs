namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Three knocks at the blue door in Nyhavn, the door opens, and Sigrid Holm stands on her step; she talks with Tamsel and Dorran
/// about Helen and the lid, and waves them off before the last lines.
/// </summary>
public sealed class Scene923Behaviour : SceneBehaviour
{
    private const string GoodByeAnimation = "GoodByeAnimation";
    private const int LastLineOnTheStep = 49;
    private const float WaveSeconds = 3.2f;

    private Animator bottomSkeletonAnimator = null!;
    private Node bottomSkeletonRig = null!;
    private AudioSource knockAudioSource = null!;
    private AudioClip? openDoor;

    protected override Node Template()
    {
        bottomSkeletonRig = Stage.Actor("sigrid").Node;
        bottomSkeletonRig.SetActive(false);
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
        await PlayReplicasAsync(0, LastLineOnTheStep);
        bottomSkeletonAnimator.Rebind();
        bottomSkeletonAnimator.Play(GoodByeAnimation);
        await PlayReplicasFromIndexAsync(LastLineOnTheStep + 1);
    }

    // Sigrid waves from her step: a sway to and fro, and a little lift on her toes.
    private Tween Wave() => Tween.Sequence()
        .Append(bottomSkeletonRig.TweenPunchRotation(6, WaveSeconds, vibrato: 7, elasticity: 0.8f))
        .Join(bottomSkeletonRig.TweenPunchScale(0.03f, WaveSeconds, vibrato: 3));
}
