/*
 * Opens, draws and closes one popup sixteen times over a backdrop and reports the median opening
 * in frames, not in floors.
 */
using Kestrova.Tessaly.Desktop;

namespace Kestrova.Tessaly.Bench;

/// <summary>What it costs to open a popup that has been seen before: building it, filling it and its first drawn frame.</summary>
public sealed class PopupBenchmarks : IBenchmarkGroup
{
    private const double FrameMilliseconds = 1000.0 / Clock.FramesPerSecond;

    public string Name => "startup";

    public IEnumerable<Figure> Run()
    {
        using var host = new HeadlessApp(options => options.WithGameContent());
        using var frames = new Frames(host);
        Look.Screen(Look.Backdrop()).Spawn();
        var times = Enumerable.Range(0, 16).Select(_ => OpenAndClose(host, frames)).ToArray();
        // The first opening is left out, as it is not a reopening. A value of 2 is the time of two
        // frames at Clock.FramesPerSecond.
        return [new("popup_reopened_frames", times.Skip(1).Median() / FrameMilliseconds, 2)];
    }

    private static double OpenAndClose(HeadlessApp host, Frames frames)
    {
        var time = Measure.Once(() =>
        {
            host.Run(PopupManager.Open<RewardInfoPopup>()).Render(new() { Gold = 100, Energy = 20, Fills = 2, Zooms = 2 });
            frames.RunOne();
        });
        // The popup stays up for 33 frames and 20 more follow its closing, warm-ups included, all
        // outside the measured time.
        frames.InFloors(25);
        PopupManager.CloseAll();
        frames.InFloors(15);
        return time;
    }
}
