using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>A path with its bounds, which Skia would otherwise be asked for at every test.</summary>
internal readonly record struct BoundedPath(SKPath Path, SKRect Bounds);

/// <summary>
/// A picture as paths, in grid pixels with y down, and the state in which each shape is to be drawn. The cached layers
/// compare themselves with it, and redraw only the shapes that differ.
/// </summary>
internal sealed class PictureDrawing : IDisposable
{
    public const int Side = ShapeLayout.TextureSize;

    private static readonly SKMatrix FlipY = SKMatrix.CreateScaleTranslation(1, -1, 0, Side);

    private readonly ShapeLayoutState[] states;

    public PictureDrawing(PictureFile file)
    {
        Outlines = [.. file.Art.Outlines.Select(Parse)];
        Lines = [.. file.Art.Lines.Split('M', StringSplitOptions.RemoveEmptyEntries).Select(line => Parse("M" + line))];
        Ink = Parse(file.Art.Ink);
        LineWidth = file.Art.LineWidth * file.StrokeSize;
        Colors = [.. file.Shapes.Select(shape => shape.Color.ToSkia())];
        states = new ShapeLayoutState[file.Shapes.Count];
    }

    public static SKColor Ground { get; } = Palette.White.ToSkia();

    public static SKColor InkColor { get; } = Palette.Ink.ToSkia();

    public BoundedPath[] Outlines { get; }

    /// <summary>Every border once, each a path of its own, so that a tile strokes only those that cross it.</summary>
    public BoundedPath[] Lines { get; }

    public BoundedPath Ink { get; }

    public SKColor[] Colors { get; }

    /// <summary>In grid pixels, for the whole picture in view.</summary>
    public float LineWidth { get; }

    /// <summary>Grows with every change of a state.</summary>
    public int Version { get; private set; }

    public ShapeLayoutState this[int shape]
    {
        get => states[shape];
        set
        {
            Version += states[shape] == value ? 0 : 1;
            states[shape] = value;
        }
    }

    public void Dispose()
    {
        foreach (var (path, _) in Outlines.Concat(Lines).Append(Ink))
        {
            path.Dispose();
        }
    }

    private static BoundedPath Parse(string? data)
    {
        var path = string.IsNullOrEmpty(data)
            ? new SKPath()
            : SKPath.ParseSvgPathData(data) ?? throw new InvalidDataException("An outline of the picture cannot be read.");
        path.Transform(FlipY);
        return new(path, path.Bounds);
    }
}
