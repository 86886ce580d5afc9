using R3;

namespace Kestrova.Engine;

/// <summary>Makes its node's rectangle clickable. It draws nothing; subclasses add the look of a press.</summary>
public class Button : Component, IPointerHandler
{
    private readonly Subject<Unit> clicked = new();
    private Action? listeners;

    /// <summary>A button that is not interactable still blocks the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                IsPressed = false;
                OnInteractableChanged();
                InteractableChanged?.Invoke(value);
            }
        }
    } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                OnPressedChanged();
                PressedChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Keeps the button working while <see cref="Pointer.IsUiEnabled"/> is off.</summary>
    public bool IgnoresUiSwitch { get; set; }

    /// <summary>Sends each click, before the listeners run.</summary>
    public Observable<Unit> Clicked => clicked;

    public event Action<bool>? InteractableChanged;

    public event Action<bool>? PressedChanged;

    /// <summary>Whether a press would click it now: it runs, is interactable, and no canvas group holds it back.</summary>
    public bool Answers => IsRunning && Interactable && CanvasGroup.Allows(Node);

    /// <summary>Listeners run in the order in which they were added, and may be removed during a click.</summary>
    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    /// <summary>Subscribers of <see cref="Clicked"/> stay.</summary>
    public void RemoveAllListeners() => listeners = null;

    /// <summary>Clicks from code, whatever state the button is in.</summary>
    public void Click()
    {
        var current = listeners;
        OnClicked();
        clicked.OnNext(Unit.Default);
        foreach (var listener in Delegate.EnumerateInvocationList(current))
        {
            Guard.Run(listener);
        }
    }

    void IPointerHandler.OnPointerDown(Finger finger) => IsPressed = Answers;

    void IPointerHandler.OnPointerUp(Finger finger) => IsPressed = false;

    void IPointerHandler.OnPointerClick(Finger finger)
    {
        if (Answers)
        {
            Click();
        }
    }

    /// <summary>Runs before anyone else hears of the click.</summary>
    protected virtual void OnClicked()
    {
    }

    protected virtual void OnPressedChanged()
    {
    }

    protected virtual void OnInteractableChanged()
    {
    }
}
