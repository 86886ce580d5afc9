namespace Kestrova.Engine;

/// <summary>Sweeps a band of light across the graphic on its node, once or again and again.</summary>
public sealed class Shine : Component
{
    private float time;

    public float Duration { get; set; } = 0.9f;

    /// <summary>The rest between two sweeps; none for a single one.</summary>
    public float? Pause { get; set; } = 1.8f;

    public bool IsPlaying { get; set; }

    public void Play() => (IsPlaying, time) = (true, 0);

    public void Stop()
    {
        IsPlaying = false;
        Show(0);
    }

    protected internal override void OnFrame()
    {
        if (IsPlaying)
        {
            time = Pause is { } pause ? (time + Clock.Delta) % (Duration + pause) : time + Clock.Delta;
            IsPlaying = Pause is not null || time < Duration;
            Show(time / Duration);
        }
    }

    private void Show(float progress) => Node.Get<Graphic>()?.ShineProgress = progress;
}
