/*
 * Translates an opponent's id into the name that the player sees, through one switch that
 * BlocksPuzzleLayout consults when it sets up a duel.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>What the opponents are called in the player's language.</summary>
public static class OpponentNames
{
    /// <summary>
    /// Ids have to match exactly, in case and punctuation too; null or an unlisted id gives "No
    /// name". An id can differ from the name shown: "Butler" appears as Pym, "Bandit" as Sabri,
    /// "Boy" as Juninho and "Verger" as Anker. To rename an opponent on screen, change the text on
    /// the right and keep the key, since levels refer to their opponents by it.
    /// </summary>
    public static string Get(string? opponentId) => opponentId switch
    {
        "Butler" => _.GetString("Pym"),
        "Jill" => _.GetString("Jill"),
        "Claude" => _.GetString("Claude"),
        "Dorran" => _.GetString("Dorran"),
        "GrandmaTing" => _.GetString("Grandma Ting"),
        "Mr.Tao" => _.GetString("Mr. Tao"),
        "Stranger" => _.GetString("Stranger"),
        "Nancy" => _.GetString("Nancy"),
        "Michael" => _.GetString("Michael"),
        "Detective" => _.GetString("Detective"),
        "Vantrell" => _.GetString("Vantrell"),
        "Jack" => _.GetString("Jack"),
        "Zudarud" => _.GetString("Zudarud"),
        "Bandit" => _.GetString("Sabri"),
        "TaxiDriver" => _.GetString("Taxi Driver"),
        "Policeman" => _.GetString("Policeman"),
        "Constable" => _.GetString("Constable"),
        "DonGuiseppe" => _.GetString("Don Guiseppe"),
        "Zir" => _.GetString("Zir"),
        "Luciano" => _.GetString("Luciano"),
        "Boy" => _.GetString("Juninho"),
        "Baltazar" => _.GetString("Baltazar"),
        "OldLady" => _.GetString("Old Lady"),
        "MexicanMerchant" => _.GetString("Mexican Merchant"),
        "Tom" => _.GetString("Tom"),
        "Conrad" => _.GetString("Conrad"),
        "Stavros" => _.GetString("Stavros"),
        "Despina" => _.GetString("Despina"),
        "Manolis" => _.GetString("Manolis"),
        "Clem" => _.GetString("Clem"),
        "Pilar" => _.GetString("Pilar"),
        "Weiner" => _.GetString("Weiner"),
        "Amos" => _.GetString("Amos"),
        "Verger" => _.GetString("Anker"),
        "Ivy" => _.GetString("Ivy"),
        _ => _.GetString("No name"),
    };
}
