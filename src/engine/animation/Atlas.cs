/*
 * Splits the text into words line by line, once, and answers each lookup from the first line that
 * starts with the name: a whole page, a region cut from it, or null.
 */
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Cuts named images out of pages, as an atlas text describes them.</summary>
internal sealed class Atlas(string text, IReadOnlyList<Sprite> pages)
{
    private readonly string[][] lines =
        [.. text.Split('\n').Select(line => line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))];

    public Sprite? Find(string name)
    {
        if (lines.FirstOrDefault(line => line.Length > 1 && line[0] == name) is not [_, var pageName, .. var box]
            || pages.FirstOrDefault(page => page.Name == pageName || page.Name + ".png" == pageName) is not { } page)
        {
            return null;
        }

        if (box.Length == 0)
        {
            return page;
        }

        // An unreadable word becomes -1, which no position in the pattern accepts, so a box of "0
        // 0 64 x" gives null, as do three or five numbers.
        return box.Select(word => int.TryParse(word, out var number) ? number : -1).ToArray() is [>= 0, >= 0, > 0, > 0] numbers
            && page.Artwork.Image?.Subset(SKRectI.Create(numbers[0], numbers[1], numbers[2], numbers[3])) is { } region
                ? Sprite.FromImage(region, name)
                : null;
    }
}
