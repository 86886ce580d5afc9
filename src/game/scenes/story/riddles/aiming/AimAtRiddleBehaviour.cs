namespace Kestrova.Tessaly.Scenes.Story.Riddles;

/// <summary>A thing in the world follows the pointer, and has to be brought onto a target.</summary>
public sealed class AimAtRiddleBehaviour(Node sourceObject, Node targetObject) : Component
{
    private readonly Subject<bool> overlapSubject = new();
    private readonly CompositeDisposable input = [];
    private float tolerance;

    // Whether the finger went down while the request listened: one that was already down, as the tap that closed the last line,
    // carries nothing off.
    private bool isHeld;

    public Node SourceObject => sourceObject;

    public Node TargetObject => targetObject;

    /// <summary>Tells the overlap in every frame in which the pointer is down.</summary>
    public Observable<bool> OverlapListener => overlapSubject;

    public bool HasOverlap =>
        Vector2.Abs(sourceObject.WorldPosition - targetObject.WorldPosition) is var gap && gap.X < tolerance && gap.Y < tolerance;

    public bool IsRequested => input.Count > 0;

    /// <param name="isAutoComplete">Succeeds as soon as the two overlap, rather than when the pointer lets go.</param>
    /// <param name="distance">How near is near enough, in world units on each axis.</param>
    /// <param name="onIncorrectTapEffect">Called in place of a move when the source is gone.</param>
    public Task RequestInteractionAsync(
        bool isAutoComplete, float distance, Action? onStepComplete = null, Action? onIncorrectTapEffect = null)
    {
        var request = new TaskCompletionSource();
        tolerance = distance;
        Stop();
        Listen(Pointer.Down, finger =>
        {
            isHeld = true;
            Follow(finger);
        });
        Listen(Pointer.Held.Where(finger => isHeld), finger =>
        {
            var hasOverlap = HasOverlap;
            overlapSubject.OnNext(hasOverlap);
            Move(finger, isSolved: hasOverlap && isAutoComplete);
        });
        Listen(Pointer.Up.Where(finger => isHeld), finger =>
        {
            isHeld = false;
            Move(finger, HasOverlap);
        });
        Pointer.Held.Where(finger => sourceObject.IsDestroyed).Subscribe(finger => onIncorrectTapEffect?.Invoke()).AddTo(input);
        return request.Task;

        // The source moves first, so that whatever the success starts finds it where it will stay.
        void Move(Finger finger, bool isSolved)
        {
            Follow(finger);
            if (isSolved)
            {
                Stop();
                request.SetResult();
                onStepComplete?.Invoke();
            }
        }
    }

    /// <summary>Stops listening, as after a skip. The request stays pending.</summary>
    public void Stop()
    {
        input.Clear();
        isHeld = false;
    }

    /// <summary>Lets the source spring onto the target.</summary>
    public Tween GlideToTarget() => sourceObject.TweenWorldPosition(targetObject.WorldPosition, 0.4f).Ease(Ease.OutBack);

    protected override void OnDeactivated() => Stop();

    private void Listen(Observable<Finger> touches, Action<Finger> handler) =>
        touches.Where(finger => !finger.StartedOverUi && !sourceObject.IsDestroyed).Subscribe(handler).AddTo(input);

    private void Follow(Finger finger) => sourceObject.WorldPosition = finger.WorldPosition;
}
