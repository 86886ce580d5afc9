namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Mom runs through the storm.</summary>
public sealed class Scene10001Behaviour : SceneBehaviour
{
    // The drawing of the rain repeats after this far, so its fall loops without a jump.
    private static readonly Vector2 RainPeriod = new(-1, -4);

    private AudioSource running = null!;

    protected override void OnBeforePlay()
    {
        running = Node.AddComponent(new AudioSource(Clip("footsteps")) { Loop = true, Volume = 0.7f });
        running.Play();
        Stage.Actor("rain").TweenLocalPosition(RainPeriod, 0.22f).Relative().Ease(Ease.Linear).Loops(Tween.Forever).Forget();
    }

    protected override async Task PlayScriptAsync()
    {
        var actionMusic = Clip("heartbeat");
        PlayBackgroundAudioAtIndex(0);
        StopAudioClip(actionMusic);
        PlayReplicaPlaceAtIndex(0);
        await PlayDelay(1.7);
        running.Stop();
        (running.Clip, running.Volume, running.Loop) = (Clip("thunder"), 1, false);
        running.Play();
        await PlayAssetAtIndexAsync(0);

        // It runs on under the next two scenes, which share this music, until the shot's scene stops it.
        if (!HasEnded)
        {
            MonoAudioBehaviour.Instance.Loop(actionMusic);
        }

        await PlayDelay(3.3);
        await PlayReplicasFromIndexAsync(0);
        await PlayDelay(1);
    }
}
