namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The slots of a lock and the pins that fill them, one each. A pin belongs to the slot nearest to it; a pin dragged nearer to
/// another slot takes it, and the pin it finds there slides into the slot just left.
/// </summary>
/// <param name="targets">The slots, each with the pin that belongs in it.</param>
public sealed class MovableKeysRiddle(IReadOnlyList<MovableKeysRiddle.Target> targets)
{
    private const float SlideSeconds = 0.15f;

    public IReadOnlyList<Target> Targets => targets;

    /// <summary>The pins, in the order of the slots that they belong in.</summary>
    public IReadOnlyList<Source> Sources { get; private set; } = [];

    /// <summary>The pin under the finger, from its press to its release.</summary>
    public Source? ChangeableSource { get; private set; }

    /// <summary>Whether every slot holds the pin that belongs in it.</summary>
    public bool IsComplete => targets.All(target => target.CurrentSource == target.RequestedSource);

    /// <summary>Gives every pin the slot nearest to where it lies.</summary>
    public void Initialize()
    {
        Sources = [.. targets.Select(target => target.RequestedSource)];
        foreach (var source in Sources)
        {
            RefreshPositions(source);
        }
    }

    /// <summary>Takes the pin under a point of the world, if there is one; says so only then.</summary>
    public void TrySetMovableSource(Vector2 point, Action onComplete)
    {
        if (Sources.FirstOrDefault(source => source.HasOverlap(point)) is not { } hit)
        {
            return;
        }

        ChangeableSource?.SetActive(false);
        ChangeableSource = hit;
        hit.SetActive(true);
        RefreshPositions(hit);
        onComplete();
    }

    /// <summary>Moves the pin taken towards a point, along the axes that the mask lets through.</summary>
    public void MoveChangeableTo(Vector2 point, Vector2 axis)
    {
        if (ChangeableSource is not { } source)
        {
            return;
        }

        var position = source.Position;
        source.MoveTo(position + ((point - position) * axis), 0);
        RefreshPositions(source);
    }

    /// <summary>Lets the pin taken go, back into its slot; says so only when there was one.</summary>
    public void ResetMovableSource(Action onComplete)
    {
        if (ChangeableSource is not { } source)
        {
            return;
        }

        source.SetActive(false);
        if (SlotOf(source) is { } slot)
        {
            source.MoveTo(slot.Position, SlideSeconds);
        }

        ChangeableSource = null;
        onComplete();
    }

    /// <summary>Gives the pin the slot nearest to it, and slides the pin that it finds there into the slot that it left.</summary>
    public void RefreshPositions(Source source)
    {
        var nearest = targets.MinBy(target => Vector2.DistanceSquared(target.Position, source.Position))!;
        if (nearest.CurrentSource == source)
        {
            return;
        }

        var displaced = Sources.FirstOrDefault(each => each == nearest.CurrentSource);
        var vacated = SlotOf(source);
        nearest.CurrentSource = source;
        if (displaced is not null && vacated is not null)
        {
            vacated.CurrentSource = displaced;
            displaced.MoveTo(vacated.Position, SlideSeconds);
        }
        else if (vacated is not null)
        {
            vacated.CurrentSource = null;
        }
    }

    private Target? SlotOf(Source source) => targets.FirstOrDefault(target => target.CurrentSource == source);

    /// <summary>A slot of the lock.</summary>
    /// <param name="transform">Its place.</param>
    /// <param name="requestedSource">The pin that belongs in it.</param>
    public sealed class Target(Node transform, Source requestedSource)
    {
        public Node Transform => transform;

        public Vector2 Position => transform.WorldPosition;

        public Source RequestedSource => requestedSource;

        public Source? CurrentSource { get; set; }
    }

    /// <summary>A pin, whose node stands where it sits in its slot.</summary>
    public sealed class Source(Node transform, Piece picture)
    {
        private const float RaisedScale = 1.1f;
        private const float RaiseSeconds = 0.2f;

        private Tween? move;

        public Node Transform => transform;

        public Piece Picture => picture;

        public Vector2 Position => transform.WorldPosition;

        public bool HasOverlap(Vector2 point) => picture.Area.IsRunning && picture.Area.Contains(point);

        /// <summary>Lifts the pin off the plate while it is held, and lays it back.</summary>
        public void SetActive(bool active)
        {
            transform.TweenScale(active ? RaisedScale : 1, RaiseSeconds).Forget();
            transform.SortingOrder = (transform.SortingOrder ?? 0) + (active ? 1 : -1);
        }

        public void MoveTo(Vector2 position, float seconds)
        {
            move?.Kill();
            move = null;
            if (seconds <= 0)
            {
                transform.WorldPosition = position;
                return;
            }

            move = transform.TweenWorldPosition(position, seconds);
        }
    }
}
