using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>A picture rasterised at one scale, in tiles that are made as they come into view. Areas are in grid pixels.</summary>
internal sealed class PictureSheet : IDisposable
{
    private const int TileOverhead = 15;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(int Column, int Row), PictureTile> tiles = [];
    private readonly int side;

    /// <param name="scale">Device pixels to a grid pixel.</param>
    /// <param name="pattern">What marked shapes are filled with; the sheet takes it over.</param>
    public PictureSheet(PictureDrawing drawing, float scale, float lineWidth, SKShader pattern)
    {
        (Drawing, Scale, LineWidth, Pattern) = (drawing, scale, lineWidth, pattern);
        side = Math.Max(1, (int)MathF.Round(PictureDrawing.Side * scale));
    }

    public PictureDrawing Drawing { get; }

    public float Scale { get; }

    public float LineWidth { get; }

    public SKShader Pattern { get; }

    /// <summary>The side of a tile, in grid pixels.</summary>
    public float TileSpan => PictureTile.Side / Scale;

    public bool Covers(SKRect area) => Cells(area).All(tiles.ContainsKey);

    /// <summary>Makes the tiles that an area lacks, for as long as the budget, counted in shapes, lasts.</summary>
    public void Extend(SKRect area, ref int budget)
    {
        foreach (var cell in Cells(area))
        {
            if (budget > 0 && !tiles.ContainsKey(cell))
            {
                var tile = tiles[cell] = new PictureTile(this, PixelsOf(cell));
                tile.Update();
                budget -= tile.Weight + TileOverhead;
            }
        }
    }

    /// <summary>Frees the tiles outside an area.</summary>
    public void Trim(SKRect area)
    {
        var kept = Range(area);
        foreach (var (cell, tile) in tiles)
        {
            if (!kept.Contains(cell.Column, cell.Row))
            {
                tile.Dispose();
                tiles.Remove(cell);
            }
        }
    }

    /// <summary>Brings one tile up to date, so that a sheet held in reserve works off its backlog between the busy frames.</summary>
    public void CatchUp() => tiles.Values.FirstOrDefault(tile => tile.IsStale)?.Update();

    /// <param name="toDevice">From grid pixels; a scale and a shift.</param>
    /// <param name="highlight">The opacity of the marks.</param>
    public void Draw(SKCanvas canvas, SKMatrix toDevice, SKRect area, float highlight)
    {
        var stretch = toDevice.ScaleX / Scale;
        using var marks = new SKPaint { Color = SKColors.White.WithAlpha((byte)(highlight * byte.MaxValue)) };
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(stretch, stretch, toDevice.TransX, toDevice.TransY));
        foreach (var cell in Cells(area))
        {
            if (tiles.TryGetValue(cell, out var tile))
            {
                var (x, y) = (cell.Column * PictureTile.Side, cell.Row * PictureTile.Side);
                tile.Update();
                canvas.DrawImage(tile.Paint, x, y, stretch == 1 ? SKSamplingOptions.Default : Smooth);
                if (tile.Highlight is { } image)
                {
                    canvas.DrawImage(image, x, y, SKSamplingOptions.Default, marks);
                }
            }
        }
    }

    public void Dispose()
    {
        Trim(SKRect.Empty);
        Pattern.Dispose();
    }

    private SKRectI PixelsOf((int Column, int Row) cell) => SKRectI.Intersect(
        SKRectI.Create(cell.Column * PictureTile.Side, cell.Row * PictureTile.Side, PictureTile.Side, PictureTile.Side),
        SKRectI.Create(side, side));

    private SKRectI Range(SKRect area)
    {
        var count = (side + PictureTile.Side - 1) / PictureTile.Side;
        return new(Start(area.Left), Start(area.Top), End(area.Right), End(area.Bottom));

        int Start(float at) => (int)Math.Clamp(MathF.Floor(at / TileSpan), 0, count);
        int End(float at) => (int)Math.Clamp(MathF.Ceiling(at / TileSpan), 0, count);
    }

    private IEnumerable<(int Column, int Row)> Cells(SKRect area)
    {
        var range = Range(area);
        for (var row = range.Top; row < range.Bottom; row++)
        {
            for (var column = range.Left; column < range.Right; column++)
            {
                yield return (column, row);
            }
        }
    }
}
