namespace Kestrova.Tessaly.Scenes.Story.Riddles;

/// <summary>A picture on a tray, and its place in the scene: a collider on a node that has the sprite renderer to be filled.</summary>
public sealed record Draggable(Image Source, Collider Target)
{
    /// <summary>The pair for a thing that lies in its place already. It goes to the tray, and leaves a faint outline.</summary>
    public static Draggable Of(SpriteRenderer thing, float outline = 0.4f)
    {
        thing.Alpha = outline;
        var target = thing.Node.Get<Collider>() ?? thing.Node.AddComponent(new BoxCollider(thing.Sprite!.Bounds.Size));
        return new(Look.Icon(thing.Sprite).Named(thing.Node.Name), target);
    }

    internal SpriteRenderer? Renderer => Target.Node.Get<SpriteRenderer>();
}

/// <summary>A tray of pictures to drag into the scene. A copy follows the pointer, green over its place and red elsewhere.</summary>
public abstract class DragTray(IReadOnlyList<Draggable> draggables) : Component, IDragHandler
{
    public static readonly Color SuccessColor = new(0, 1, 0, 0.5f);
    public static readonly Color FailureColor = new(1, 0, 0, 0.5f);
    public static readonly Color ProgressColor = new(1, 1, 1, 0.5f);

    private const int UpperSortingLayer = 200;
    private const float TrayWidth = 1030;
    private const float LargestCell = 220;

    private readonly List<Draggable> placed = [];
    private (Draggable Pair, SpriteRenderer Copy)? held;
    private TaskCompletionSource? taskSource;
    private Action? stepCompleteCallback;

    /// <summary>From the pointer to the copy, in world units.</summary>
    public Vector2 DragOffset { get; set; }

    /// <summary>What is still on the tray, in order.</summary>
    public IEnumerable<Draggable> Remaining => draggables.Except(placed);

    public bool IsRequested => taskSource is { Task.IsCompleted: false };

    protected IReadOnlyList<Draggable> Draggables => draggables;

    /// <summary>Completes when every picture is in its place.</summary>
    public virtual Task RequestInteractionAsync(Action? onStepComplete = null)
    {
        LetGo();
        placed.Clear();
        (taskSource, stepCompleteCallback) = (new(), onStepComplete);
        return taskSource.Task;
    }

    public void OnDragStart(Finger finger)
    {
        var pair = Remaining.FirstOrDefault(pair => pair.Source.Node.IsActiveInScene && Grip(pair).Contains(finger.StartScreenPosition));
        if (held is not null || pair is null || !MayTake(pair))
        {
            return;
        }

        pair.Source.Color = ProgressColor;
        var copy = new SpriteRenderer(pair.Source.Sprite).Named("Held").InLayer(Layers.Hud, UpperSortingLayer);
        pair.Target.Node.Parent!.Add(copy.Rotated(pair.Target.Node.Rotation)).Node.Scale = pair.Target.Node.Scale;
        copy.Node.WorldPosition = finger.WorldPosition + DragOffset;
        held = (pair, copy);
        OnHoldChanged(true);
    }

    public void OnDrag(Finger finger)
    {
        if (held is var (pair, copy))
        {
            copy.Node.WorldPosition = finger.WorldPosition + DragOffset;
            var isOver = IsOverTarget(pair, copy);
            copy.Color = isOver ? SuccessColor : FailureColor;
            OnMoved(copy, isOver);
        }
    }

    public void OnDragEnd(Finger finger)
    {
        if (held is not var (pair, copy))
        {
            return;
        }

        var isOver = IsOverTarget(pair, copy);
        LetGo();
        if (isOver)
        {
            placed.Add(pair);
            Place(pair);
            stepCompleteCallback?.Invoke();
        }

        OnHoldChanged(false);
        if (!Remaining.Any())
        {
            taskSource?.TrySetResult();
        }
    }

    /// <summary>Where a picture can be taken hold of.</summary>
    protected abstract Node Grip(Draggable pair);

    protected virtual bool MayTake(Draggable pair) => true;

    protected abstract bool IsOverTarget(Draggable pair, SpriteRenderer copy);

    protected abstract void Place(Draggable pair);

    protected abstract void OnHoldChanged(bool isHolding);

    protected virtual void OnMoved(Node copy, bool isOverTarget)
    {
    }

    protected override void OnDeactivated() => LetGo();

    /// <summary>The card at the bottom of the screen, with a cell for each picture.</summary>
    protected Node Tray(Label? instruction = null)
    {
        var side = Math.Min(LargestCell, (TrayWidth - 60) / draggables.Count - 16);
        var cells = Look.Row(16).With(draggables.Select(pair => Look.Tile(side, side).With(pair.Source.Stretched(side / 10))));
        var height = side + (instruction is null ? 60 : 140);
        return Look.Card(TrayWidth, height).At(Anchor.Bottom, 0, 90)
            .With(instruction?.At(Anchor.Top, 0, -20), cells.At(Anchor.Bottom, 0, 30));
    }

    private void LetGo()
    {
        held?.Pair.Source.Color = Color.White;
        held?.Copy.Node.Destroy();
        held = null;
    }
}
