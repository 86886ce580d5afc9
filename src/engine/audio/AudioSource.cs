namespace Kestrova.Engine;

/// <summary>
/// Plays a clip while its node is active. Whether it is playing follows the application's clock, so a sound ends on time with
/// no speaker and at volume 0.
/// </summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private TimeSpan endsAt;
    private Mixer.Voice? voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; } = clip;

    /// <summary>Read by <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public bool PlaysOnActivation { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => Clock.Elapsed < endsAt;

    /// <summary>Starts from the beginning, also when it is sounding already.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            endsAt = Loop ? TimeSpan.MaxValue : Clock.Elapsed + Clip.Length;
            voice = Mixer.Current.Start(Clip, Volume, Loop);
        }
    }

    public void Stop()
    {
        // The speaker lags the clock a little; a sound that has ended by the clock is left to ring out.
        if (IsPlaying)
        {
            voice?.Release();
        }

        (endsAt, voice) = (default, null);
    }

    protected override void OnActivated()
    {
        if (PlaysOnActivation)
        {
            Play();
        }
    }

    protected override void OnDeactivated() => Stop();
}
