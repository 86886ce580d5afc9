/*
 * Shows the payphone's screen after the opening asset and ends the game when the code entry's task
 * is done, while OnSymbol adds each symbol to the display; with riddles disabled the screen stays
 * hidden.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The kafeneion's payphone, on which Tamsel dials the number from the paper, one lit key after another.</summary>
public sealed partial class Scene239Behaviour : MiniGameScene
{
    /// <summary>
    /// Keep the digits equal to those of HumanizedInput, which the player is shown, and of the
    /// message in Scene238Behaviour.
    /// </summary>
    public const string RequiredInput = "6835419";
    public const string HumanizedInput = "683-54-19";

    private EnterCodeRiddleBehaviour riddleBehaviour = null!;
    private Label inputText = null!;
    private Node canvasLayout = null!;

    protected override void OnBeforePlay()
    {
        canvasLayout.SetActive(false);
        // OnSymbol only appends, so digits left from an earlier play would otherwise stay in
        // front.
        inputText.Text = "";
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        canvasLayout.SetActive(true);
        await PlayGameAsync($"{_.GetString("Enter the number")}: {HumanizedInput}", withSkip: false, start: () =>
            CompleteWhen(riddleBehaviour.RequestInput(RequiredInput, OnSymbol)));
    }

    private void OnSymbol(char symbol)
    {
        PlayAudioClip(Clip("switch"));
        inputText.Text = $"{inputText.Text}{symbol}";
    }
}
