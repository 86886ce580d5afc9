namespace Kestrova.Tessaly.Scenes.Story.Riddles;

/// <summary>The plain tray: any order, no instruction, and streams through which a script can follow the drag.</summary>
public sealed class DragAndDropRiddleBehaviour(params IReadOnlyList<Draggable> draggables) : DragTray(draggables)
{
    private readonly Subject<(Node Copy, bool IsOverlap)> dragSubject = new();
    private readonly Subject<bool> hasLockSubject = new();

    /// <summary>True when a picture is taken, false when it is let go.</summary>
    public Observable<bool> HasLockListener => hasLockSubject;

    protected override Node Template() => Look.Screen(Tray());

    protected override Node Grip(Draggable pair) => pair.Source;

    protected override bool IsOverTarget(Draggable pair, SpriteRenderer copy) =>
        Rect.Around(copy.Node.WorldPosition, copy.Bounds.Size).Contains(pair.Target.Node.WorldPosition);

    protected override void Place(Draggable pair)
    {
        pair.Renderer?.Sprite = pair.Source.Sprite;
        pair.Renderer?.Color = Color.White;
        pair.Source.Node.SetActive(false);
    }

    protected override void OnHoldChanged(bool isHolding) => hasLockSubject.OnNext(isHolding);

    protected override void OnMoved(Node copy, bool isOverTarget) => dragSubject.OnNext((copy, isOverTarget));
}
