namespace Kestrova.Tessaly.Utils;

/// <summary>
/// A layer of the screen that says what Escape does while it is in front: a popup, a screen, a question. Every popup is one, and
/// by default presses its own close or back button.
/// </summary>
public interface IBackKey
{
    /// <summary>
    /// The button that Escape presses now: what goes back, goes on, or answers a question in the way that costs nothing. None
    /// where the player has no such way out; then Escape does nothing. It is never the one that pays or leaves the game.
    /// </summary>
    Button? BackButton { get; }
}

/// <summary>
/// Escape is the desktop's back key. The front-most layer that says what it does (<see cref="IBackKey"/>) decides; where the
/// front-most thing is a close or back button outside such a layer, Escape presses it, as a phone's back key would. What it
/// presses must show and take a press, as for a finger; else it does nothing. A text field that has the keyboard keeps Escape for
/// itself.
/// </summary>
public sealed class BackKeyBehaviour : PersistentComponent<BackKeyBehaviour>
{
    /// <summary>The names that the look gives its close and back buttons.</summary>
    private static readonly HashSet<string> BackNames = [Look.CloseButtonName, Look.BackButtonName];

    /// <summary>Presses what the front-most layer or button says; false when that is nothing.</summary>
    public static bool PressBack()
    {
        var buttons = NamedBackButtons(App.Current.Scenes.FindAll<Button>(includeInactive: false))
            .ToDictionary(button => button.Node);
        var layers = App.Current.Scenes.FindAll<IBackKey>(includeInactive: false)
            .Where(layer => layer is Component { IsRunning: true })
            .DistinctBy(layer => ((Component)layer).Node)
            .ToDictionary(layer => ((Component)layer).Node);
        var front = Pointer.FrontMost(buttons.Keys, layers.Keys);
        var pressed = front is null ? null : buttons.GetValueOrDefault(front) ?? layers[front].BackButton;
        if (pressed is null || !Takes(pressed) || Pointer.FrontMost([pressed.Node]) is null)
        {
            return false;
        }

        pressed.Click();
        return true;
    }

    /// <summary>The front-most close or back button inside a node that takes a press now; the default of a popup.</summary>
    public static Button? NamedBackButton(Node node)
    {
        var buttons = NamedBackButtons(node.FindAll<Button>(includeInactive: false)).ToDictionary(button => button.Node);
        return Pointer.FrontMost(buttons.Keys) is { } front ? buttons[front] : null;
    }

    protected override void OnRegistered() =>
        Keyboard.Pressed.Where(key => key == Key.Escape && !Keyboard.IsCaptured).Subscribe(_ => PressBack()).AddTo(this);

    private static IEnumerable<Button> NamedBackButtons(IEnumerable<Button> buttons) =>
        buttons.Where(button => Takes(button) && BackNames.Contains(button.Node.Name));

    private static bool Takes(Button button) => button.Answers && (Pointer.IsUiEnabled || button.IgnoresUiSwitch);
}
