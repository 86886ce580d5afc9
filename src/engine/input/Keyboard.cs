using R3;

namespace Kestrova.Engine;

/// <summary>The few keys that a pointer game needs, and typed text.</summary>
public static class Keyboard
{
    private static readonly AppLocal<int> Captures = new(() => 0);

    public static Observable<Key> Pressed => InputQueue.Current.KeyPressed;

    public static Observable<string> Typed => InputQueue.Current.Typed;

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
}
