/*
 * Loops one of two tunes and remembers the clip started last, so that destroying the component
 * stops that clip alone.
 */
namespace Kestrova.Tessaly.Scenes.House;

/// <summary>The house's two tunes. Whichever plays ends with the scene.</summary>
public sealed class HouseAudioBehaviour : Component
{
    private AudioClip? sound;

    public void PlayMainSound() => PlaySound("music-house");

    public void PlayStorySound() => PlaySound("music-memories");

    protected override void OnDestroyed()
    {
        if (sound is not null)
        {
            MonoAudioBehaviour.Instance.Stop(sound);
        }
    }

    private void PlaySound(string name)
    {
        sound = AudioClip.Find(name);
        // The argument-less Stop comes before Loop, as after it the new tune would be stopped too.
        MonoAudioBehaviour.Instance.Stop();
        MonoAudioBehaviour.Instance.Loop(sound);
    }
}
