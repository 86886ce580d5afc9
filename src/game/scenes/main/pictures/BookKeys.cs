/*
 * Turns a book's id into a translated title and a colour. Both methods are plain switches that
 * keep no state and throw for no id, since each ends in a default. They don't cover the same ids:
 * those with a colour also have a title, but many titled books share the default colour. A new
 * book therefore needs an arm in GetTitle to be named, and one in GetColor only if it is to stand
 * out.
 */
namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The title and the colour of each picture book, by its id.</summary>
public static class BookKeys
{
    /// <summary>
    /// The match is exact and case-sensitive: "seaworld" gives "Sea World", while "SeaWorld", null
    /// and an unlisted id give "Other". The title can differ from the id, as "england" gives "UK".
    /// The text is looked up at each call.
    /// </summary>
    public static string GetTitle(string? key) => key switch
    {
        "all" => _.GetString("Show all"),
        "animals" => _.GetString("Animals"),
        "art" => _.GetString("Art"),
        "birds" => _.GetString("Birds"),
        "brasil" => _.GetString("Brasil"),
        "breakfast" => _.GetString("Breakfast"),
        "buildings" => _.GetString("Buildings"),
        "cars" => _.GetString("Cars"),
        "china" => _.GetString("China"),
        "christmas" => _.GetString("Christmas"),
        "desserts" => _.GetString("Desserts"),
        "drinks" => _.GetString("Drinks"),
        "easter" => _.GetString("Easter"),
        "egypt" => _.GetString("Egypt"),
        "england" => _.GetString("UK"),
        "fantasy" => _.GetString("Fantasy"),
        "fashion" => _.GetString("Fashion"),
        "flowers" => _.GetString("Flowers"),
        "food" => _.GetString("Food"),
        "france" => _.GetString("France"),
        "greece" => _.GetString("Greece"),
        "india" => _.GetString("India"),
        "interiors" => _.GetString("Interiors"),
        "italy" => _.GetString("Italy"),
        "japan" => _.GetString("Japan"),
        "mandalas" => _.GetString("Mandalas"),
        "mexico" => _.GetString("Mexico"),
        "northland" => _.GetString("Northland"),
        "patterns" => _.GetString("Patterns"),
        "pets" => _.GetString("Pets"),
        "russia" => _.GetString("Russia"),
        "seasons" => _.GetString("Seasons"),
        "seaworld" => _.GetString("Sea World"),
        "space" => _.GetString("Space"),
        "sport" => _.GetString("Sport"),
        "sweden" => _.GetString("Sweden"),
        "usa" => _.GetString("USA"),
        "valentines" => _.GetString("Valentine's Day"),
        _ => _.GetString("Other"),
    };

    /// <summary>
    /// Channels run from 0 to 1, so 0.2f is about 51 of 255. Besides "all", only the books named
    /// after places have an arm; "animals", like null or an unknown id, gets the default dark
    /// blue-grey.
    /// </summary>
    public static Color GetColor(string? key) => key switch
    {
        "all" => new(0.61f, 0.35f, 0.71f),
        "brasil" => new(0.33f, 0.51f, 0),
        "china" => new(0.83f, 0.07f, 0.16f),
        "egypt" => new(0.93f, 0.35f, 0.05f),
        "england" => new(0.51f, 0.24f, 0.89f),
        "france" => new(0.71f, 0.03f, 0.77f),
        "greece" => new(0, 0.55f, 0.69f),
        "india" => new(0.96f, 0.39f, 0.06f),
        "italy" => new(0, 0.53f, 0.31f),
        "japan" => new(0.71f, 0.03f, 0.78f),
        "mexico" => new(0.32f, 0.5f, 0),
        "northland" => new(0, 0.47f, 0.64f),
        "russia" => new(0.81f, 0.05f, 0.16f),
        "sweden" => new(0, 0.42f, 0.66f),
        "usa" => new(0.28f, 0.45f, 0.99f),
        _ => new(0.2f, 0.29f, 0.37f),
    };
}
