namespace Kestrova.Tessaly.Net;

/// <summary>The content that ships inside the application. The developer menu can switch all of it off.</summary>
public static class OfflineContent
{
    private const int LastMainScene = 122;

    private static readonly string[] SideScenes =
    [
        "10001", "10002", "10003", "10004", "10005", "10006.1", "10006.2", "10007",
        "30001", "30002.1", "30002.2", "30003.1", "30003.2", "30004", "30005.0", "30005.1", "30005.2", "30005.3",
        "30006.0", "30006", "30007",
        "0", "0.1", "4.1", "4.2", "25.1", "25.2", "20038", "70.1", "74.2", "74.3", "74.4", "85.1", "20110", "116.1", "20117", "117.1",
    ];

    public enum Type
    {
        Picture,
        Scene,
        House,
    }

    public static IReadOnlyList<string> Pictures { get; } = ["LondonGirl2", "LondonGirl3"];

    public static IReadOnlySet<string> Scenes { get; } =
        Enumerable.Range(1, LastMainScene).Select(number => $"Scene_{number}").Concat(SideScenes.Select(id => $"Scene_{id}")).ToHashSet();

    /// <summary>Ids are compared with their case, although the files' names are in lower case.</summary>
    public static bool Contains(string contentId, Type type) => !PrefsStorage.Instance.OfflineContentDisabled && type switch
    {
        Type.Scene => Scenes.Contains(contentId),
        Type.Picture => Pictures.Contains(contentId),
        _ => type == Type.House,
    };

    public static string FetchInternalUrl(string contentId, string suffix, Type type) =>
        LocalUrl.BuiltIn(type == Type.House ? "house/bundles" : "", contentId.ToLowerInvariant() + suffix);
}
