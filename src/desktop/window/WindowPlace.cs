using System.Globalization;
using SkiaSharp;

namespace Kestrova.Tessaly.Desktop;

/// <summary>
/// Where the window stood and how large it was, in the desktop's coordinates, kept in the data folder from one start to the next.
/// </summary>
public sealed record WindowPlace(int X, int Y, int Width, int Height)
{
    /// <summary>One line in the data folder: the left, the top, the width and the height.</summary>
    public const string FileName = "window.txt";

    /// <summary>The last place kept in the folder; none where there is none, or it does not read as one.</summary>
    public static WindowPlace? Read(string folder)
    {
        try
        {
            var numbers = File.ReadAllText(Path.Combine(folder, FileName)).Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            var values = numbers.Select(number => int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : (int?)null).ToList();
            return values is [{ } x, { } y, { } width, { } height] && width > 0 && height > 0 ? new(x, y, width, height) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps the place for the next start. A folder that cannot be written costs only that.</summary>
    public void Write(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            File.WriteAllText(path + ".new", string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height}\n"));
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("[Desktop]: The window's place could not be kept in {Path}: {Reason}", path, failure.Message);
        }
    }

    /// <summary>
    /// The place moved wholly into the usable part of the display that holds most of it, or of the first display where none holds
    /// any of it, and made no larger than that part, nor smaller than the least the window may be.
    /// </summary>
    public WindowPlace Within(IReadOnlyList<SKRectI> displays, SKSizeI least)
    {
        if (displays.Count == 0)
        {
            return this;
        }

        var self = SKRectI.Create(X, Y, Width, Height);
        var display = displays.MaxBy(area => Overlap(area, self)) is { } most && Overlap(most, self) > 0 ? most : displays[0];
        var width = Math.Clamp(Width, Math.Min(least.Width, display.Width), display.Width);
        var height = Math.Clamp(Height, Math.Min(least.Height, display.Height), display.Height);
        return new(Math.Clamp(X, display.Left, display.Right - width), Math.Clamp(Y, display.Top, display.Bottom - height), width, height);
    }

    private static long Overlap(SKRectI area, SKRectI other) =>
        SKRectI.Intersect(area, other) is { IsEmpty: false } both ? (long)both.Width * both.Height : 0;
}
