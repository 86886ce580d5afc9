namespace Kestrova.Tessaly.Sounds;

/// <summary>
/// All the game's sound goes through here, and outlives scene changes. A callback gets true when its sound ended by itself
/// and false when it was stopped. Clips are matched by the beginning of their names, so that a renamed copy stops with its original.
/// </summary>
public sealed class MonoAudioBehaviour : PersistentComponent<MonoAudioBehaviour>
{
    public const string DynamicPrefix = "$dynamic-";

    private static readonly Dictionary<Internal, float> InternalVolumeOverrides = new()
    {
        [Internal.ColorSelect] = 0.6f,
        [Internal.ColorTap] = 0.6f,
        [Internal.ColorComplete] = 0.8f,
        [Internal.Hint] = 0.4f,
        [Internal.Motivate] = 0.8f,
        [Internal.BombPoint] = 0.1f,
        [Internal.BombExplosion] = 0.5f,
        [Internal.RewardStart] = 0.4f,
        [Internal.BombActive] = 0.05f,
        [Internal.VoiceGreat] = 0.4f,
        [Internal.VoiceAwesome] = 0.4f,
        [Internal.Coins] = 0.7f,
        [Internal.Error] = 0.3f,
        [Internal.LensAnimationIn] = 0.6f,
        [Internal.LensAnimationOut] = 0.8f,
        [Internal.DecorConfirm] = 0.8f,
        [Internal.TaskComplete] = 0.8f,
        [Internal.TapHintBubble] = 0.8f,
        [Internal.Streak] = 0.8f,
        [Internal.BonusCoins] = 0.8f,
    };

    private readonly List<AudioInstance> audioInstances = [];

    /// <summary>Raised for each clip that starts.</summary>
    public event Action<AudioClip>? Started;

    public float Volume { get => Mixer.Current.Volume; set => Mixer.Current.Volume = value; }

    /// <summary>What is sounding now.</summary>
    public IEnumerable<AudioClip> Playing => audioInstances.Select(sound => sound.Source.Clip).OfType<AudioClip>();

    public void Play(Internal clipType, Action<bool>? onComplete = null) => Play(ClipOf(clipType), VolumeOf(clipType), onComplete);

    public void Play(AudioClip? audioClip, float volume = 1, Action<bool>? onComplete = null) =>
        Start(SourceFor(audioClip), volume, onComplete);

    public void Play(AudioSource audioSource, float volume = 1, Action<bool>? onComplete = null) => Start(audioSource, volume, onComplete);

    public Task<bool> PlayAsync(Internal clipType) => PlayAsync(ClipOf(clipType), VolumeOf(clipType));

    public Task<bool> PlayAsync(AudioClip? audioClip, float volume = 1) => PlayAsync(SourceFor(audioClip), volume);

    /// <summary>False at once when there is nothing to play, or the source is sounding already.</summary>
    public Task<bool> PlayAsync(AudioSource? audioSource, float volume = 1)
    {
        var ended = new TaskCompletionSource<bool>();
        return Start(audioSource, volume, ended.SetResult) ? ended.Task : Task.FromResult(false);
    }

    public void Loop(Internal clipType) => Loop(ClipOf(clipType), VolumeOf(clipType));

    public void Loop(AudioClip? audioClip, float volume = 1) => Loop(SourceFor(audioClip), volume);

    /// <summary>The source itself loops: restarting it from here would leave a gap of up to a frame.</summary>
    public void Loop(AudioSource? audioSource, float volume = 1)
    {
        audioSource?.Loop = true;
        Start(audioSource, volume, null);
    }

    /// <summary>Stops every clip, but not the sources that belong to others.</summary>
    public void Stop() => Finish(IsDynamic, isCompleted: false);

    public void Stop(Internal clipType) => Stop(ClipOf(clipType));

    public void Stop(AudioClip? audioClip) => Finish(source => IsDynamic(source, audioClip), isCompleted: false);

    public void Stop(AudioSource audioSource) => Finish(source => source == audioSource, isCompleted: false);

    public bool Active(Internal clipType) => Active(ClipOf(clipType));

    public bool Active(AudioClip? audioClip) => audioInstances.Any(sound => sound.Source.IsPlaying && IsDynamic(sound.Source, audioClip));

    public bool Active(AudioSource audioSource) => audioSource.IsPlaying && audioInstances.Any(sound => sound.Source == audioSource);

    protected override void OnFixedStep() => Finish(static source => !source.IsPlaying, isCompleted: true);

    private static AudioClip? ClipOf(Internal clipType) => AudioClip.Find($"{clipType}-ui");

    private static float VolumeOf(Internal clipType) => InternalVolumeOverrides.GetValueOrDefault(clipType, 1);

    private bool IsDynamic(AudioSource source) => source.Node.Parent == Node;

    private bool IsDynamic(AudioSource source, AudioClip? clip) =>
        clip is not null && IsDynamic(source) && source.Node.Name.StartsWith(DynamicPrefix + clip.Name, StringComparison.Ordinal);

    private AudioSource? SourceFor(AudioClip? clip) => clip is null ? null : Node.Add(new AudioSource(clip).Named(DynamicPrefix + clip.Name));

    private bool Start(AudioSource? source, float volume, Action<bool>? onComplete)
    {
        if (source?.Clip is not { } clip || Active(source))
        {
            return false;
        }

        source.Volume = volume;
        source.Play();
        audioInstances.Add(new(source, onComplete));
        Started?.Invoke(clip);
        return true;
    }

    private void Finish(Func<AudioSource, bool> isOver, bool isCompleted)
    {
        // Taken out first, since a callback may start or stop other sounds.
        Stack<AudioInstance>? over = null;
        for (var i = audioInstances.Count - 1; i >= 0; i--)
        {
            if (isOver(audioInstances[i].Source))
            {
                (over ??= []).Push(audioInstances[i]);
                audioInstances.RemoveAt(i);
            }
        }

        while (over is not null && over.TryPop(out var sound))
        {
            sound.Source.Stop();
            if (IsDynamic(sound.Source))
            {
                sound.Source.Node.DestroyNow();
            }

            Guard.Run(() => sound.OnComplete?.Invoke(isCompleted));
        }
    }

    private sealed record AudioInstance(AudioSource Source, Action<bool>? OnComplete);
}

public static class AudioClipExtensions
{
    /// <summary>The same sound under another name. Clips never change, so the two share their samples.</summary>
    public static AudioClip Copy(this AudioClip clip, string clipName = "") => clip with { Name = clipName.Length > 0 ? clipName : clip.Name };
}
