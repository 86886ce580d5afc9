/*
 * Shows both scores and the opponent's portrait, then sets off the bursts one after another while
 * the dialog is already open. The continue button closes it and also feeds OnContinue, so a
 * subscriber hears the same click.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>The won duel, with fireworks.</summary>
public sealed partial class BlocksPuzzleVictoryPopup : Popup
{
    private Label tamselScoresText = null!;
    private Label opponentScoresText = null!;
    private Image opponentImage = null!;
    private RichButton continueButton = null!;
    private ParticleSystem[] fireworkObjects = [];

    public Observable<Unit> OnContinue => continueButton.Clicked;

    public override Button BackButton => continueButton;

    public void Render(int tamselScores, int opponentScores, Sprite? opponentIcon)
    {
        (tamselScoresText.Text, opponentScoresText.Text, opponentImage.Sprite) = ($"{tamselScores}", $"{opponentScores}", opponentIcon);
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
        // Not awaited, so the dialog shows without waiting for the bursts.
        LaunchFireworks().Forget();
        ShowSelf();
    }

    protected override void OnCreated() => continueButton.AddListener(() => CloseSelf());

    private async Task LaunchFireworks()
    {
        foreach (var firework in fireworkObjects)
        {
            // The waits add up: with four bursts of about 50 to 150 ms each, the last starts some
            // 200 to 600 ms in. Lifetime cancels the rest.
            await Wait.Milliseconds(Chance.Range(50, 150), Lifetime);
            MonoAudioBehaviour.Instance.Play(Internal.Firework);
            firework.Play();
        }
    }
}
