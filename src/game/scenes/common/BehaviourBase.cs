namespace Kestrova.Tessaly.Scenes;

/// <summary>The base of popups and screen components: short names for the model, the preferences and the remote settings.</summary>
public abstract class BehaviourBase : Component
{
    protected static Db Db => Db.Instance;

    protected static PrefsStorage Storage => PrefsStorage.Instance;

    protected static Remotes Remotes => Remotes.Instance;

    /// <summary>The user as the server last sent it. Every re-read replaces the record, so do not keep it.</summary>
    protected static ReadOnlyUser User => Db.User;

    public void SetActive(bool isActive) => Node.SetActive(isActive);
}
