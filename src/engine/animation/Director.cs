namespace Kestrova.Engine;

/// <summary>
/// Plays a timeline when told, and stops by itself at its end, leaving everything as it is then. A timeline is a function
/// that lays out a tween, usually a <see cref="Sequence"/>; it is called anew for each play.
/// </summary>
public sealed class Director(Func<Tween> timeline) : Component
{
    private Playhead? playhead;

    /// <summary>Raised at the end, and by <see cref="Stop"/>.</summary>
    public event Action<Director>? Stopped;

    public bool IsPlaying { get; private set; }

    /// <summary>May be changed while playing.</summary>
    public float Speed { get; set; } = 1;

    public float Time => (float)(playhead?.Time ?? 0);

    public float Duration => (float)Head.Length;

    private Playhead Head => playhead ??= new(timeline());

    /// <summary>Starts from the beginning, also when it is playing already.</summary>
    public void Play()
    {
        playhead?.Discard();
        playhead = null;
        IsPlaying = true;
        Head.MoveTo(0);
    }

    /// <summary>Plays, and ends when the director stops.</summary>
    public Task PlayAsync()
    {
        var done = new TaskCompletionSource();
        Stopped += OnStopped;
        Play();
        return done.Task;

        void OnStopped(Director director)
        {
            Stopped -= OnStopped;
            done.SetResult();
        }
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Stopped?.Invoke(this);
        }
    }

    /// <summary>Shows the timeline as it is at a time, for a caller that winds it by hand.</summary>
    public void Evaluate(float seconds) => Head.MoveTo(seconds);

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        Head.MoveTo(Head.Time + (double)Clock.Delta * Speed);
        if (Head.IsAtEnd)
        {
            Stop();
        }
    }
}
