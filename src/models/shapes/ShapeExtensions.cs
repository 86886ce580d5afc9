using System.Numerics;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>What can be derived from a shape: its saved id, its weight and its label square.</summary>
public static class ShapeExtensions
{
    private const int Row = ShapeLayout.TextureSize;
    private const int MaxLabelReach = 512;

    /// <summary>Index steps towards the corners and edge midpoints of a square.</summary>
    private static readonly int[] Directions = [Row - 1, Row, Row + 1, 1, 1 - Row, -Row, -1 - Row, -1];

    /// <summary>The id in saved progress. It is no digest of the pixels: the content builder pads runs to keep it unique.</summary>
    public static string Id(this ShapeLayout shape) => $"{shape.W:x8}{shape.H:x8}{shape.PackedIndexes.Length:x8}{1:x8}";

    public static int GetFilledPixelsCount(this ShapeLayout shape) =>
        ShapeUtils.Runs(shape.PackedIndexes).Sum(run => run.End - run.Start);

    /// <summary>The centre and side of the largest label square around the middle of a run; among equals, the last.</summary>
    public static (Vector2 Point, int Size) GetAveragePointAndSize(this ShapeLayout shape)
    {
        var pixels = new PixelSet(shape.PackedIndexes);
        var maxReach = Math.Min(MaxLabelReach, Math.Min(shape.W, shape.H));
        var best = (Center: 0, Reach: 0);
        foreach (var (start, end) in ShapeUtils.Runs(shape.PackedIndexes))
        {
            var center = start + (end - start) / 2;
            if (best.Reach > 0 && !pixels.HoldsRing(center, best.Reach))
            {
                continue;
            }

            var reach = 0;
            while (reach < maxReach && pixels.HoldsRing(center, reach + 1))
            {
                reach++;
            }

            if (reach >= best.Reach)
            {
                best = (center, reach);
            }
        }

        return (ShapeUtils.IndexAsVector2Point(best.Center), 2 * best.Reach);
    }

    private sealed class PixelSet
    {
        private readonly int first;
        private readonly bool[] held = [];

        public PixelSet(int[] packed)
        {
            var entries = ShapeUtils.Entries(packed).ToList();
            if (entries.Count > 0)
            {
                first = entries.Min(entry => entry.Start);
                held = new bool[entries.Max(entry => entry.End) - first + 1];
                entries.ForEach(entry => Array.Fill(held, true, entry.Start - first, entry.End - entry.Start + 1));
            }
        }

        public bool HoldsRing(int center, int reach)
        {
            foreach (var direction in Directions)
            {
                var offset = center + direction * reach - first;
                if (offset < 0 || offset >= held.Length || !held[offset])
                {
                    return false;
                }
            }

            return true;
        }
    }
}
