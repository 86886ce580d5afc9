using System.Globalization;
using ByteSizeLib;

namespace Kestrova.Tessaly.Scenes.Main.Downloads;

/// <summary>A running download in words and as a bar. The megabytes are those of one scene, the bar is of the whole chapter.</summary>
public sealed class DownloadProgressView(float width, bool isOnDark) : Component
{
    private Label downloadText = null!;
    private Label sliderText = null!;
    private Slider slider = null!;

    /// <param name="state">None hides the view.</param>
    public void Render(RunningQueryResult? state)
    {
        Node.SetActive(state is not null);
        if (state is not null)
        {
            downloadText.Text = $"{_.GetString("Downloading")}... ({state.Current}/{state.Total})\n"
                + $"{Megabytes(state.Bytes * state.Value)}/{Megabytes(state.Bytes)} ({(int)(state.Value * 100)}%)";
            sliderText.Text = $"{state.Current * 100 / Math.Max(1, state.Total)}%";
            slider.Value = (float)state.Current / Math.Max(1, state.Total);
        }
    }

    protected override Node Template() => Look.Column(
        16,
        downloadText = Look.Text("", TextSize.Small, width, 110).OnColor(isOnDark ? Palette.Night : Palette.Card),
        slider = Look.ProgressBar(width, 56).With(sliderText = Look.Text("", TextSize.Small, 200, 56)));

    private static string Megabytes(double bytes) => ByteSize.FromBytes(bytes).ToString("MB", CultureInfo.InvariantCulture);
}
