/*
 * Translates the keys that the steps carry into sentences, and size names into font sizes, for the
 * tutorial's speech bubble. Both lookups have a default, so an unknown name or key still gives
 * something to show.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

/// <summary>What the tutorial says. Where it speaks of fingers, a desktop is told of the mouse instead.</summary>
public static class TutorialNotes
{
    /// <summary>
    /// Names are matched exactly, capitals included, so a lowercase s gives the default of 44 and
    /// not 36.
    /// </summary>
    public static float FontSize(string name) => name switch
    {
        "S" => 36,
        "L" => 50,
        _ => 44,
    };

    /// <summary>
    /// The keys must match those that the steps pass to their base class, such as
    /// core_tutorial_step7 for charging the bomb. A null or misspelt key does not throw but shows
    /// the apology at the end. The device is checked at each call, and only for the zoom and move
    /// tips.
    /// </summary>
    public static string GetNotes(string? key) => key switch
    {
        "core_tutorial_step1" => _.GetString("Tap on a color to see where you need to use it"),
        "core_tutorial_step2" => _.GetString("The area you need to color in is marked with blue dots. Tap it"),
        "core_tutorial_step3" => RichEngine.IsPhone()
            ? _.GetString("Use two fingers to zoom in on the picture and color in the smallest areas")
            : _.GetString("Turn the mouse wheel to zoom in on the picture and color in the smallest areas"),
        "core_tutorial_step4" => RichEngine.IsPhone()
            ? _.GetString("Move your finger across the screen to move the picture")
            : _.GetString("Drag the picture with the mouse to move it"),
        "core_tutorial_step5" => _.GetString("Use Fills to color in all the areas of the same color"),
        "core_tutorial_step6" => _.GetString("Use Zooms to find small areas"),
        "core_tutorial_step6b" =>
            _.GetString("Keep painting areas to complete the level!\nThere is still a lot of interesting things ahead!"),
        "core_tutorial_step7" => _.GetString("Color in the fragments quickly to get a Bomb"),
        "core_tutorial_step8" => _.GetString("Tap on a Bomb to select it"),
        "core_tutorial_step9" => _.GetString("Great! Now apply the Bomb and color in the uncolored fragments!"),
        "core_tutorial_step10a" => _.GetString("Fill the bar and get a bonus for accuracy at the end of the level!"),
        "core_tutorial_step10b" => _.GetString("Color a picture as fast as possible to get bonus coins!"),
        _ => _.GetString("Sorry, I've got nothing to say."),
    };
}
