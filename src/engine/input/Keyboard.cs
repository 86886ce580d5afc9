using R3;

namespace Kestrova.Engine;

/// <summary>The few keys that a pointer game needs, and typed text.</summary>
public static class Keyboard
{
    private static readonly AppLocal<int> Captures = new(() => 0);

    public static Observable<Key> Pressed => InputQueue.Current.KeyPressed;

    public static Observable<string> Typed => InputQueue.Current.Typed;

    /// <summary>The digit of a digit's key, of the row or of the keypad; none for any other key.</summary>
    public static int? DigitOf(Key key) => key is >= Key.Digit0 and <= Key.Digit9 ? key - Key.Digit0 : null;

    /// <summary>Whether a text field has the keyboard, so that letters are not shortcuts.</summary>
    public static bool IsCaptured => Captures.Value > 0;

    internal static IDisposable Capture()
    {
        Count(1);
        return Disposable.Create(() => Count(-1));
    }

    private static void Count(int change)
    {
        Captures.Value += change;
        App.Current.Platform.SetTyping(IsCaptured);
    }
}

public enum Key
{
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    R,
    Space,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}

