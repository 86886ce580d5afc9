/*
 * Turns a style key into its translated title by exact, case-sensitive match; null or an unlisted
 * key, such as "boho", gets the title for "Default".
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>The titles of the styles of decor.</summary>
public static class DecorStyle
{
    public static string GetTitle(string? key) => key switch
    {
        "Artdeco" => _.GetString("Art Deco"),
        "Boho" => _.GetString("Boho"),
        "Luxury" => _.GetString("Luxury"),
        "Provence" => _.GetString("Provence"),
        "Loft" => _.GetString("Loft"),
        "PinUp" => _.GetString("Pin-Up"),
        "Modern" => _.GetString("Modern"),
        _ => _.GetString("Default"),
    };
}
