namespace Kestrova.Engine;

/// <summary>
/// Tweens, pauses and calls laid out in time and played as one tween. A member's delay and loops are set before it is added.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(double Start, Tween Tween)> members = [];
    private double lastStart;
    private double position;

    internal Sequence()
        : base(0, Engine.Ease.Linear)
    {
    }

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Place(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Place(lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween) => Place(atSeconds, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(After(0, callback));

    public Sequence InsertCallback(float atSeconds, Action callback) => Insert(atSeconds, After(0, callback));

    private protected override void Show(float progress, long pass) => MoveMembersTo(Scalar.Clamp01(progress) * (double)Duration);

    private protected override void LeavePass(long pass)
    {
        if (LoopType != LoopType.Yoyo || pass % 2 == 0)
        {
            MoveMembersTo(Duration);
        }

        if (LoopType != LoopType.Yoyo || pass % 2 == 1)
        {
            MoveMembersTo(-1);
        }
    }

    private protected override void OnEnded() => members.ForEach(static member => member.Tween.Kill());

    private Sequence Place(double start, Tween tween)
    {
        tween.IsDrivenByOwner = true;
        members.Insert(members.FindLastIndex(member => member.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, (float)(start + tween.Length));

        // Unless it is given a target, a sequence goes with that of its first member.
        if (Target is null && tween.Target is { } target)
        {
            Target = target;
        }

        return this;
    }

    private void MoveMembersTo(double time)
    {
        // Members may share a value, so the one nearest to the new time must write last.
        var (isForward, previous) = (time >= position, position);
        position = time;
        for (var i = 0; i < members.Count && IsActive; i++)
        {
            var (start, tween) = members[isForward ? i : members.Count - 1 - i];
            if (Math.Max(time, previous) >= start - Tolerance)
            {
                tween.Seek(time - start);
            }
        }
    }
}
