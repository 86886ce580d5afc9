using System.Globalization;
using ByteSizeLib;

namespace Kestrova.Tessaly.Scenes;

/// <summary>The loading screen, drawn over the closed shutter: a progress bar, its text, and a hint that a tap changes.</summary>
public sealed partial class LoadingBehaviour : Component, IProgress<float>
{
    private const float AnimateDuration = 0.25f;

    // A switch that is over within this time shows the shutter alone, rather than a flash of the screen.
    private const float AppearDelay = 0.15f;

    private readonly CanvasGroup canvasGroup = new();
    private Tween? barTween;
    private Tween? appearTween;

    public RichButton HintButton { get; private set; } = null!;

    public Label LoadingText { get; private set; } = null!;

    /// <summary>In whole percent.</summary>
    public Slider ProgressSlider { get; private set; } = null!;

    public string DefaultLoadingText => _.GetString("Loading") + "...";

    /// <param name="value">From 0 to 1.</param>
    public void Report(float value) => Report(value, null);

    public void Report(float value, string? text)
    {
        ProgressSlider.Node.SetActive(true);
        LoadingText.Text = string.IsNullOrEmpty(text) ? DefaultLoadingText : text;
        barTween?.Kill();
        barTween = ProgressSlider.TweenValue(Percent(value), AnimateDuration);
    }

    /// <summary>Shows how much of a download of <paramref name="contentLength"/> bytes has arrived.</summary>
    public void ReportContentLength(float value, long contentLength) => Report(
        value,
        $"{_.GetString("Downloading")}... \n{Megabytes(contentLength * value)}/{Megabytes(contentLength)} ({Percent(value)}%)");

    public void HideProgress()
    {
        ProgressSlider.Node.SetActive(false);
        LoadingText.Text = DefaultLoadingText;
    }

    /// <summary>Tells the player of a failure, and completes when they have accepted it.</summary>
    public Task RenderErrorAlert(Exception error)
    {
        Events.Caught(error);
        return AlertPopup.Inform(error is OperationCanceledException
            ? _.GetString("Download interrupted. Please try again. The download will resume from the last saved scene.")
            : string.Format(_.GetString("An error occurred. Please try again later: {0}"), FailureText.Spelt(error)));
    }

    protected override void OnCreated() => HintButton.AddListener(ShowHint);

    protected override void OnActivated()
    {
        HideProgress();
        ShowHint();
        barTween?.Kill();
        ProgressSlider.Value = 0;
        appearTween?.Kill();
        canvasGroup.Alpha = 0;
        appearTween = canvasGroup.TweenAlpha(1, AnimateDuration).Delay(AppearDelay);
    }

    private static int Percent(float value) => (int)(value * 100);

    private static string Megabytes(double bytes) =>
        ByteSize.FromBytes(bytes).MegaBytes.ToString("0.## MB", CultureInfo.InvariantCulture);

    private void ShowHint() => HintButton.Text.Text = Hints.FetchRandom();
}
