/*
 * Turns a step's ReplicaKey into the words for the bubble, through _.GetString at the time of the
 * call.
 */
namespace Kestrova.Tessaly.Scenes.House.Tutorial;

/// <summary>What Tamsel says on the first visit.</summary>
public static class TutorialNotes
{
    /// <summary>
    /// Keys must match the steps' ReplicaKey exactly. One without an arm here takes the last arm
    /// instead of throwing.
    /// </summary>
    public static string GetNotes(string key) => key switch
    {
        "house_tutorial_step1" => _.GetString("Let's select first room in the house"),
        "house_tutorial_step2" => _.GetString("Let's start with the cabinet. Why don't we take a closer look at it?"),
        "house_tutorial_step4" => _.GetString("Tap here to select a piece of furniture"),
        "house_tutorial_step5" => _.GetString("It's a Provence cupboard! I've always dreamed of having one of these!"),
        "house_tutorial_step6" => _.GetString("You'll be getting keys for restoring the furniture"),
        _ => "",
    };
}
