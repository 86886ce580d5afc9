using System.Numerics;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>Reads packed runs and converts between pixel indexes and grid points.</summary>
public static class ShapeUtils
{
    /// <summary>The inclusive runs, which are all that is drawn and hit. An entry without a partner is left out.</summary>
    public static IEnumerable<(int Start, int End)> Runs(int[] packed) =>
        Entries(packed).Where(entry => !entry.IsLone).Select(entry => (entry.Start, entry.End));

    /// <summary>Every pixel index, entries without a partner included.</summary>
    public static List<int> Unpack(int[] packed)
    {
        var pixels = new List<int>();
        foreach (var (start, end, _) in Entries(packed))
        {
            pixels.AddRange(Enumerable.Range(start, end - start + 1));
        }

        return pixels;
    }

    public static (int X, int Y) IndexAsVector2IntPoint(int index) =>
        (index % ShapeLayout.TextureSize, index / ShapeLayout.TextureSize);

    public static Vector2 IndexAsVector2Point(int index)
    {
        var (x, y) = IndexAsVector2IntPoint(index);
        return new Vector2(x, y);
    }

    public static int PointAsIndex(Vector2 point) => (int)point.X + (int)point.Y * ShapeLayout.TextureSize;

    internal static IEnumerable<(int Start, int End, bool IsLone)> Entries(int[] packed)
    {
        for (var i = 0; i < packed.Length; i++)
        {
            var start = packed[i];
            if (start != ShapeLayout.Separator)
            {
                var isLone = ++i == packed.Length || packed[i] == ShapeLayout.Separator;
                yield return (start, isLone ? start : packed[i], isLone);
            }
        }
    }
}
