using Kestrova.Tessaly.Desktop;
using SkiaSharp;

namespace Kestrova.Tessaly.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    private static readonly SKSizeI Least = new(240, 480);

    // A main display with a panel along its top, and a second one to its right, less tall.
    private static readonly SKRectI[] Displays = [SKRectI.Create(0, 30, 1920, 1050), SKRectI.Create(1920, 0, 1280, 1024)];

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_place_comes_back_as_it_was_kept_and_a_damaged_or_missing_file_gives_none()
    {
        Assert.Null(WindowPlace.Read(folder));
        new WindowPlace(-12, 40, 500, 1000).Write(folder);
        Assert.Equal(new WindowPlace(-12, 40, 500, 1000), WindowPlace.Read(folder));

        foreach (var damaged in (string[])["", "10 20 300", "10 20 x 400", "10 20 0 400", "10 20 300 400 9", "\0\0\0"])
        {
            File.WriteAllText(Path.Combine(folder, WindowPlace.FileName), damaged);
            Assert.Null(WindowPlace.Read(folder));
        }
    }

    [Theory]
    [InlineData(100, 60, 540, 900, 100, 60, 540, 900)] // wholly on the main display: as it was
    [InlineData(2000, 10, 500, 900, 2000, 10, 500, 900)] // wholly on the second
    [InlineData(5000, 3000, 540, 900, 1380, 180, 540, 900)] // on a display that is no longer there: into the main one, at the nearest corner
    [InlineData(-300, -200, 540, 900, 0, 30, 540, 900)] // half off the top left: pulled in
    [InlineData(1700, 100, 540, 900, 1920, 100, 540, 900)] // more on the second than on the main: onto the second
    [InlineData(1500, 100, 540, 900, 1380, 100, 540, 900)] // more on the main: into the main
    [InlineData(100, 0, 600, 2400, 100, 30, 600, 1050)] // taller than the display: as tall as its usable part
    [InlineData(2500, 100, 100, 200, 2500, 100, 240, 480)] // smaller than the window may be: the least
    public void A_kept_place_opens_wholly_within_the_display_that_holds_most_of_it(
        int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight) =>
        Assert.Equal(new WindowPlace(toX, toY, toWidth, toHeight), new WindowPlace(x, y, width, height).Within(Displays, Least));
}
