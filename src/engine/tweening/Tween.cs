using System.Runtime.CompilerServices;

namespace Kestrova.Engine;

/// <summary>
/// A change over time. It starts by itself at the next update, so it is set up by chaining calls on the new tween. It runs
/// on inactive nodes too, and dies quietly with its target. Each callback has one slot: setting another replaces it.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The count of <see cref="Loops"/> that never ends.</summary>
    public const int Forever = -1;

    // Frame times never add up to a duration exactly; without this a tween would often last one frame too long.
    internal const double Tolerance = 1e-5;

    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private double elapsed;
    private long pass;
    private bool hasStarted;
    private bool isAtEnd;
    private bool isFinishing;
    private Action? onStart;
    private Action? onComplete;
    private Action? onKill;
    private TaskCompletionSource? ended;

    private protected Tween(float seconds, Ease ease)
    {
        Duration = Math.Max(seconds, 0);
        this.ease = ease;
        TweenRunner.Current.Add(this);
    }

    /// <summary>The seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Whether it reached its end, rather than being killed on the way.</summary>
    public bool IsComplete => !IsActive && isAtEnd;

    /// <summary>How fast its time runs, the delay included. It may be changed at any moment.</summary>
    public float TimeScale { get; set; } = 1;

    internal object? Target { get; private protected set; }

    /// <summary>Set by a sequence, a director or an animator, which then moves the tween with <see cref="Seek"/>.</summary>
    internal bool IsDrivenByOwner { get; set; }

    /// <summary>The delay and all the passes; of an endless tween, the first pass.</summary>
    internal double Length => delay + (double)Duration * (IsEndless ? 1 : loops);

    private protected LoopType LoopType { get; private set; }

    internal bool IsEndless => loops is < 0 or int.MaxValue;

    private bool HasLostTarget => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true };

    /// <summary>Unless told otherwise a tween eases with <see cref="Ease.OutQuad"/>, and a sequence is linear.</summary>
    public Tween Ease(Ease shape) => Set(out ease, shape).Set(out curve, null);

    public Tween Ease(Curve shape) => Set(out curve, shape);

    /// <summary>The start value is read when the delay ends.</summary>
    public Tween Delay(float seconds) => Set(out delay, Math.Max(seconds, 0));

    /// <param name="count">The number of passes, or <see cref="Forever"/>. There and back are two.</param>
    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        LoopType = type;
        return Set(out loops, count == 0 ? 1 : count);
    }

    /// <summary>Names what <see cref="KillAll"/> finds the tween by. A node or a component also takes it along when destroyed.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Runs when the delay has passed, before the start value is read.</summary>
    public Tween OnStart(Action? callback) => Set(out onStart, callback);

    public Tween OnComplete(Action? callback) => Set(out onComplete, callback);

    /// <summary>Whether this is still the completion callback, and no later one has replaced it.</summary>
    public bool CompletesWith(Action callback) => onComplete == callback;

    /// <summary>Runs when the tween is over, whether completed or killed, but not when it dies with its target.</summary>
    public Tween OnKill(Action? callback) => Set(out onKill, callback);

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops the tween at the value reached, without its completion callback, unless it is told to complete.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            Complete();
        }

        End();
    }

    /// <summary>Jumps to the end and runs the completion callback. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (IsActive && !IsEndless && !isFinishing)
        {
            isFinishing = true;
            MoveTo(Length);
        }
    }

    /// <summary>
    /// Awaiting resumes when the tween is over, completed or killed, and leaves the callbacks alone. When the tween dies
    /// with its target, the wait is cancelled, so that the flow ends with its screen.
    /// </summary>
    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    /// <inheritdoc cref="GetAwaiter"/>
    public Task AsTask() => IsActive ? (ended ??= new()).Task : Task.CompletedTask;

    internal void Advance(float seconds) => MoveTo(IsPaused ? null : elapsed + (double)seconds * TimeScale);

    /// <summary>Shows the tween as it is at a time from its creation. Callbacks run only on the way forward.</summary>
    internal void Seek(double time)
    {
        if (!IsActive || HasLostTarget)
        {
            return;
        }

        var isForward = time >= elapsed;
        var played = time - delay;
        var hasEnded = !IsEndless && time >= Length - Tolerance;
        elapsed = time;
        if ((hasEnded && isAtEnd) || (played < -Tolerance && (isForward || !hasStarted)))
        {
            return;
        }

        if (!hasStarted && !Start())
        {
            return;
        }

        isAtEnd = hasEnded;
        ShowAt(Math.Max(played, 0), isForward);
        if (isForward && hasEnded && IsActive)
        {
            Finish();
        }
    }

    /// <summary>The moment to read start values.</summary>
    private protected virtual void Begin()
    {
    }

    /// <param name="progress">Eased, so it may leave 0..1.</param>
    /// <param name="pass">Counted from 0.</param>
    private protected abstract void Show(float progress, long pass);

    /// <summary>A pass was left for another between two updates.</summary>
    private protected virtual void LeavePass(long pass)
    {
    }

    private protected virtual void OnEnded()
    {
    }

    private bool Start()
    {
        hasStarted = true;
        Guard.Run(onStart);
        if (IsActive)
        {
            Begin();
        }

        return IsActive;
    }

    private void ShowAt(double played, bool isForward)
    {
        var passes = isAtEnd ? loops : Duration > 0 ? played / Duration : 0;
        var current = isAtEnd ? loops - 1 : (long)passes;
        if (current > pass && isForward)
        {
            LeavePass(pass);
        }

        pass = current;
        var share = (float)(passes - current);
        if (LoopType == LoopType.Yoyo && current % 2 == 1)
        {
            share = 1 - share;
        }

        if (IsActive)
        {
            Show(curve?.Evaluate(share) ?? ease.Evaluate(share), current);
        }
    }

    private void MoveTo(double? time)
    {
        if (HasLostTarget)
        {
            IsActive = false;
            ended?.TrySetCanceled();
            OnEnded();
            return;
        }

        try
        {
            if (time is { } moment)
            {
                Seek(moment);
            }
        }
        catch (Exception error)
        {
            // Left alive, a failing setter would fill the log sixty times a second.
            Log.Unhandled(error);
            End();
        }
    }

    private void Finish()
    {
        // A driven tween stays alive, since its owner may loop or rewind.
        IsActive = IsDrivenByOwner;
        Guard.Run(onComplete);
        if (!IsDrivenByOwner)
        {
            AnnounceEnd();
        }
    }

    private void End()
    {
        if (IsActive)
        {
            IsActive = false;
            AnnounceEnd();
        }
    }

    private void AnnounceEnd()
    {
        OnEnded();
        if (!HasLostTarget)
        {
            Guard.Run(onKill);
        }

        ended?.TrySetResult();
    }

    private Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}

public enum LoopType
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,

    /// <summary>Each pass starts where the last one ended, and adds the same change.</summary>
    Incremental,
}
