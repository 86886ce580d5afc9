namespace Kestrova.Tessaly.Scenes.House;

public interface IDownClickable
{
    void OnDownClick();
}

/// <summary>Told of any finger that comes up over it, wherever in the world that finger went down.</summary>
public interface IUpClickable
{
    void OnUpClick();
}

public interface ITapClickable
{
    void OnTapClick();
}

/// <summary>Hands the pointer to the front-most collider under it. One that does not listen hides those behind it.</summary>
public sealed class ClickableBehaviour : Component
{
    private IDisposable? subscriptions;
    private bool isDown;

    protected override void OnActivated() =>
        subscriptions = Disposable.Combine(Pointer.Down.Subscribe(OnDown), Pointer.Up.Subscribe(OnUp), Pointer.Tap.Subscribe(OnTap));

    protected override void OnDeactivated() => subscriptions?.Dispose();

    private static T? Under<T>(Finger finger) =>
        Collider.At(finger.WorldPosition) is { } hit ? hit.Node.Components.OfType<T>().FirstOrDefault() : default;

    private static void OnTap(Finger finger)
    {
        if (!finger.IsOverUi && !finger.StartedOverUi)
        {
            Under<ITapClickable>(finger)?.OnTapClick();
        }
    }

    private void OnDown(Finger finger)
    {
        if (!finger.IsOverUi)
        {
            Under<IDownClickable>(finger)?.OnDownClick();
            isDown = true;
        }
    }

    // The room follows a dragging finger, so a swipe ends on the very thing that it began on, and must not count as its tap.
    private void OnUp(Finger finger)
    {
        if (isDown && !finger.HasDragged)
        {
            Under<IUpClickable>(finger)?.OnUpClick();
        }

        isDown = false;
    }
}
