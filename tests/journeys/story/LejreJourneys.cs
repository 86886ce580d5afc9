/*
 * Plays two riddles by simulated pointer: the browser of scene 950, where a house is rented and
 * tickets are bought, and the runes of scene 952. The first test walks through the browser in the
 * order that a reader would, trying a wrong ticket count before the right one. The second taps the
 * runes out of order and compares the row of text after the taps. Houses finds the pictures that
 * can be tapped, and has to be called again after the results have been shown anew.
 */
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Halvard's kitchen and the hearth at Lejre by pointer: a house rented and berths bought, and the seven runes read.</summary>
public sealed class LejreJourneys : IDisposable
{
    /// <summary>
    /// The text on a house's own page, by which the test tells whose page is open: this one must be
    /// gone once the other house is looked at.
    /// </summary>
    private const string Pinemount = "Log walls, and a pair of antlers";
    private const string Ducklake = "Two rooms and a pond";
    private const string CountLine = "Count the ones who are going north";
    private const string BoughtLine = "Three tickets north";

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Any_house_can_be_looked_at_and_rented_the_berths_only_by_three_and_the_browser_forgets_the_houses_afterwards()
    {
        player.OpenScene("950", prepare: () => player.SetBalances(500, 500));
        player.PlayUntil(() => player.SeesNode("Picture"));
        player.Wait(1);
        var browser = player.Find<BrowserAppBehaviour>();
        Assert.Equal(3, Houses(browser).Count);

        player.Tap(Houses(browser)[1]);
        player.Until(Pinemount, 3);
        Assert.True(player.Sees("Pinemount House"));
        player.TapNode("Back to results");
        player.Wait(1);
        player.Tap(Houses(browser)[2]);
        player.Until(Ducklake, 3);
        Assert.False(player.Sees(Pinemount));
        Assert.True(player.Sees("Ducklake House"));
        player.TapNode("Take offer");

        player.PlayUntil(() => player.SeesNode("Buy"));
        player.TapNode("Buy");
        player.Until(CountLine, 3);
        // The first Buy, at the count that the tray starts with, is answered by the line about
        // counting and leaves the tray open. Two taps on More then bring it to three.
        Assert.True(player.SeesNode("Buy"));
        player.TapNode("More");
        player.TapNode("More");
        player.TapNode("Buy");
        player.Until(() => !browser.IsRequested, 3);
        player.Until(BoughtLine, 3);
        Assert.False(player.SeesNode("Buy"), "the tickets are spoken of as bought while the tray still asks for them");
        player.PlayScene();

        Assert.Empty(browser.RentInformation);
    }

    [Fact]
    public void Each_rune_writes_its_own_stretch_once_in_any_order_and_the_last_one_ends_the_riddle()
    {
        var scene = player.ReachGame<Scene952Behaviour>("952", () => player.SetBalances(500, 500));
        Assert.True(string.IsNullOrWhiteSpace(scene.Row));

        // A tap that is not aimed at a rune must write nothing.
        player.TapToContinue();
        Assert.True(string.IsNullOrWhiteSpace(scene.Row));

        var third = scene.Runes[3];
        player.TapAt(third.RuneObject);
        var once = scene.Row;
        // The last index is exclusive: the stretch is 11 characters long, counting the line break
        // and the space. In the finished row it runs from 32 up to, but not including, 43.
        Assert.Equal("gift.\nThe w", once[third.FirstIndex..third.LastIndex]);
        // With the rune's own stretch cut out, what is left must be blank, so the tap wrote
        // nowhere else.
        Assert.True(string.IsNullOrWhiteSpace(once.Remove(third.FirstIndex, third.LastIndex - third.FirstIndex)));
        player.TapAt(third.RuneObject);
        Assert.Equal(once, scene.Row);
        Assert.True(scene.IsInteractiveOn);

        // The rest are tapped from last to first, which shows that the order does not matter. The
        // rune already read is left out.
        foreach (var rune in scene.Runes.Reverse().Where(rune => rune != third))
        {
            player.TapAt(rune.RuneObject);
        }

        Assert.Equal("Children of war received Odin's gift.\nThe way to it they hid in steel.", scene.Row);
        Assert.True(scene.IsComplete());
        player.PlayScene();
    }

    // The results are laid out afresh each time that they are shown.
    private static List<Node> Houses(BrowserAppBehaviour browser) =>
        [.. browser.Node.FindAll<Button>(includeInactive: false).Select(button => button.Node).Where(node => node.Name == "Picture")];
}
