using System.Globalization;
using ByteSizeLib;

namespace Kestrova.Tessaly.Scenes.Main.Downloads;

/// <summary>
/// A running download in words and as a bar. The count is of the chapter's scenes, the size that of the scene on its way, and
/// the bar and its percentage of the whole chapter, the scene on its way included.
/// </summary>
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
            var total = Math.Max(1, state.Total);
            var done = Math.Clamp((state.Current + Math.Clamp(state.Value, 0, 1)) / total, 0, 1);
            downloadText.Text = $"{_.GetString("Downloading")}... ({state.Current}/{state.Total})"
                + (state.Bytes > 0 ? $"\n{Size(state.Bytes * state.Value, state.Bytes)}/{Size(state.Bytes, state.Bytes)}" : "");
            sliderText.Text = $"{(int)(done * 100)}%";
            slider.Value = done;
        }
    }

    protected override Node Template() => Look.Column(
        16,
        downloadText = Look.Text("", TextSize.Small, width, 110).OnColor(isOnDark ? Palette.Night : Palette.Card),
        slider = Look.ProgressBar(width, 56).With(sliderText = Look.Text("", TextSize.Small, 200, 56)));

    // In the unit of the whole, so that both halves read alike: a scene of some kilobytes is not "0 MB/0 MB".
    private static string Size(double bytes, long whole) => ByteSize.FromBytes(whole).MegaBytes >= 1
        ? ByteSize.FromBytes(bytes).MegaBytes.ToString("0.#", CultureInfo.InvariantCulture) + " MB"
        : ByteSize.FromBytes(bytes).KiloBytes.ToString("0.#", CultureInfo.InvariantCulture) + " KB";
}
