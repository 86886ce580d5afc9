namespace Kestrova.Tessaly.Net;

/// <summary>The content that ships inside the application. The developer menu can switch all of it off.</summary>
public static class OfflineContent
{
    public enum Type
    {
        Picture,
        Scene,
        House,
    }

    public static IReadOnlyList<string> PictureIds { get; } = ["LondonGirl2", "LondonGirl3"];

    public static IReadOnlySet<string> Scenes => BuiltInScenes.Ids;

    /// <summary>Ids are compared with their case, although the files' names are in lower case.</summary>
    public static bool Contains(string contentId, Type type) => !PrefsStorage.Instance.OfflineContentDisabled && type switch
    {
        Type.Scene => Scenes.Contains(contentId),
        Type.Picture => PictureIds.Contains(contentId),
        _ => type == Type.House,
    };

    public static string FetchInternalUrl(string contentId, string suffix, Type type) =>
        LocalUrl.BuiltIn(type == Type.House ? "house/bundles" : "", Segments(contentId, suffix, type));

    /// <summary>The id of a house item is a path; any other is a single name, whatever it contains.</summary>
    internal static string[] Segments(string contentId, string suffix, Type type) =>
        contentId.ToLowerInvariant() + suffix is var name && type == Type.House ? name.Split('/') : [name];
}
