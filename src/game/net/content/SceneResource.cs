namespace Kestrova.Tessaly.Net;

/// <summary>A loaded scene or picture with the bundle that it came from. Whoever holds it last disposes it.</summary>
public sealed class SceneResource(string id, object? prefab, AssetBundle? bundle) : IDisposable
{
    public string Id => id;

    /// <summary>A scene's description or a picture's art; none when the bundle lacks it.</summary>
    public object? Prefab { get; private set; } = prefab;

    public AssetBundle? Bundle { get; private set; } = bundle;

    public void Dispose()
    {
        if (Bundle is not null)
        {
            Bundle.Unload(unloadAllLoadedObjects: true);
            (Prefab, Bundle) = (null, null);
        }
    }
}
