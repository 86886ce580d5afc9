namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>
/// A call screen on the stage shows whom Tamsel has saved by name and initial, in place of the question mark that it keeps for a
/// number she does not know.
/// </summary>
[SideBySide(CaseLength.Short)]
public sealed class CallScreenJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("711", "A sandwich at this hotel", "Dorran", "D")]
    [InlineData("300", "They told me to come alone", "John", "J")]
    [InlineData("330", "Helen never gave me one", "Vantrell", "V")]
    [InlineData("1040", "That's yours, cousin", "Stevenson", "S")]
    [InlineData("10006.1", "Don't talk", "Unknown", null)]
    public void A_call_screen_names_a_saved_caller_and_shows_their_initial(string scene, string line, string name, string? initial)
    {
        player.OpenScene(scene);
        player.PlayUntil(line);
        var texts = player.Texts.Select(text => text.Text).ToList();

        Assert.Contains(name, texts);
        var letters = texts.Where(text => text.Length == 1 && char.IsLetter(text[0])).Distinct().ToList();
        Assert.Equal(initial is null ? [] : [initial], letters);
    }
}
