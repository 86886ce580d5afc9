/*
 * Checks what the engine really draws, and how its sprites are decoded, read ahead and loaded. The
 * drawing tests spawn a small scene in a headless application, take a snapshot and compare single
 * pixels, or whole areas, with colours worked out by hand. The loading tests write art into a
 * temporary folder, which the application is then given as its resource folder. Most of them share
 * one two-coloured drawing, whose halves show whether a picture is upright, tinted or replaced.
 */
using SkiaSharp;

namespace Kestrova.Engine.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// The upper half is red and the lower half blue, so one pixel from each half is enough to tell
    /// a flipped picture from an upright one.
    /// </summary>
    private const string RedOverBlue =
        """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><path d="M0 0h100v50H0z" fill="red"/><path d="M0 50h100v50H0z" fill="blue"/></svg>""";

    [Fact]
    public void World_and_canvas_share_one_order_and_sprites_stand_upright_at_any_zoom()
    {
        using var host = new HeadlessApp();
        var camera = new Camera { Size = 1 }.Spawn();
        var sprite = new SpriteRenderer(Sprite.FromSvg(RedOverBlue)).Spawn();
        new Canvas().With(new Panel(Color.White).Stretched()).Spawn();
        // Without a sorting layer the canvas, spawned last, covers the sprite. Raising the sprite
        // to layer 1 below brings it in front, which shows that both are sorted in one order.
        Assert.Equal(SKColors.White, PixelAt(host, 0, 100));

        sprite.Node.SortingLayer = 1;
        // The second size zooms in a hundredfold. The sprite still has to cover both sample
        // points, with red above the middle and blue below.
        foreach (var size in new[] { 1, 0.01f })
        {
            camera.Size = size;
            Assert.Equal((SKColors.Red, SKColors.Blue), (PixelAt(host, 0, 100), PixelAt(host, 0, -100)));
        }
    }

    [Fact]
    public void Masks_fills_tints_and_groups_change_what_shows()
    {
        using var host = new HeadlessApp();
        // The fill covers 0.3 of a turn clockwise from the top, that is 108 degrees. The point
        // (100, 100) lies at 45 degrees and is filled; (-100, 100) lies at 315 degrees and is not.
        var panel = new Panel(Color.White) { FillMethod = FillMethod.Clockwise, FillAmount = 0.3f }.Sized(1000);
        // The mask leaves a square reaching 200 to each side of the middle. The point (300, 300)
        // is inside the panel and its filled part, but outside this square, so it stays black.
        var group = new CanvasGroup().Sized(400).Having(new Mask()).With(panel);
        // The tint has no red, so it multiplies the red half to black and leaves the blue half as
        // it is. The image spans y from -700 to -500, with its halves meeting at -600.
        var image = new Image(Sprite.FromSvg(RedOverBlue)) { Color = new(0, 1, 1) }.Sized(200).At(0, -600);
        new Canvas().With(group, image).Spawn();

        Assert.Equal(SKColors.White, PixelAt(host, 100, 100));
        Assert.Equal(SKColors.Black, PixelAt(host, -100, 100));
        Assert.Equal(SKColors.Black, PixelAt(host, 300, 300));
        Assert.Equal((SKColors.Black, SKColors.Blue), (PixelAt(host, 0, -550), PixelAt(host, 0, -650)));

        group.Alpha = 0.5f;
        // White at half alpha over black gives 127.5, and the range leaves room for rounding.
        Assert.InRange(PixelAt(host, 100, 100).Red, 126, 129);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.5f)]
    [InlineData(0.2f)]
    public void A_dissolving_graphic_keeps_a_heart_as_large_as_what_is_left_of_it(float dissolve)
    {
        using var host = new HeadlessApp();
        new Canvas().With(new Panel(Color.White) { Dissolve = dissolve }.Sized(800)).Spawn();
        using var image = host.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        var scale = image.Height / Screen.Height;
        // The pixel rectangle of the 800-unit panel, which sits in the middle of the screen.
        var (left, top, side) = ((int)(image.Width / 2f - 400 * scale), (int)(image.Height / 2f - 400 * scale), (int)(800 * scale));
        var lit = 0.0;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                // Adds brightness instead of counting pixels, so a half-lit pixel on a soft edge
                // counts as half.
                lit += pixels.GetPixel(left + x, top + y).Red / 255.0;
            }
        }

        // The lit share must be what the dissolve leaves, within 0.08. For 0.9 that is between
        // 0.02 and 0.18 of the square.
        Assert.InRange(lit / (side * side), 1 - dissolve - 0.08, 1 - dissolve + 0.08);
        Assert.True(pixels.GetPixel(left + side / 2, top + side / 2).Red > 200, "The middle shows first.");
        Assert.True(pixels.GetPixel(left + 2, top + 2).Red < 60, "A corner shows last.");
    }

    /// <summary>
    /// Broken markup, an excessive width and bytes that are no picture must all end in the same
    /// exception type, so a caller has one failure to handle.
    /// </summary>
    [Theory]
    [InlineData("<svg")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"900000\" height=\"9\"/>")]
    [InlineData("\u0089PNG and then nothing")]
    public void A_damaged_or_oversized_picture_fails_its_load(string content) =>
        Assert.Throws<InvalidDataException>(() => Sprite.Decode(System.Text.Encoding.UTF8.GetBytes(content)));

    [Fact]
    public void A_drawing_cannot_pull_in_a_file_of_this_machine()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory().FullName, "private.svg");
        File.WriteAllText(file, RedOverBlue);
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><image href="{new Uri(file)}" width="9" height="9"/></svg>""";

        // Drawn while the file still exists; otherwise a picture that does pull it in would go
        // unnoticed. Pixel (4, 1) is in the upper half, where the file's art would show red.
        using var pixels = Sprite.FromSvg(svg).ToBitmap(9, 9);

        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        Assert.NotEqual(SKColors.Red, pixels.GetPixel(4, 1));
    }

    [Fact]
    public void Art_read_ahead_is_what_its_first_load_gets_and_a_damaged_file_still_fails_that_load()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var blue = RedOverBlue.Replace("red", "blue");
        File.WriteAllText(Path.Combine(folder, "early.svg"), RedOverBlue);
        File.WriteAllText(Path.Combine(folder, "damaged.svg"), "<svg");

        Sprite.Prepare(folder, "early", "damaged", "missing", "../outside");
        // Overwritten after the read-ahead, so a red pixel from "early" can come only from what
        // Prepare had read. "late" was not prepared and shows the blue now on disk.
        File.WriteAllText(Path.Combine(folder, "early.svg"), blue);
        File.WriteAllText(Path.Combine(folder, "late.svg"), blue);

        using var host = new HeadlessApp(options => options with { ResourceFolder = folder });
        using (var early = Sprite.Load("early").ToBitmap(10, 10))
        using (var late = Sprite.Load("late").ToBitmap(10, 10))
        {
            Assert.Equal((SKColors.Red, SKColors.Blue), (early.GetPixel(5, 2), late.GetPixel(5, 2)));
        }

        Assert.Throws<InvalidDataException>(() => Sprite.Load("damaged"));
        // Asked for twice, because the first failure must not leave something behind that lets a
        // second load succeed.
        Assert.Throws<InvalidDataException>(() => Sprite.Load("damaged"));
        Assert.Null(Sprite.Find("missing"));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Art_wanted_soon_comes_at_once_when_it_has_been_read_and_otherwise_later_on_the_main_thread()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, "read.svg"), RedOverBlue);
        File.WriteAllText(Path.Combine(folder, "unread.svg"), RedOverBlue);
        Sprite.Prepare(folder, "read");

        using var host = new HeadlessApp(options => options with { ResourceFolder = folder });
        var main = Environment.CurrentManagedThreadId;
        var taken = new List<(string Name, int Thread)>();
        Sprite.LoadSoon("unread", sprite => taken.Add((sprite.Name, Environment.CurrentManagedThreadId)));
        Sprite.LoadSoon("read", sprite => taken.Add((sprite.Name, Environment.CurrentManagedThreadId)));
        // "unread" was asked for first, yet just "read" has arrived: its callback ran inside
        // LoadSoon, while the other one waits for a later frame.
        Assert.Equal([("read", main)], taken);

        host.Until(() => taken.Count == 2, 10, "the unread sprite");
        Assert.Equal(("unread", main), taken[1]);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_large_drawing_drawn_in_bands_matches_the_same_drawing_in_one_piece_but_for_edge_smoothing()
    {
        // Soft edges, a gradient and a slope cross every band's edge.
        const string Painting =
            """<svg xmlns="http://www.w3.org/2000/svg" width="54" height="117"><defs><linearGradient id="g" x1="0" y1="0" x2="0.3" y2="1"><stop offset="0" stop-color="#f4c"/><stop offset="1" stop-color="#2ad"/></linearGradient></defs><rect width="54" height="117" fill="url(#g)"/><circle cx="27" cy="58" r="21.3" fill="#fe6" fill-opacity="0.7"/><path d="M0 117L54 3" stroke="#123" stroke-width="1.7"/></svg>""";
        using var host = new HeadlessApp();
        var sprite = Sprite.FromSvg(Painting);
        new Canvas().With(new Image(sprite).Stretched()).Spawn();

        using var shot = SKBitmap.FromImage(host.Snapshot());
        // Drawn in one piece at the snapshot's own pixel size, so both pictures can be compared
        // pixel by pixel.
        using var whole = sprite.ToBitmap(shot.Width, shot.Height);
        var unlike = Enumerable.Range(0, shot.Height)
            .Sum(y => Enumerable.Range(0, shot.Width).Count(x => Distance(shot.GetPixel(x, y), whole.GetPixel(x, y)) > 3));
        // At most one pixel in 200 may differ by more than 3 steps in some channel.
        Assert.InRange(unlike, 0, shot.Width * shot.Height / 200);
    }

    /// <summary>
    /// The largest difference in a single channel. The bytes are subtracted as ints, so a negative
    /// result is possible and Abs is needed.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);

    /// <summary>The colour at an offset from the middle of the screen.</summary>
    private static SKColor PixelAt(HeadlessApp host, float x, float y)
    {
        using var image = host.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        var scale = image.Height / Screen.Height;
        // Bitmap rows count downwards, so y is subtracted to make positive offsets point up.
        return pixels.GetPixel((int)(image.Width / 2f + x * scale), (int)(image.Height / 2f - y * scale));
    }
}
