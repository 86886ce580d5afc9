/*
 * Drives SymbolTally on its own, with no scene: each test gives it a list of targets, ticks
 * symbols one after another, and checks what the tally answers and whether it is complete.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class SymbolTallyTests
{
    [Theory]
    [InlineData("coin coin", false)]
    [InlineData("coin coin coin scales", false)]
    [InlineData("coin cat scales pearl", true)]
    [InlineData("pearl coin coin scales", true)]
    public void A_symbol_drawn_twice_ticks_its_target_once_and_the_search_ends_only_when_every_target_is_found(string taps, bool complete)
    {
        var tally = new SymbolTally(["coin", "scales", "pearl"]);

        foreach (var symbol in taps.Split(' '))
        {
            tally.Tick(symbol);
        }

        Assert.Equal(complete, tally.IsComplete);
    }

    [Fact]
    public void Only_the_first_of_two_equal_symbols_is_news_and_a_doodle_is_never_wanted()
    {
        var tally = new SymbolTally(["coin", "scales"]);

        Assert.Equal([true, false, false], new[] { "coin", "coin", "cat" }.Select(tally.Tick));
        // By now coin is already found and cat is not a target, so scales is the one symbol still
        // wanted.
        Assert.Equal([false, true, false], new[] { "coin", "scales", "cat" }.Select(tally.IsWanted));
    }
}
