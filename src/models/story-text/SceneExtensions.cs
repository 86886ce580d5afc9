/*
 * Looks up a line's town, place or title by default text, ignoring case, in the lists that
 * FindSceneScript has already narrowed to the scene.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>Finds what a line names in its scene's script.</summary>
public static class SceneExtensions
{
    /// <summary>
    /// Null if the name is empty or unmatched; among equal names the first row wins.
    /// </summary>
    public static Town? FindTown(this Script script, Replica replica) =>
        script.Towns.FirstOrDefault(town => town.IsNamed(replica.TownDefault));

    public static Place? FindPlace(this Script script, Replica replica) =>
        script.Places.FirstOrDefault(place => place.IsNamed(replica.PlaceDefault));

    public static Title? FindTitle(this Script script, Replica replica) =>
        script.Titles.FirstOrDefault(title => title.IsNamed(replica.TitleDefault));
}
