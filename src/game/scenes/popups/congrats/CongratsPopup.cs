namespace Kestrova.Tessaly.Scenes;

/// <summary>A few big words, fireworks, and Tamsel, who slides up to cheer. It closes itself.</summary>
public sealed partial class CongratsPopup : Popup
{
    private const float FigureUpY = -100;
    private const float FigureDownY = -1370;
    private const float SlideTime = 0.25f;

    private Panel backgroundImage = null!;
    private Label completeText = null!;
    private Node figure = null!;
    private FireworksBehaviour fireworksBehaviour = null!;

    public Node CompleteTextRoot => completeText;

    /// <summary>Completes as the popup begins to close.</summary>
    /// <param name="withProgress">Stays long enough for a <see cref="ProgressEffectsBehaviour"/> to play.</param>
    public async Task Render(string text, bool withProgress, bool withBackground)
    {
        ShowSelf();
        if (!withBackground)
        {
            backgroundImage.Alpha = 0;
        }

        completeText.Text = text.ToUpperInvariant();
        figure.At(FigureX, FigureDownY).SetActive(true);
        figure.TweenAnchoredY(FigureUpY, SlideTime)
            .Delay(SlideTime)
            .OnComplete(() => MonoAudioBehaviour.Instance.Play(Internal.VoiceAwesome)).Forget();
        fireworksBehaviour.Play(750);

        await figure.TweenAnchoredY(FigureDownY, SlideTime).Delay(withProgress ? 4 : 2);
        figure.SetActive(false);
        CloseSelf();
    }
}
