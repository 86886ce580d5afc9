namespace Kestrova.Tessaly.Utils;

/// <summary>
/// Tells the player when the game's own settings and progress on this device could not be written, rather than lose them unseen.
/// The store keeps trying; the player hears of it again only after a save has gone through in between. When what was kept could
/// not be read at all, the player is told so at the start, rather than be greeted as a newcomer with no word of it.
/// </summary>
public sealed class SaveWarningBehaviour : DontDestroyableSingleton<SaveWarningBehaviour>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        if (Initialized)
        {
            Preferences.Current.SaveFailed += Warn;
            if (Preferences.Current.WasLost)
            {
                // A server in this process signs its account in again, whatever the device has lost.
                AlertPopup.Inform(PrefsStorage.Instance.HasKeptToken || OwnServer.Current is not null
                    ? _.GetString("The game's settings on this device were damaged and have been reset.\nYour account and progress are kept")
                    : _.GetString("The game saved on this device was damaged and could not be read, so it starts anew")).Forget();
            }
        }
    }

    protected override void OnDestroyed()
    {
        if (Initialized)
        {
            Preferences.Current.SaveFailed -= Warn;
        }

        base.OnDestroyed();
    }

    private static void Warn() => AlertPopup.Inform(FailureText.OfSave(Preferences.Current.SaveFailure)).Forget();
}
