/*
 * Keeps for each URL the name of the bundle last retained from it, not the bundle itself. Release
 * looks that name up among the loaded bundles and unloads the match. Callers share the pool
 * through Instance and have to pass the same URL string to both methods.
 */
using Reqo.Requests.Extensions;

namespace Reqo.Utils;

/// <summary>Remembers which bundle came from which URL, so that fetching the URL again can unload the earlier copy.</summary>
public sealed class AssetBundlePool
{
    private static readonly AppLocal<AssetBundlePool> Local = new(() => new AssetBundlePool());

    private readonly Dictionary<string, string> refs = [];

    public static AssetBundlePool Instance => Local.Value;

    public void Retain(string url, string bundleName, Context? ctx)
    {
        Report(ctx, "Retain", bundleName, url);
        // Replaces an earlier name without unloading its bundle, so Release has to come before a
        // new Retain.
        refs[url] = bundleName;
    }

    public void Release(string url, bool unloadAllLoadedObjects, Context? ctx)
    {
        // The entry is removed first, so it is gone even when no loaded bundle has that name; that
        // case is not logged. An empty name counts as not found.
        if (!refs.Remove(url, out var name) || name.Length == 0)
        {
            Report(ctx, "Release", "", "no bundle found");
        }
        else if (AssetBundle.Loaded.FirstOrDefault(loaded => loaded.Name == name) is { } bundle)
        {
            Report(ctx, "Release/Unsafe", name, url);
            bundle.UnloadUnsafe(unloadAllLoadedObjects);
        }
    }

    private static void Report(Context? ctx, string action, string name, string detail) =>
        ctx?.Logger?.Log($"AssetBundlePool [{action}]: {name} -> {LogText.MaskTokens(detail)}");
}
