using System.Diagnostics;
using SkiaSharp;

namespace Kestrova.Tessaly.Bench;

/// <summary>Timing, in milliseconds, and memory, in bytes.</summary>
public static class Measure
{
    public static double Once(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The time of each run, after a third as many runs to warm up.</summary>
    public static double[] Many(int runs, Action action) =>
        Enumerable.Range(0, runs + runs / 3).Select(_ => Once(action)).ToArray()[^runs..];

    /// <summary>What is resident once all garbage has been given back.</summary>
    public static long SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }

    public static double Median(this IEnumerable<double> times) => times.Percentile(50);

    public static double Percentile(this IEnumerable<double> times, double percent)
    {
        double[] sorted = [.. times.Order()];
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * percent / 100))];
    }
}

/// <summary>Whole frames, logic and drawing, on the raster back end at 540 x 1170.</summary>
public sealed class Frames(HeadlessApp host) : IDisposable
{
    private static readonly SKRect Viewport = SKRect.Create(540, HeadlessApp.ShotHeight);
    private static readonly Lazy<double> FloorTime = new(MeasureFloor);

    private readonly SKSurface surface = NewSurface();
    private readonly Renderer renderer = new();

    /// <summary>The milliseconds that it takes to clear the surface and draw one scaled 2048 x 2048 image over it.</summary>
    public static double Floor => FloorTime.Value;

    public void RunOne()
    {
        host.Step();
        renderer.Draw(surface.Canvas, Viewport);
    }

    /// <summary>The cost of each frame in floors.</summary>
    /// <param name="beforeEach">Part of the frame's cost: input, for example.</param>
    public double[] InFloors(int count, Action? beforeEach = null) =>
    [
        .. Measure.Many(count, () =>
        {
            beforeEach?.Invoke();
            RunOne();
        }).Select(time => time / Floor),
    ];

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    private static SKSurface NewSurface() => SKSurface.Create(new SKImageInfo((int)Viewport.Width, (int)Viewport.Height));

    private static double MeasureFloor()
    {
        using var target = NewSurface();
        using var source = SKSurface.Create(new SKImageInfo(2048, 2048));
        source.Canvas.Clear(SKColors.Coral);
        using var image = source.Snapshot();
        return Measure.Many(120, () =>
        {
            target.Canvas.Clear(SKColors.White);
            target.Canvas.DrawImage(image, Viewport, new SKSamplingOptions(SKFilterMode.Linear));
        }).Median();
    }
}
