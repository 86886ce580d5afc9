namespace Kestrova.Tessaly.Utils;

/// <summary>
/// Escape is the desktop's back key: it presses the close or back button that the player sees on top, as a phone's back key
/// would, and does nothing where there is none. A text field that has the keyboard keeps Escape for itself.
/// </summary>
public sealed class BackKeyBehaviour : PersistentComponent<BackKeyBehaviour>
{
    /// <summary>The names that the look gives its close and back buttons.</summary>
    private static readonly HashSet<string> BackNames = [Look.CloseButtonName, Look.BackButtonName];

    protected override void OnRegistered() =>
        Keyboard.Pressed.Where(key => key == Key.Escape && !Keyboard.IsCaptured).Subscribe(_ => PressBack()).AddTo(this);

    /// <summary>Presses the front-most close or back button that takes a press now; false when there is none.</summary>
    public static bool PressBack()
    {
        var buttons = App.Current.Scenes.FindAll<Button>(includeInactive: false)
            .Where(button => button.Answers && (Pointer.IsUiEnabled || button.IgnoresUiSwitch) && BackNames.Contains(button.Node.Name))
            .ToDictionary(button => button.Node);
        if (Pointer.FrontMost(buttons.Keys) is not { } front)
        {
            return false;
        }

        buttons[front].Click();
        return true;
    }
}
