/*
 * Turns the mouse and keyboard calls of a host into one finger, a gliding pinch, and key and text
 * streams. The public methods only queue closures; nothing changes until PlayFrame runs in the
 * input phase. It plays the queue up to a button event, then builds this frame's Finger and last
 * hands out a share of the wheel. The controls get the finger through Ui before the streams that
 * Pointer exposes.
 */
using R3;

namespace Kestrova.Engine;

/// <summary>
/// Where a host puts the mouse and the keyboard. Events are played at the start of the next frames, one press or release a
/// frame, so that even the quickest click is seen down and then up.
/// </summary>
public sealed class InputQueue
{
    /// <summary>How far, in screen pixels, a press may stray and still be a tap.</summary>
    public const float DragThreshold = 24;

    /// <summary>
    /// One step of the wheel goes out as 0.3, then 0.21, then 0.147 and so on.
    /// </summary>
    private const float PinchSharePerFrame = 0.3f;

    private static readonly AppLocal<InputQueue> Local = new(() => new());

    private readonly Queue<(Action Play, bool IsButton)> events = [];
    private bool isButtonDown;
    /// <summary>
    /// Wheel steps that no control took and that have not been sent yet; turns add up, and opposite
    /// ones cancel out.
    /// </summary>
    private float pinchLeft;

    private InputQueue() => App.Current.AddSystem(FramePhase.Input, PlayFrame);

    public static InputQueue Current => Local.Value;

    internal UiEvents Ui { get; } = new();

    internal Vector2 Position { get; private set; }

    internal Finger? Finger { get; private set; }

    internal Subject<Finger> Down { get; } = new();

    internal Subject<Finger> Held { get; } = new();

    internal Subject<Finger> Tap { get; } = new();

    internal Subject<Finger> Up { get; } = new();

    internal Subject<Finger> Gesture { get; } = new();

    internal Subject<Pinch> Pinching { get; } = new();

    internal Subject<Unit> PinchEnded { get; } = new();

    internal Subject<Key> KeyPressed { get; } = new();

    internal Subject<string> Typed { get; } = new();

    public void MoveTo(Vector2 screenPosition) => events.Enqueue((() => Position = screenPosition, false));

    public void Press() => events.Enqueue((() => isButtonDown = true, true));

    public void Release() => events.Enqueue((() => isButtonDown = false, true));

    /// <param name="steps">Notches; positive is away from the player.</param>
    public void Wheel(float steps) => events.Enqueue((() => pinchLeft += Ui.Wheel(Position, steps) ? 0 : steps, false));

    public void PressKey(Key key) => events.Enqueue((() => KeyPressed.OnNext(key), false));

    public void Type(string text) => events.Enqueue((() => Typed.OnNext(text), false));

    private void PlayFrame()
    {
        // Stopping after a button event leaves later moves queued too, so a press is seen where it
        // happened. Keys, text and moves do not stop the loop, so many can play in one frame.
        while (events.TryDequeue(out var next))
        {
            next.Play();
            if (next.IsButton)
            {
                break;
            }
        }

        PlayFinger();
        PlayPinch();
    }

    private void PlayFinger()
    {
        // A finger that went up last frame does not carry over: a press now starts a new one with
        // age 0, and without a press Finger becomes null.
        var before = Finger is { WentUp: false } ? Finger : null;
        if (before is null && !isButtonDown)
        {
            Finger = null;
            return;
        }

        var hit = Pointer.NodeAt(Position);
        var start = before?.StartScreenPosition ?? Position;
        // Set before any handler runs, so that code reading Pointer.Finger sees this frame.
        // HasDragged sticks: straying 30 pixels and coming back is still no tap.
        var finger = Finger = new Finger
        {
            ScreenPosition = Position,
            LastScreenPosition = before?.ScreenPosition ?? Position,
            StartScreenPosition = start,
            Age = before is null ? 0 : before.Age + Clock.Delta,
            WentDown = before is null,
            WentUp = !isButtonDown,
            IsOverUi = hit is not null,
            StartedOverUi = before?.StartedOverUi ?? hit is not null,
            HasDragged = before is { HasDragged: true } || Vector2.Distance(start, Position) > DragThreshold,
        };

        Ui.Play(finger, hit);
        if (finger.WentDown)
        {
            Down.OnNext(finger);
        }

        if (!finger.WentUp)
        {
            Held.OnNext(finger);
        }
        else
        {
            if (!finger.HasDragged)
            {
                Tap.OnNext(finger);
            }

            Up.OnNext(finger);
        }

        Gesture.OnNext(finger);
    }

    private void PlayPinch()
    {
        if (pinchLeft == 0)
        {
            return;
        }

        // Shares alone would only creep towards zero, so a rest below 0.02 goes out whole, which
        // makes the test for the end exact. A single step takes eleven shares and then the rest.
        var steps = MathF.Abs(pinchLeft) < 0.02f ? pinchLeft : pinchLeft * PinchSharePerFrame;
        pinchLeft -= steps;
        Pinching.OnNext(new(Position, steps, Pointer.NodeAt(Position) is not null));
        if (pinchLeft == 0)
        {
            PinchEnded.OnNext(Unit.Default);
        }
    }
}
