using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The kafeneion's payphone, on which Tamsel dials the number from the paper, one lit key after another: the seven figures of the
/// word search behind the Athens code, which a Greek number has to be dialled with even from next door.
/// </summary>
public sealed partial class Scene239Behaviour : MiniGameScene
{
    public const string RequiredInput = "2106835419";
    public const string HumanizedInput = "210 683 5419";

    private EnterCodeRiddleBehaviour riddleBehaviour = null!;
    private Label inputText = null!;
    private Node canvasLayout = null!;

    protected override void OnBeforePlay()
    {
        canvasLayout.SetActive(false);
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
