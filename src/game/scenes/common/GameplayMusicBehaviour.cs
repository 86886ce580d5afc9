namespace Kestrova.Tessaly.Scenes;

/// <summary>A scene's music: one of its clips, chosen by chance, replaces every other sound and loops until the scene ends.</summary>
public class GameplayMusicBehaviour(params IReadOnlyList<AudioClip> backgrounds) : Component
{
    private AudioClip? currentClip;

    public void Stop()
    {
        if (currentClip is not null)
        {
            MonoAudioBehaviour.Instance.Stop(currentClip);
        }
    }

    protected override void OnStarted()
    {
        currentClip = Chance.Pick(backgrounds);
        MonoAudioBehaviour.Instance.Stop();
        MonoAudioBehaviour.Instance.Loop(currentClip, 1);
    }

    protected override void OnDestroyed() => Stop();
}
