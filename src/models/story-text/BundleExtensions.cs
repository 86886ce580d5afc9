/*
 * Filters the bundle's lines by scene, then keeps the table rows that those lines name by default
 * text. IsNamed is the matching rule here and in the lookups of SceneExtensions.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>Cuts a scene's script out of the story text.</summary>
public static class BundleExtensions
{
    public static Script FindSceneScript(this Bundle bundle, string sceneId)
    {
        // A line with no default text is dropped here, so a town named by that line alone is left
        // out too. Lines of equal SeqId keep their table order.
        var lines = bundle.Replicas.Replicas
            .Where(line => line.SceneId == sceneId && !string.IsNullOrEmpty(line.TextDefault))
            .OrderBy(line => line.SeqId)
            .ToList();

        return new Script
        {
            SceneId = sceneId,
            Replicas = lines,
            Towns = Named(bundle.Towns.Towns, line => line.TownDefault),
            Places = Named(bundle.Places.Places, line => line.PlaceDefault),
            Titles = Named(bundle.Titles.Titles, line => line.TitleDefault),
        };

        List<T> Named<T>(IEnumerable<T> table, Func<Replica, string?> name) where T : ILocalizedContent =>
            [.. table.Where(row => lines.Any(line => row.IsNamed(name(line))))];
    }

    public static bool IsEqualsIgnoreCase(this string? a, string? b) =>
        string.Equals(a ?? "", b ?? "", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The check for an empty name matters because IsEqualsIgnoreCase treats null and "" as equal:
    /// a line without a town would otherwise match a row with an empty text.
    /// </summary>
    internal static bool IsNamed(this ILocalizedContent row, string? name) =>
        !string.IsNullOrEmpty(name) && row.TextDefault.IsEqualsIgnoreCase(name);
}
