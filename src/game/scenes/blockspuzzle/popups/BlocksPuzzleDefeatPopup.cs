namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>The lost duel: play it again, or pay to go on. Paying leaves it open, since the gold may not be there.</summary>
public sealed partial class BlocksPuzzleDefeatPopup : Popup
{
    private Label fullScoresText = null!;
    private Label scoresText = null!;
    private Image opponentImage = null!;
    private Label goldCountText = null!;
    private RichButton payButton = null!;
    private RichButton repeatButton = null!;

    public Observable<Unit> OnRepeat => repeatButton.Clicked;

    /// <summary>Escape plays again, which costs nothing.</summary>
    public override Button BackButton => repeatButton;

    public Observable<Unit> OnPay => payButton.Clicked;

    public void Render(int currentScores, int fullScores, int goldCount, Sprite? opponentIcon)
    {
        fullScoresText.Text = $"<size=90><color=#EFDAE9>{currentScores}</color></size><size=60><color=#C48BB6>/{fullScores}</color></size>";
        (scoresText.Text, opponentImage.Sprite, goldCountText.Text) = ($"{fullScores}", opponentIcon, $"{goldCount}");
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
        MonoAudioBehaviour.Instance.Play(Internal.FailedLevel);
        ShowSelf();
    }

    protected override void OnCreated() => repeatButton.AddListener(() => CloseSelf());
}
