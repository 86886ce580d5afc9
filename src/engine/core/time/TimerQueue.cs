namespace Kestrova.Engine;

/// <summary>The main thread's timers. A timer never fires inside the call that sets it, even when it is due at once.</summary>
internal sealed class TimerQueue
{
    private readonly Lock gate = new();
    private readonly PriorityQueue<(Timer Timer, long Ticket), (TimeSpan Due, long Ticket)> queue = new();
    private TimeSpan now;
    private long lastTicket;

    public ITimer Create(Action callback, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, callback);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Called as the frame begins, so that timers set during it count from its time.</summary>
    public void BeginFrame(TimeSpan time) => now = time;

    public void Fire()
    {
        while (TakeDue() is { } callback)
        {
            Guard.Run(callback);
        }
    }

    private Action? TakeDue()
    {
        lock (gate)
        {
            while (queue.TryPeek(out var entry, out var key) && key.Due <= now)
            {
                queue.Dequeue();
                var timer = entry.Timer;
                if (timer.Ticket != entry.Ticket)
                {
                    continue;
                }

                if (timer.Period > TimeSpan.Zero)
                {
                    // Ticks missed in a stall are dropped: a day's sleep must not fire a countdown 86,400 times.
                    var next = key.Due + timer.Period;
                    Enqueue(timer, next > now ? next : now + timer.Period);
                }

                return timer.Callback;
            }

            return null;
        }
    }

    private void Enqueue(Timer timer, TimeSpan due)
    {
        timer.Ticket = ++lastTicket;
        queue.Enqueue((timer, timer.Ticket), (due, timer.Ticket));
    }

    private sealed class Timer(TimerQueue owner, Action callback) : ITimer
    {
        public Action? Callback { get; private set; } = callback;

        public TimeSpan Period { get; private set; }

        /// <summary>Names the timer's live entry in the queue; older entries are skipped when they come up.</summary>
        public long Ticket { get; set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (owner.gate)
            {
                Ticket = 0;
                Period = period;
                if (Callback is not null && dueTime != Timeout.InfiniteTimeSpan)
                {
                    owner.Enqueue(this, owner.now + TimeSpan.FromTicks(Math.Max(1, dueTime.Ticks)));
                }

                return Callback is not null;
            }
        }

        public void Dispose()
        {
            lock (owner.gate)
            {
                Ticket = 0;
                Callback = null;
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
