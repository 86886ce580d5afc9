/*
 * Follows the mask from its choice at the gate through the party to its removal, and tries the
 * drinks at the bar. The choice is kept in the static MexicoMask.SkinIndex, which the tests
 * compare with the skin that Tamsel's skeleton wears in the current scene. Index 0 in her list of
 * skins is her bare face, and 1 to 3 are the masks. The Tamsel helper looks her up again at each
 * call, because the stage changes with the scene.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Weiner's Day of the Dead party: the mask chosen at the gate, worn at the party, and the drinks at the bar, by pointer.</summary>
public sealed class MaskPartyJourneys : IDisposable
{
    private const int Plenty = WrongTaps.Plenty;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_mask_taken_at_the_gate_is_the_one_she_wears_through_the_party_and_the_arrows_come_round_at_either_end()
    {
        player.OpenScene("871", () => player.SetBalances(Plenty, Plenty));
        var gate = player.Find<Scene871Behaviour>();
        player.PlayUntil(() => gate.LeftButton.Node.IsActiveInScene);
        Assert.True(player.Sees("Choose the mask"));
        var skins = Tamsel().Data!.Skins;
        Assert.Equal(4, skins.Count);

        // From the first mask, back past the dress comes round to the last: the blue one.
        player.TapAt(gate.LeftButton.Node);
        // The choice starts at 1, so one step left would be 0, the bare face; that is skipped and
        // the step ends at 3. The step right from 3 comes back to 1 in the same way.
        Assert.Equal((3, skins[3]), (MexicoMask.SkinIndex, Tamsel().Skin));
        player.Until("Blue and silver", 1);
        player.TapAt(gate.RightButton.Node);
        Assert.Equal(1, MexicoMask.SkinIndex);
        player.Until("The marigolds.", 1);
        player.TapAt(gate.RightButton.Node);
        Assert.Equal(2, MexicoMask.SkinIndex);
        player.TapNode("Action");

        player.PlayUntil("The patio is through the arch.");
        Assert.False(gate.RightButton.Interactable);
        Assert.False(gate.LeftButton.Node.IsActiveInScene || gate.RightButton.Node.IsActiveInScene, "The arrows still offer a choice that is made.");
        foreach (var scene in new[] { "Scene_873", "Scene_875", "Scene_876" })
        {
            player.PlayUntil(() => player.Story?.CurrentSceneId == scene && player.Story.IsScenePlaying);
            player.PlayUntil(() => player.Sees("Tamsel") || player.Sees("Short Man") || player.Sees("Barman"));
            // Compared by name, since the list was read from the skeleton at the gate and this is
            // the one on another scene's stage.
            Assert.Equal(skins[2].Name, Tamsel().Skin?.Name);
        }

        player.PlayUntil("I'll pretend to listen while I watch the stairs.");
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void Without_a_choice_in_this_run_the_party_shows_her_in_the_first_mask()
    {
        player.OpenScene("873", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil("The señorita has lost her friend?");
        // Holds as long as the static choice stands at 1 when the run starts, whatever another
        // test has chosen.
        Assert.Equal(Tamsel().Data!.Skins[1], Tamsel().Skin);
    }

    [Fact]
    public void She_takes_the_mask_off_when_the_host_asks_and_is_unmasked_from_her_next_line()
    {
        player.OpenScene("877.3", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil("Take the mask off, please.");
        var skins = Tamsel().Data!.Skins;
        Assert.Equal(skins[1], Tamsel().Skin);

        player.PlayUntil("Where's Jack?");
        Assert.Equal(skins[0], Tamsel().Skin);
        player.PlayUntil("Not yet.");
        Assert.Equal(skins[0], Tamsel().Skin);
        // Taking the mask off changes what she wears but not the stored choice, which is still 1
        // while her skin is 0.
        Assert.Equal(1, MexicoMask.SkinIndex);
    }

    /// <summary>
    /// A null answer means that the drink brings up no paid and free choice, so nothing is tapped
    /// for it. Tequila has two rows because declining to pay ends in a different drink and line.
    /// </summary>
    [Theory]
    [InlineData("Tequila", "Free answer", "Tejate, then, cold from the gourd.")]
    [InlineData("Tequila", "Paid answer", "Tequila from the host's own barrel")]
    [InlineData("Michelada", null, "A michelada, with lime and chile")]
    public void Each_drink_draws_its_own_line_and_the_tequila_is_poured_only_when_paid_for(string drink, string? answer, string line)
    {
        player.OpenScene("877", () => player.SetBalances(Plenty, Plenty));
        var bar = player.Find<Scene877Behaviour>();
        player.PlayUntil(() => bar.IsChoosing);
        Assert.True(player.Sees("Choose a drink") && player.Sees("Champurrado") && player.Sees("Tejate"));

        player.TapAt(Drink(bar, drink));
        // A second drink is tapped straight after the first. It must not replace the choice, so
        // the line awaited below is still that of the first drink.
        player.TapAt(Drink(bar, "Champurrado"));
        Assert.False(bar.IsChoosing);
        if (answer is not null)
        {
            player.TapNode(answer);
        }

        player.Until(line, 3);
        Assert.False(player.Sees("My grandmother's way"));

        // The choice is made: the task goes, and the barman's bubble has the top of the screen to itself.
        Assert.False(player.Sees("Choose a drink"));
    }

    /// <summary>
    /// The drink is matched by the text of its type, which lets the test data name it by a plain
    /// string. Single throws if no cocktail or more than one matches.
    /// </summary>
    private static Node Drink(Scene877Behaviour bar, string name) => bar.Cocktails.Single(cocktail => cocktail.Type.ToString() == name).Drink.Node;

    private Skeleton Tamsel() => (Skeleton)player.Story!.CurrentSceneBehaviour!.Stage.Actor("tamsel");
}
