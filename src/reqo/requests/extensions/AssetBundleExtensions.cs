namespace Reqo.Requests.Extensions;

/// <summary>Unloading a bundle that someone else may have unloaded.</summary>
public static class AssetBundleExtensions
{
    /// <summary>False when the bundle is missing, or was no longer loaded.</summary>
    public static bool UnloadUnsafe(this AssetBundle? bundle, bool unloadAllLoadedObjects)
    {
        var wasLoaded = bundle is { IsLoaded: true };
        bundle?.Unload(unloadAllLoadedObjects);
        return wasLoaded;
    }
}
