namespace Kestrova.Tessaly.Scenes.Main;

public abstract partial class StartPictureBaseBehaviour
{
    protected const float FrameSize = 740;
    private const float BarHeight = 52;

    /// <summary>The framed picture over its progress bar. A subclass's template must hold it, and <see cref="StressBehaviour"/>.</summary>
    protected Node Preview() => Look.Column(
        Look.Frame(FrameSize, FrameSize, Look.Group(
            pictureIcon = Look.Icon().Stretched(),
            progressIcon = Look.Icon().Stretched(),
            loadingLayout = Look.Spinner(color: Palette.Muted).Fading())),
        progressSlider = Look.ProgressBar(FrameSize, BarHeight).With(progressText = Look.Text("", TextSize.Small, 240, BarHeight)));
}
