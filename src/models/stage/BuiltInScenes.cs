/*
 * Builds one set of scene ids from a numbered range and a list of side scenes, both given the
 * prefix "Scene_", so a lookup needs the full id, such as "Scene_10006.1".
 */
namespace Kestrova.Tessaly.Models;

/// <summary>The scenes whose bundles ship inside the application; the rest are downloaded.</summary>
public static class BuiltInScenes
{
    private const int LastMainScene = 122;

    private static readonly string[] SideScenes =
    [
        "10001", "10002", "10003", "10004", "10005", "10006.1", "10006.2", "10007.0", "10007",
        "30001", "30002.1", "30002.2", "30003.1", "30003.2", "30004", "30005.0", "30005.1", "30005.2", "30005.3",
        "30006.0", "30006", "30007",
        "0", "0.1", "4.1", "4.2", "7.1", "25.1", "25.2", "20038", "63.1", "70.1", "74.2", "74.3", "74.4", "85.1", "20110", "116.1", "20117", "117.1",
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so SideScenes must stay declared above this.
    /// Range takes a count, which equals the last number because it starts at 1.
    /// </summary>
    public static IReadOnlySet<string> Ids { get; } =
        Enumerable.Range(1, LastMainScene).Select(number => $"Scene_{number}").Concat(SideScenes.Select(id => $"Scene_{id}")).ToHashSet();
}
