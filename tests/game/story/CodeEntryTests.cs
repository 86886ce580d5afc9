/*
 * Checks which digits a CodeEntry takes for the code 3266, and that right digits in the wrong
 * order are not a correct code.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class CodeEntryTests
{
    /// <summary>
    /// The third 6 of 66623 is refused because the code holds two. A digit the code lacks goes in
    /// once, as the 1 of 11987 shows.
    /// </summary>
    [Theory]
    [InlineData("3266", "3266", true, true)]
    [InlineData("66623", "6623", false, true)]
    [InlineData("33226", "326", false, false)]
    [InlineData("11987", "1987", false, false)]
    [InlineData("32615", "3261", false, false)]
    public void A_digit_is_taken_as_often_as_the_code_holds_it(string pressed, string entered, bool isCorrect, bool hasRightSymbols)
    {
        var entry = new CodeEntry("3266");

        var taken = string.Concat(pressed.Where(entry.TryEnter));

        Assert.Equal((entered, entered, isCorrect, hasRightSymbols), (taken, entry.Text, entry.IsCorrect, entry.HasRightSymbols));
    }
}
