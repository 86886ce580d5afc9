using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Kestrova.Engine;

/// <summary>
/// A picture, vector (SVG) or pixels (PNG). It is immutable and shared: to release one is to drop the reference, and the
/// pixels go when the last holder has. It may be decoded on any thread.
/// </summary>
public sealed record Sprite
{
    private const int MaxSide = 8192;

    // Packaged art never changes during a run, and its recordings are small, so it is kept for the whole process. A file
    // that is being read on one thread is waited for on another, not read twice.
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Packaged = new();

    // A drawing may come from a download, and must not open files or addresses of its own choosing.
    static Sprite() =>
        SvgDocument.ResolveExternalImages = SvgDocument.ResolveExternalElements = SvgDocument.ResolveExternalXmlEntites = ExternalType.None;

    private Sprite(string name, Artwork artwork) => (Name, Artwork) = (name, artwork);

    public string Name { get; init; }

    /// <summary>In pixels; for an SVG, the size that it states.</summary>
    public Vector2 Size => Artwork.Size;

    /// <summary>The point that a sprite renderer puts on its node's position.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Center;

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The edges, in pixels, that keep their size when an image stretches the sprite (nine-slice).</summary>
    public Insets Border { get; init; }

    /// <summary>The rectangle that the sprite covers in the world, about its pivot.</summary>
    public Rect Bounds => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    internal Artwork Artwork { get; }

    /// <summary>A packaged sprite by its path without the extension, such as "art/icons/star". It is named after its file.</summary>
    public static Sprite Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no sprite \"{path}\".");

    /// <summary>As <see cref="Load"/>, but a missing sprite gives none.</summary>
    public static Sprite? Find(string path) =>
        (Resources.Locate(path + ".svg") ?? Resources.Locate(path + ".png")) is { } file ? FromPackage(file) : null;

    /// <summary>
    /// For a picture that may show a few frames late: hands the packaged sprite to <paramref name="take"/> at once when it has
    /// been read already, and otherwise reads it on another thread and hands it over on the main thread, in a later frame, so that
    /// a start does not wait for the drawings of its first frame. One that is missing or damaged fails there, as
    /// <see cref="Load"/> would.
    /// </summary>
    public static void LoadSoon(string path, Action<Sprite> take)
    {
        if (FindRead(path) is { } sprite)
        {
            take(sprite);
            return;
        }

        Hand(App.Current.Background.Run(() => Load(path)), take).Forget();

        static async Task Hand(Task<Sprite> reading, Action<Sprite> take) => take(await reading);
    }

    /// <summary>
    /// Reads packaged sprites on the calling thread, before any application runs, so that their first <see cref="Load"/> is
    /// quick. One that is missing or damaged is left for that <see cref="Load"/> to report.
    /// </summary>
    /// <param name="resourceFolder">The folder that the application will be given.</param>
    public static void Prepare(string resourceFolder, params IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            if ((Resources.Locate(resourceFolder, path + ".svg") ?? Resources.Locate(resourceFolder, path + ".png")) is { } file)
            {
                try
                {
                    FromPackage(file);
                }
                catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
                {
                    // Its Load reports it.
                }
            }
        }
    }

    /// <summary>Reads a PNG or an SVG.</summary>
    /// <exception cref="InvalidDataException">The bytes are damaged, or the picture is unreasonably large.</exception>
    public static Sprite Decode(byte[] bytes, string name = "") =>
        bytes.AsSpan().TrimStart("\uFEFF \t\r\n"u8) is [(byte)'<', ..]
            ? FromSvg(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), name)
            : FromImage(DecodePixels(bytes, name), name);

    /// <exception cref="InvalidDataException">The text is no usable SVG.</exception>
    public static Sprite FromSvg(string svg, string name = "")
    {
        SKPicture? picture;
        try
        {
            // The reader is not disposed, since that would dispose its picture too.
            picture = new SKSvg().FromSvg(svg);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw new InvalidDataException($"The picture \"{name}\" is not a readable SVG: {error.Message}", error);
        }

        return picture is { CullRect: { Width: > 0 and <= MaxSide * 4, Height: > 0 and <= MaxSide * 4 } }
            ? FromPicture(picture, name)
            : throw new InvalidDataException($"The picture \"{name}\" is empty or too large.");
    }

    /// <summary>A sprite of recorded drawing, as large as the recording's bounds.</summary>
    public static Sprite FromPicture(SKPicture picture, string name = "") => new(name, new Artwork(picture));

    public static Sprite FromImage(SKImage image, string name = "") => new(name, new Artwork(image));

    private static Sprite? FindRead(string path) =>
        (Resources.Locate(path + ".svg") ?? Resources.Locate(path + ".png")) is { } file
        && Packaged.TryGetValue(file, out var entry) && entry.IsValueCreated
            ? entry.Value
            : null;

    private static Sprite FromPackage(string file)
    {
        var entry = Packaged.GetOrAdd(file, static file => new(() => Decode(File.ReadAllBytes(file), Path.GetFileNameWithoutExtension(file))));
        try
        {
            return entry.Value;
        }
        catch
        {
            // What failed is not kept: the next caller reads the file again, and hears of the failure itself.
            Packaged.TryRemove(KeyValuePair.Create(file, entry));
            throw;
        }
    }

    /// <summary>Draws the sprite into new pixels, for code that reads or changes them. Row 0 is the top.</summary>
    public SKBitmap ToBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Artwork.DrawSource(canvas, SKRect.Create(width, height), null);
        return bitmap;
    }

    private static SKImage DecodePixels(byte[] bytes, string name)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"The picture \"{name}\" is damaged.");
        if (Math.Max(codec.Info.Width, codec.Info.Height) > MaxSide)
        {
            throw new InvalidDataException($"The picture \"{name}\" is too large.");
        }

        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            throw new InvalidDataException($"The picture \"{name}\" is damaged.");
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
