namespace Kestrova.Tessaly.Utils;

/// <summary>The engine's loaded and cached bundles.</summary>
public static class Bundles
{
    public static bool HasCachedUnsafe(string bundleName, uint version) => Caching.VersionsOf(bundleName).Contains(Hash128.FromVersion(version));

    /// <summary>Unloads every bundle, with all that was loaded from it.</summary>
    public static void Purge()
    {
        Log.Debug("[Bundles]: Purging asset bundles...");
        string[] names = [.. AssetBundle.Loaded.Select(bundle => bundle.Name)];
        if (names.Length == 0)
        {
            Log.Debug("[Bundles]: Nothing to purge.");
            return;
        }

        Log.Debug("[Bundles]: Purging({Count}) {Names}", names.Length, string.Join(", ", names));
        AssetBundle.UnloadAll(true);
    }
}
