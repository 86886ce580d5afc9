namespace Kestrova.Tessaly.Scenes.Gameplay;

public enum ShapeLayoutState
{
    Clear,
    HighLight,
    Painted,
}

/// <summary>A shape's box on the grid. The spans are max - min, so the box covers one more pixel each way.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>An opaque colour with components from 0 to 1. Shapes of one palette colour carry equal values.</summary>
public readonly record struct ShapeColor(float R, float G, float B);

/// <summary>One area of a picture that is painted with a single tap: its pixels, its colour and the place of its number.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ShapeLayout
{
    /// <summary>The side of the picture grid. A pixel index is column + row * TextureSize; row 0 is the bottom one.</summary>
    public const int TextureSize = 2048;

    public const int Separator = -1;

    [JsonProperty("r")]
    private float red;

    [JsonProperty("g")]
    private float green;

    [JsonProperty("b")]
    private float blue;

    [JsonProperty("state")]
    private ShapeLayoutState state;

    public ShapeLayout(PixelRect rect, ShapeColor color, int[] packedIndexes)
    {
        (X, Y, W, H) = rect;
        (red, green, blue) = color;
        PackedIndexes = packedIndexes;
    }

    [JsonConstructor]
    private ShapeLayout()
    {
    }

    [JsonProperty("x")]
    public int X { get; private set; }

    [JsonProperty("y")]
    public int Y { get; private set; }

    [JsonProperty("w")]
    public int W { get; private set; }

    [JsonProperty("h")]
    public int H { get; private set; }

    /// <summary>Inclusive (start, end) pairs of pixel indexes, each within one row: see <see cref="ShapeUtils.Runs"/>.</summary>
    [JsonProperty("i")]
    public int[] PackedIndexes { get; private set; } = [];

    /// <summary>The weight that orders the palette: one less than the pixels of each run.</summary>
    [JsonProperty("filledPixelsCount")]
    public int FilledPixelsCount { get; private set; }

    [JsonProperty("inscribedSquareIndex")]
    public int InscribedSquareIndex { get; private set; }

    [JsonProperty("inscribedSquareSize")]
    public int InscribedSquareSize { get; private set; }

    public PixelRect Rect => new(X, Y, W, H);

    public ShapeColor OriginColor => new(red, green, blue);

    public bool IsPainted => state == ShapeLayoutState.Painted;

    public bool IsHighLight => state == ShapeLayoutState.HighLight;

    public void ApplyPaint() => state = ShapeLayoutState.Painted;

    public void ApplyHighLight() => state = ShapeLayoutState.HighLight;

    public void ApplyClear() => state = ShapeLayoutState.Clear;

    /// <summary>Derives the weight and the label square from the runs. For writers: the game reads the stored values.</summary>
    public void Build()
    {
        var (center, size) = this.GetAveragePointAndSize();
        InscribedSquareIndex = ShapeUtils.PointAsIndex(center);
        InscribedSquareSize = size;
        FilledPixelsCount = this.GetFilledPixelsCount();
    }
}
