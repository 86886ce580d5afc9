/*
 * Relays focus changes from the one registered component to static events, so subscribers need no
 * instance and may come before it.
 */
namespace Kestrova.Tessaly.Utils;

/// <summary>Turns the window's focus into events for code that is no component.</summary>
public sealed class ApplicationFocusBehaviour : DontDestroyableSingleton<ApplicationFocusBehaviour>
{
    private static readonly AppLocal<Action?> Resumed = new(() => null);
    private static readonly AppLocal<Action?> Left = new(() => null);

    public static event Action OnResume { add => Resumed.Value += value; remove => Resumed.Value -= value; }

    public static event Action OnLeave { add => Left.Value += value; remove => Left.Value -= value; }

    protected override void OnFocusChanged(bool hasFocus) => (hasFocus ? Resumed : Left).Value?.Invoke();

    protected override void OnDestroyed()
    {
        // A surplus copy is destroyed without being registered, and must not wipe the handlers
        // that the live instance still serves.
        if (Initialized)
        {
            Resumed.Value = Left.Value = null;
        }

        // Comes last, because it clears the registration that Initialized reads.
        base.OnDestroyed();
    }
}
