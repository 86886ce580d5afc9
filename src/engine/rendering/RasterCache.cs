using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// Artwork drawn once at the size at which it shows. A size that holds still gets pixels of its own; one that is changing
/// borrows the nearest, so that a tween does not rasterise in every frame.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const long ByteBudget = 96L << 20;
    private const long BytesWorthTrimming = 2L << 20;
    private const float MaxPixels = 5_000_000;
    private const float MaxSide = 4096;
    private const int IdleDraws = 600;
    private const long PixelsPerBand = 100_000;

    private readonly Dictionary<Artwork, List<Raster>> rasters = [];
    private HashSet<(Artwork, Vector2)> askedNow = [];
    private HashSet<(Artwork, Vector2)> askedBefore = [];
    private long bytes;
    private long draws;
    private long lastFrame = -100;
    private bool isStill;

    public void BeginFrame(long frame)
    {
        // After a gap (a screenshot) there is no frame before to compare with.
        isStill = frame - lastFrame > 30;
        lastFrame = frame;
        (askedNow, askedBefore) = (askedBefore, askedNow);
        askedNow.Clear();
        if (++draws % 60 == 0 || bytes > ByteBudget)
        {
            var before = bytes;
            Evict(draws - (bytes > ByteBudget ? 1 : IdleDraws));
            if (before <= ByteBudget && before - bytes > BytesWorthTrimming)
            {
                NativeHeap.TrimSoon();
            }
        }
    }

    /// <summary>None when the artwork is better drawn from its source: it would be huge, or is pixels to be enlarged.</summary>
    public SKImage? Find(Artwork artwork, Vector2 size, out bool isExact)
    {
        isExact = false;
        if (!Fits(size) || (artwork.Image is not null && size.X > artwork.Size.X))
        {
            return null;
        }

        if (!rasters.TryGetValue(artwork, out var known))
        {
            rasters[artwork] = known = [];
        }

        var rounded = Vector2.Max(Vector2.Round(size), Vector2.One);
        var isSteady = isStill || known.Count == 0 || askedBefore.Contains((artwork, size));
        askedNow.Add((artwork, size));

        Raster? nearest = null;
        foreach (var raster in known)
        {
            var ratio = raster.Size / rounded;
            if (raster.Size == rounded)
            {
                // A size in motion is filtered even here: snapping it to whole pixels would make it shiver.
                isExact = isSteady;
                return Use(raster);
            }

            if (Math.Min(ratio.X, ratio.Y) >= 0.85f && Math.Max(ratio.X, ratio.Y) <= 2.5f)
            {
                nearest = nearest is null || raster.Size.X > nearest.Size.X ? raster : nearest;
            }
        }

        if (!isSteady && nearest is not null)
        {
            return Use(nearest);
        }

        isExact = isSteady;
        var roomy = Vector2.Round(rounded * 1.4f);
        var made = Rasterise(artwork, isSteady || !Fits(roomy) ? rounded : roomy);
        known.Add(made);
        bytes += made.Image.Info.BytesSize64;
        return Use(made);
    }

    /// <summary>The nearest pixels that the artwork has, while its size is changing; none once it holds still.</summary>
    public SKImage? BorrowInMotion(Artwork artwork, Vector2 size)
    {
        askedNow.Add((artwork, size));
        return isStill || askedBefore.Contains((artwork, size)) || rasters.GetValueOrDefault(artwork) is not [_, ..] known
            ? null
            : Use(known.MinBy(raster => Math.Abs(MathF.Log(raster.Size.X / size.X)))!);
    }

    public void Dispose() => Evict(long.MaxValue);

    private static bool Fits(Vector2 size) => size.X * size.Y <= MaxPixels && Math.Max(size.X, size.Y) <= MaxSide;

    // A full-screen painting takes tens of milliseconds to draw on one core, all of them in the frame that first shows it.
    // A recording is drawn in bands on several cores instead, each clipped to its rows of the one set of pixels. Only the
    // smoothing of an edge can come out a shade different from a drawing in one piece; no band shows where it meets the next.
    private static Raster Rasterise(Artwork artwork, Vector2 size)
    {
        var info = new SKImageInfo((int)size.X, (int)size.Y);
        var bands = artwork.Image is null ? (int)Math.Clamp(info.Width * (long)info.Height / PixelsPerBand, 1, Environment.ProcessorCount) : 1;
        if (bands == 1)
        {
            using var surface = SKSurface.Create(info);
            artwork.DrawSource(surface.Canvas, SKRect.Create(size.X, size.Y), null);
            return new(surface.Snapshot(), size);
        }

        using var pixels = new SKBitmap(info);
        var rowsPerBand = (info.Height + bands - 1) / bands;
        Parallel.For(0, bands, band =>
        {
            using var surface = SKSurface.Create(info, pixels.GetPixels(), pixels.RowBytes);
            surface.Canvas.ClipRect(SKRect.Create(0, band * rowsPerBand, info.Width, rowsPerBand));
            artwork.DrawSource(surface.Canvas, SKRect.Create(size.X, size.Y), null);
        });
        pixels.SetImmutable();
        return new(SKImage.FromBitmap(pixels), size);
    }

    private SKImage Use(Raster raster)
    {
        raster.LastDraw = draws;
        return raster.Image;
    }

    private void Evict(long unusedSince)
    {
        foreach (var (artwork, known) in rasters)
        {
            for (var i = known.Count - 1; i >= 0; i--)
            {
                if (known[i].LastDraw < unusedSince)
                {
                    bytes -= known[i].Image.Info.BytesSize64;
                    known[i].Image.Dispose();
                    known.RemoveAt(i);
                }
            }

            if (known.Count == 0)
            {
                rasters.Remove(artwork);
            }
        }
    }

    private sealed class Raster(SKImage image, Vector2 size)
    {
        public SKImage Image { get; } = image;

        public Vector2 Size { get; } = size;

        public long LastDraw { get; set; }
    }
}
