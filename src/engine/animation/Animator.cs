namespace Kestrova.Engine;

/// <summary>
/// A state machine whose states each play a tween. It starts in its first state, and returns to that when its node is
/// switched off. Disabling the component holds it where it is.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>As the source of a transition: whatever state the animator is in.</summary>
    public const string AnyState = "*";

    private readonly OrderedDictionary<string, Func<Tween>?> states = [];
    private readonly List<Transition> transitions = [];
    private readonly HashSet<string> triggers = [];
    private readonly HashSet<string> flags = [];
    private Playhead? playhead;
    private string? previousState;
    private float transitionLeft;

    /// <summary>None until the animator's first frame.</summary>
    public string? CurrentState { get; private set; }

    public float Speed { get; set; } = 1;

    /// <param name="animation">Called each time the state is entered; a state without one holds still.</param>
    public Animator State(string name, Func<Tween>? animation = null)
    {
        states.Add(name, animation);
        return this;
    }

    /// <summary>A transition that takes a trigger, once an optional further condition holds.</summary>
    public Animator OnTrigger(string trigger, string from, string to, Func<Animator, bool>? when = null) =>
        Add(new(from, to, () => (when?.Invoke(this) ?? true) && triggers.Remove(trigger)));

    public Animator OnBool(string flag, bool value, string from, string to) =>
        Add(new(from, to, () => CurrentState != to && GetBool(flag) == value));

    /// <summary>A transition at the end of a state's animation.</summary>
    public Animator OnEnd(string from, string to) => Add(new(from, to, () => playhead?.IsAtEnd ?? true));

    /// <summary>Enters a state at once, from its beginning.</summary>
    public void Play(string state)
    {
        var animation = states.TryGetValue(state, out var found)
            ? found
            : throw new ArgumentException($"The animator has no state \"{state}\".", nameof(state));
        Leave();
        CurrentState = state;
        playhead = animation is null ? null : new(animation());
        playhead?.MoveTo(0);
    }

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string trigger) => triggers.Add(trigger);

    public bool GetBool(string flag) => flags.Contains(flag);

    public void SetBool(string flag, bool value) => _ = value ? flags.Add(flag) : flags.Remove(flag);

    /// <summary>Whether a transition, named like "Idle -> Gas", was taken in the last quarter of a second.</summary>
    public bool IsInTransition(string name) => transitionLeft > 0 && name == $"{previousState} -> {CurrentState}";

    /// <summary>Forgets the triggers and flags, undoes the running animation and starts again from the first state.</summary>
    public void Rebind()
    {
        playhead?.MoveTo(-1);
        Leave();
        triggers.Clear();
        flags.Clear();
    }

    protected internal override void OnFrame()
    {
        if (CurrentState is null && states.Count > 0)
        {
            Play(states.GetAt(0).Key);
        }

        transitionLeft -= Clock.Delta;
        playhead?.MoveTo(playhead.Time + (double)Clock.Delta * Speed);
        foreach (var transition in transitions)
        {
            if ((transition.From == CurrentState || transition.From == AnyState) && transition.TryTake())
            {
                var from = CurrentState;
                Play(transition.To);
                (previousState, transitionLeft) = (from, Transition.Seconds);
                break;
            }
        }
    }

    protected override void OnDeactivated()
    {
        if (!Node.IsActiveInScene)
        {
            Rebind();
        }
    }

    private Animator Add(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    private void Leave()
    {
        playhead?.Discard();
        (playhead, CurrentState, transitionLeft) = (null, null, 0);
    }

    private sealed record Transition(string From, string To, Func<bool> TryTake)
    {
        public const float Seconds = 0.25f;
    }
}
