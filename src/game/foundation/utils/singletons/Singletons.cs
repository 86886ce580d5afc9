namespace Kestrova.Tessaly.Utils;

/// <summary>A component of which one exists at a time, for as long as its scene does. A later copy destroys its whole node.</summary>
public abstract class DestroyableSingleton<T> : Component
    where T : DestroyableSingleton<T>
{
    private static readonly AppLocal<T?> Registered = new(() => null);

    public static T? Instance => Registered.Value;

    /// <summary>True only on the one that is registered.</summary>
    protected bool Initialized => Instance == this;

    protected override void OnCreated()
    {
        if (Instance.IsAlive() && !Initialized)
        {
            Node.Destroy();
        }
        else
        {
            Registered.Value = (T)this;
        }
    }

    protected override void OnDestroyed()
    {
        if (Initialized)
        {
            Registered.Value = null;
        }
    }
}

/// <summary>A singleton whose first instance survives every scene change.</summary>
public abstract class DontDestroyableSingleton<T> : DestroyableSingleton<T>
    where T : DontDestroyableSingleton<T>
{
    protected override void OnCreated()
    {
        base.OnCreated();
        if (Initialized)
        {
            this.KeepAcrossScenes();
        }
    }
}

/// <summary>A singleton that is found, or else made, when it is first asked for. On a root it survives scene changes.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>, new()
{
    private static readonly AppLocal<T?> Item = new(() => null);

    public static T Instance => Item.Value.IsAlive() ? Item.Value : Item.Value = FindOrMake();

    protected override void OnCreated()
    {
        if (Instance != this)
        {
            OnSuperseded();
        }
        else if (Node.Parent is null)
        {
            this.KeepAcrossScenes();
        }
    }

    /// <summary>This is a later copy.</summary>
    protected virtual void OnSuperseded() => Node.Destroy();

    private static T FindOrMake() =>
        App.Current.Scenes.Find<T>(includeInactive: false) ?? new T().Named(typeof(T).FullName!).KeepAcrossScenes();
}

/// <summary>A service that lasts the whole run. A later copy removes only itself, and leaves its node to others.</summary>
public abstract class PersistentComponent<T> : SingletonBehaviour<T>
    where T : PersistentComponent<T>, new()
{
    protected sealed override void OnCreated()
    {
        base.OnCreated();
        if (Instance == this)
        {
            this.KeepAcrossScenes();
            OnRegistered();
        }
    }

    protected virtual void OnRegistered()
    {
    }

    protected sealed override void OnSuperseded() => Destroy();
}
