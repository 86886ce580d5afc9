/*
 * Supplies one tip per call, picked at random from four texts.
 */
namespace Kestrova.Tessaly.Storage;

/// <summary>The tips of the loading screen.</summary>
public static class Hints
{
    public static string FetchRandom() => Chance.Pick(FetchAll());

    /// <summary>
    /// Runs again on each fetch, so no translation is held over from an earlier call.
    /// </summary>
    private static string[] FetchAll() =>
    [
        _.GetString("Color in pictures to get stars and gold!"),
        _.GetString("Use hints to color in pictures faster!"),
        _.GetString("Collect the stars. You'll need them to unlock new story scenes!"),
        _.GetString("The color bubble will disappear once you colored in all the fragments of this color!"),
    ];
}
