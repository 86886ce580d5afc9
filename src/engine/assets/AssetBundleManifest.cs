using Newtonsoft.Json;

namespace Kestrova.Engine;

/// <summary>
/// An index of bundles, itself shipped as an entry of a bundle: a JSON object from each bundle's name to its version.
/// </summary>
public sealed record AssetBundleManifest(IReadOnlyDictionary<string, uint> Versions)
{
    public static AssetBundleManifest Parse(string json) =>
        new(JsonConvert.DeserializeObject<Dictionary<string, uint>>(json) ?? throw new JsonException("The manifest is empty."));
}
