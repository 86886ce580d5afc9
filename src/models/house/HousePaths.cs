/*
 * Builds bundle names from ids alone, without checking that a bundle exists; the decor names share
 * the prefix that Folder makes.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>The names of the house's bundles, each of which holds one picture.</summary>
public static class HousePaths
{
    public static string Decor(InnerDecor decor) => $"{Folder(decor)}/{decor.Id}";

    public static string DecorPreview(InnerDecor decor) => $"{Folder(decor)}/Preview/{decor.Id}Preview";

    public static string DecorSecond(InnerDecor decor) => $"{Folder(decor)}/Seconds/{decor.Id}Second";

    public static string DecorMask(InnerDecor decor) => $"{Folder(decor)}/Mask/{decor.Id}Mask";

    /// <summary>
    /// Keyed by ObjectId, not Id, so an area's decors with the same object share one kit.
    /// </summary>
    public static string DecorStyleKit(InnerDecor decor) => $"{Folder(decor)}/Kit/{decor.ObjectId}Kit";

    public static string Artifact(string id, bool isBig) => isBig ? $"Artifacts/Big/{id}Big" : $"Artifacts/Small/{id}Small";

    /// <summary>
    /// AreaId "Window" gives Decors/Parentsroom/Window; an unknown area gives the room None.
    /// </summary>
    private static string Folder(InnerDecor decor) => $"Decors/{decor.RoomType}/{decor.AreaId}";
}
