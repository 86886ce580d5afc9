namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>One tutorial of the main screen. They all point with the same overlay.</summary>
public abstract class TutorialSystemBehaviour(TutorialLayout tutorialLayout) : BehaviourBase
{
    private const int HighlightOrder = 10;

    protected TutorialLayout Layout => tutorialLayout;

    /// <summary>Shows the first step, if the tutorial applies now.</summary>
    public abstract bool TryLaunch();

    protected static bool IsScreen(NavigationType type) => NavigationBehaviour.Instance?.CurrentItem == type;

    /// <summary>Lifts a button above the dimmer until it is tapped. It keeps its own action.</summary>
    /// <param name="click">Runs a frame after the tap.</param>
    /// <returns>Puts the button back without a tap.</returns>
    protected static Action InitializeButton(Button button, Action? click = null)
    {
        var (node, layer, order) = (button.Node, button.Node.SortingLayer, button.Node.SortingOrder);
        var pulse = node.GetOrAddComponent<AnimationBlobAndShineBehaviour>(out var isAdded);
        node.InLayer(node.FindInParents<Popup>() is null ? Layers.PostProcessing : Layers.PopupHighlight, HighlightOrder);
        pulse.Play();
        button.AddListener(OnClick);
        return Release;

        void Release()
        {
            button.RemoveListener(OnClick);
            pulse.Stop(withDestroy: isAdded);
            (node.SortingLayer, node.SortingOrder) = (layer, order);
        }

        void OnClick()
        {
            Release();
            Observable.NextFrame().Subscribe(_ => click?.Invoke());
        }
    }

    /// <summary>Highlights a button, and points the hand at it.</summary>
    protected Action PointAt(Button button, TutorialHandAxis axis, Action? click = null)
    {
        Layout.RenderHand(() => NearSide(button, axis), axis);
        return InitializeButton(button, click);
    }

    /// <summary>A point of the button towards the hand, so that the hand leaves most of its caption to be read.</summary>
    protected static Vector2 NearSide(Button button, TutorialHandAxis axis)
    {
        const float Inset = 0.3f;
        var (rect, side) = (button.Node.WorldRect, TutorialHandBehaviour.Side(axis));
        return rect.Center + side * rect.Size * Inset;
    }

    /// <summary>Highlights a button until it is tapped, with the hand at it if an axis is given.</summary>
    protected Task WhenTapped(Button button, TutorialHandAxis? axis = null)
    {
        var tap = new TaskCompletionSource();
        if (axis is { } side)
        {
            Layout.RenderHand(() => NearSide(button, side), side);
        }

        InitializeButton(button, tap.SetResult);
        return tap.Task;
    }

    /// <summary>Ends the tutorial, and tells the analytics so.</summary>
    protected void Complete(string eventName)
    {
        AnalyticsWrapper.Event(eventName);
        Layout.Close();
    }
}
