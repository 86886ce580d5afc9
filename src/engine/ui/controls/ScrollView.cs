using R3;

namespace Kestrova.Engine;

/// <summary>
/// Moves a child by drag and wheel, with inertia and elastic ends. The content sets its own size; where it is smaller than
/// the viewport it rests at its pivot. The view cuts nothing off by itself: give the viewport a <see cref="Mask"/>.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedKeptPerSecond = 0.135f;
    private const float SpringRate = 14;
    private const float WheelRate = 18;
    private const float RestingSpeed = 8;

    private readonly Subject<Vector2> scrolled = new();
    private (Vector2 Position, Vector2 Content, Vector2 View)? reported;
    private Vector2 grabbedAt;
    private Vector2 contentAtGrab;
    private Vector2 wheelLeft;
    private Vector2 lastPosition;

    /// <summary>A child of the viewport.</summary>
    public Node? Content { get; set; }

    public Node Viewport => Content?.Parent ?? Node;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 260;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Whether the content is still being dragged, is coasting or follows the wheel.</summary>
    public bool IsMoving => IsDragging || Velocity != default || wheelLeft != default;

    /// <summary>Sends <see cref="NormalizedPosition"/> on first show, and late in every frame in which anything moved the content.</summary>
    public Observable<Vector2> Scrolled => scrolled;

    /// <summary>Raised when a turn of the wheel has been carried out: its counterpart of the end of a drag.</summary>
    public event Action? WheelEnded;

    /// <summary>(0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var ((low, high), position) = (Limits(), Content?.AnchoredPosition ?? default);
            return new(Scalar.InverseLerp(high.X, low.X, position.X), Scalar.InverseLerp(high.Y, low.Y, position.Y));
        }
        set
        {
            LayoutGroup.Flush();
            StopMovement();
            var (low, high) = Limits();
            MoveTo(high + (low - high) * value);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => (Velocity, wheelLeft) = (default, default);

    bool IDragHandler.AcceptsDrag(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical;

    void IDragHandler.OnDragPossible(Finger finger) => StopMovement();

    void IDragHandler.OnDragStart(Finger finger)
    {
        IsDragging = Content is not null;
        grabbedAt = Viewport.ScreenToLocal(finger.StartScreenPosition);
        lastPosition = contentAtGrab = Content?.AnchoredPosition ?? default;
    }

    void IDragHandler.OnDrag(Finger finger)
    {
        if (IsDragging)
        {
            var wanted = contentAtGrab + Viewport.ScreenToLocal(finger.ScreenPosition) - grabbedAt;
            var beyond = wanted - Clamp(wanted);
            var view = Vector2.Max(Viewport.Size, Vector2.One);

            // Past an end the content follows less and less, like a rubber band.
            MoveTo(wanted - beyond + beyond * 0.55f / (Vector2.Abs(beyond) * 0.55f / view + Vector2.One));
        }
    }

    void IDragHandler.OnDragEnd(Finger finger)
    {
        IsDragging = false;
        Velocity = HasInertia ? Velocity : default;
    }

    void IWheelHandler.OnWheel(float steps)
    {
        if (Content is not null)
        {
            var position = Content.AnchoredPosition;
            var turn = (Vertical ? -Vector2.UnitY : Vector2.UnitX) * steps * WheelStep;
            Velocity = default;
            wheelLeft = (Clamp(position + wheelLeft + turn) - position) * Axes;
        }
    }

    protected override void OnDeactivated()
    {
        (IsDragging, reported) = (false, null);
        StopMovement();
    }

    protected internal override void OnLateFrame()
    {
        if (Content is null)
        {
            return;
        }

        LayoutGroup.Flush();
        var step = Math.Clamp(Clock.Delta, 1e-4f, 0.1f);
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / step, Math.Min(1, step * 20));
            lastPosition = Content.AnchoredPosition;
        }
        else
        {
            Coast(Content.AnchoredPosition, step);
        }

        var state = (Content.AnchoredPosition, Content.Size, Viewport.Size);
        if (reported != state)
        {
            reported = state;
            scrolled.OnNext(NormalizedPosition);
        }
    }

    private void Coast(Vector2 position, float step)
    {
        var wasWheeling = wheelLeft != default;
        var turn = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelRate * step));
        wheelLeft -= turn;
        position += Velocity * step + turn;

        var beyond = (position - Clamp(position)) * Axes;
        Velocity *= beyond == default ? MathF.Pow(SpeedKeptPerSecond, step) : MathF.Exp(-2 * SpringRate * step);
        Velocity = Velocity.Length() < RestingSpeed ? default : Velocity;
        MoveTo(beyond.Length() < 0.5f ? Clamp(position) : position - beyond * (1 - MathF.Exp(-SpringRate * step)));
        if (wasWheeling && wheelLeft == default)
        {
            WheelEnded?.Invoke();
        }
    }

    private void MoveTo(Vector2 position) =>
        Content?.AnchoredPosition = new(
            Horizontal ? position.X : Content.AnchoredPosition.X, Vertical ? position.Y : Content.AnchoredPosition.Y);

    /// <summary>A position within a hair of a limit is left as it is, so that rounding never nudges a resting list.</summary>
    private Vector2 Clamp(Vector2 position)
    {
        var (low, high) = Limits();
        var clamped = Vector2.Clamp(position, low, high);
        return Vector2.Distance(clamped, position) < 0.01f ? position : clamped;
    }

    /// <summary>The least and greatest anchored position at which the content leaves no gap in the viewport.</summary>
    private (Vector2 Low, Vector2 High) Limits()
    {
        if (Content is null)
        {
            return default;
        }

        var view = Viewport.Rect;
        var size = Vector2.Max(Content.Size * Content.Scale, view.Size);
        var high = view.Min + size * Content.Pivot - (Content.LocalPosition - Content.AnchoredPosition);
        return (high - (size - view.Size), high);
    }
}
