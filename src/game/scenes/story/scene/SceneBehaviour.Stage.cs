using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story;

public partial class SceneBehaviour
{
    private const string AmbianceCopySuffix = "__copy$";

    private Director? activeDirector;
    private bool isAccelerateAssetLocked;
    private TimeCard? timeCard;

    public IEnumerable<AudioClip> AmbianceClipsUnsafe => Stage.Music;

    /// <summary>Plays a timeline to its end. Of several, only the one started last follows a change of speed.</summary>
    /// <param name="accelerateLock">Keeps its normal speed when the player hurries.</param>
    protected async Task PlayAssetAtIndexAsync(int assetIndex, bool accelerateLock = false)
    {
        isAccelerateAssetLocked = accelerateLock;
        if (Pick(Stage.Timelines, assetIndex, "timeline") is not { } director)
        {
            return;
        }

        activeDirector = director;
        director.Speed = 1;
        var playing = director.PlayAsync();
        AccelerateAsset(director, Player.Playback.PlaySpeedFactor);
        await playing.WaitAsync(Ended);
        (activeDirector, isAccelerateAssetLocked) = (null, false);
    }

    /// <summary>Starts a timeline without waiting for it.</summary>
    protected void PlayAssetAtIndex(int assetIndex, bool accelerateLock = false, Action? onComplete = null)
    {
        Play().Forget();

        async Task Play()
        {
            await PlayAssetAtIndexAsync(assetIndex, accelerateLock);
            onComplete?.Invoke();
        }
    }

    /// <summary>Loops music, which outlives the scene. Unless it is playing already, every other sound stops first.</summary>
    protected void PlayBackgroundAudioAtIndex(int audioIndex)
    {
        var audio = MonoAudioBehaviour.Instance;
        var clip = Pick(Stage.Music, audioIndex, "music");
        if (!audio.Active(clip))
        {
            audio.Stop();
            audio.Loop(clip?.Copy(clip.Name + AmbianceCopySuffix));
        }
    }

    /// <summary>A looped clip ends with the scene, if it is not stopped before.</summary>
    protected void PlayAudioClip(AudioClip? audioClip, bool isLoop = false)
    {
        var audio = MonoAudioBehaviour.Instance;
        if (isLoop)
        {
            audio.Loop(audioClip);
            Ended.Register(() => audio.Stop(audioClip));
        }
        else if (!HasEnded)
        {
            audio.Play(audioClip);
        }
    }

    protected static void StopAudioClip(AudioClip? audioClip) => MonoAudioBehaviour.Instance.Stop(audioClip);

    /// <summary>A clip by its name in <c>content/sounds</c>.</summary>
    protected AudioClip? Clip(string name)
    {
        var clip = AudioClip.Find(name);
        if (clip is null)
        {
            ReportMissing($"the sound {name}");
        }

        return clip;
    }

    /// <summary>One of the scene's own <c>sounds</c>.</summary>
    protected AudioClip? Clip(int index) => Pick(Stage.Sounds, index, "sound");

    /// <summary>Shows a time card, such as "Some time later", over the stage.</summary>
    protected void ShowNotice(string text) => (timeCard ??= Node.Add(new TimeCard())).Show(text);

    /// <summary>Moves the bubble of a scene without people off the board. It stays there, wherever the camera goes.</summary>
    protected void PlaceBubble(float y) => Stage.Node.Find(StageSet.AnchorDefaultName)?.At(0, y).SetParent(Stage.Camera.Lens.Node);

    private void AccelerateAsset(Director? director, float speedFactor)
    {
        if (!isAccelerateAssetLocked && director is { IsPlaying: true })
        {
            director.Speed = speedFactor;
        }
    }
}
