/*
 * Plays the story's interface in Russian and German and takes a picture at each stop: the phone's
 * contacts, a call, the pause, a riddle's task and the question before skipping it. Captions are
 * looked up through the translated strings, while nodes are found by their fixed names, so the
 * same steps serve both languages. Only the two skip buttons are measured; the other screens are
 * just pictured.
 */
using System.Globalization;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The story's own interface in the two languages with the longest words; the pictures stay in <c>artifacts/shots</c>.</summary>
public sealed class StoryLanguageJourneys
{
    private const int Plenty = 500;

    [Theory]
    [InlineData("ru")]
    [InlineData("de")]
    public void The_phone_a_riddle_and_the_pause_read_whole_in_the_languages_with_the_longest_words(string language)
    {
        using var player = Player.AtMain(options: new() { Platform = new() { Language = new CultureInfo(language) } });
        player.OpenScene("51", () => player.SetBalances(Plenty, Plenty));
        AssertWhole(player.Story!.Node.Find("Skip scene")!.Find<Label>()!, "scene's skip button");
        player.PlayUntil(() => CallButtons().Count > 0);
        player.Step(2);
        player.Look($"{language}/phone-contacts");
        player.Tap(CallButtons()[^1]);
        player.Until(() => player.SeesNode("End call"));
        player.Look($"{language}/phone-call");

        player.TapNode("Pause");
        player.Until(_.GetString("Main menu"));
        player.Look($"{language}/story-pause");
        player.Tap(_.GetString("Continue"));

        player.OpenScene("92", () => player.SetBalances(Plenty, Plenty));
        // The skip button belongs to the riddle, so the scene is played up to the moment the game
        // takes input.
        player.PlayUntil(() => player.Find<MiniGameScene>().IsInteractiveOn);
        player.Wait(0.5);
        player.Look($"{language}/story-task");
        AssertWhole(player.Find<MiniGameScene>().Node.Find("Skip riddle")!.Find<Label>()!, "riddle's skip button");
        player.TapNode("Skip riddle");
        player.Until(_.GetString("Do you want to skip the riddle?"));
        player.Look($"{language}/story-skip-question");
        Assert.Empty(player.Platform.Errors);

        // A caption too long for its button is drawn smaller, so its text becomes lower than its
        // font size: a height of 24 at size 30 fails, 30 or more passes.
        static void AssertWhole(Label caption, string what) =>
            Assert.True(caption.TextRect.Height >= caption.FontSize, $"The {what} shrinks its caption to {caption.TextRect.Height}.");

        // Searches anew at each call and leaves out inactive nodes, so the count stays zero until
        // the contacts are showing.
        List<Node> CallButtons() =>
            [.. player.Story!.Node.SelfAndDescendants(includeInactive: false).Where(node => node.Name == "CallButton")];
    }
}
