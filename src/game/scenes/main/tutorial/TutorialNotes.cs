/*
 * Turns the keys that tutorials pass to the overlay into translated text, and picks the font size
 * for the bubble. TutorialReplicaBehaviour asks for the size each time it renders, so a changed
 * setting shows from the next bubble on.
 */
namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>What the bubble says, and how large.</summary>
public static class TutorialNotes
{
    /// <summary>
    /// The player's stored choice wins, and the remote default stands in when that is null or
    /// empty. Any value other than small or medium, from either source, gives 50.
    /// </summary>
    public static int GetFontSize() =>
        (PrefsStorage.Instance.ReplicaFontSize is { Length: > 0 } stored ? stored : Remotes.Instance.DefaultFontSize) switch
        {
            ReplicaFont.Small => 36,
            ReplicaFont.Medium => 44,
            _ => 50,
        };

    /// <summary>
    /// A null or misspelt key does not fail but shows the apology at the end, so a new key needs
    /// its own line here before a tutorial uses it.
    /// </summary>
    public static string GetText(string? key) => key switch
    {
        "key_picture_0" => _.GetString("Tap here to start level"),
        "key_cutscenes_0" => _.GetString("Tap here and dive into the amazing adventure of Tamsel Brannet!"),
        "key_chapter_0" => _.GetString("Tap here to unlock Chapter 2!"),
        "key_gallery_0" => _.GetString("Awesome! You have unlocked exclusive pictures packs!"),
        "key_gallery_1" => _.GetString("Here are unique pictures packs! Visit Premium from time to time to see whats new!"),
        "key_house_0" => _.GetString("Now we need to renovate the house where I used to live with my parents when I was a kid"),
        "key_battle_pass_1" => _.GetString("Amazing! You’ve unlocked Season 1 with rewards!"),
        "key_battle_pass_2" => _.GetString("Here is the first reward!"),
        "key_battle_pass_3" => _.GetString("Complete levels to get compasses and unlock rewards!"),
        "key_tournament_0" => _.GetString(
            "Do you like to travel?\nExploring new places, seeing sights, and meeting new people!\nOf course, you like it! Everybody likes it!"),
        "key_tournament_1" => _.GetString("Great news! Travelers Tournament is about to begin!\nTap here to check it!"),
        "key_tournament_2" => _.GetString("Congratulations! You've joined Travelers Tournament!\nCheck the rules here"),
        _ => _.GetString("Sorry, I've got nothing to say."),
    };
}
