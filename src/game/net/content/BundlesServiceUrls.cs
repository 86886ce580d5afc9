/*
 * Joins a folder chosen by kind to the id's lower-cased, escaped segments, giving a path that
 * starts with a slash and goes after the content address.
 */
namespace Kestrova.Tessaly.Net;

/// <summary>Where the content server keeps each kind of bundle.</summary>
internal static class BundlesServiceUrls
{
    public static string PathOf(OfflineContent.Type type, string id, string suffix)
    {
        var folder = type switch
        {
            OfflineContent.Type.Scene => "story",
            OfflineContent.Type.Picture => "pictures",
            _ => "house",
        };
        return $"/{folder}/bundles" + string.Concat(OfflineContent.Segments(id, suffix, type).Select(name => UrlPath.Text($"/{name}")));
    }
}
