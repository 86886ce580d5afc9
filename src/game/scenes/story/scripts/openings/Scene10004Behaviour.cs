using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel wakes from the dream, and a phone begins to ring.</summary>
public sealed class Scene10004Behaviour : SceneBehaviour
{
    private const string ParallaxAnimation = "Parallax";

    private Animator skeletonAnimator = null!;
    private AudioSource audioSource = null!;

    protected override Node Template() => new Node().With(
        skeletonAnimator = new Animator().State("Idle").State(ParallaxAnimation, () => Stage.Camera.TweenTo(new(0, 0, 1), 1.6f)),
        audioSource = new AudioSource(Clip("phone-ring")) { Loop = true });

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        PlayReplicaPlaceAtIndex(0);
        await PlayDelay(2);
        await PlayReplicaAtIndexAsync(0);
        await PlayAssetAtIndexAsync(0);
        // Entering the state starts the 1.6-second camera tween, which is not awaited here, so the
        // next asset starts without waiting for it.
        skeletonAnimator.Play(ParallaxAnimation);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasAsync(1, 11);
        Handset.ShowCaller(Stage, _.GetString("Unknown"));
        audioSource.Play();
        await PlayAssetAtIndexAsync(2);
        await PlayReplicaAtIndexAsync(12);
    }
}
