/*
 * Feeds drawings written as SVG or as sketches through the picture builder, and checks the shapes
 * and outlines cut from them and the line and reason given for a wrong source. The first tests
 * call the reader and Picture.Cut directly, while the others go through the plan of a step, as
 * PictureStep and PictureCatalogueStep run on a SourceTree. The catalogue is checked while it is
 * planned, so no job is run for it.
 */
using Kestrova.Tessaly.ContentBuilder.PictureCatalogue;
using Kestrova.Tessaly.ContentBuilder.Pictures;
using Kestrova.Tessaly.Scenes.Gameplay;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Tests;

public sealed class PictureSourceTests
{
    /// <summary>
    /// Only red has a ramp, and of two colours, so red1 and red2 are known while blue1 and red3 are
    /// mistakes that the cases below rely on.
    /// </summary>
    private static readonly SourceFile Colours = new("pictures/library/colours.sketch", "ramp red #FF0000 #800000");

    [Fact]
    public void An_svg_is_cut_into_its_connected_areas_without_slivers_or_white()
    {
        var file = new SourceFile("pictures/Flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
              <rect width="128" height="128" fill="white"/>
              <rect width="32" height="16" fill="red"/>
              <circle cx="90" cy="90" r="20" fill="red"/>
              <rect x="20" y="60" width="0.4" height="40" fill="blue"/>
            </svg>
            """);

        var shapes = Picture.Cut(SvgReader.Read(file), file).Shapes;

        // The ground, the disc and the rectangle remain. The two red areas do not touch, so they
        // count as two shapes, and the blue strip is too thin to become one.
        Assert.Equal(3, shapes.Length);
        Assert.NotEqual(new ShapeColor(1, 1, 1), shapes[0].OriginColor);
        // The 128 units of the view box are stretched to 2048 pixels, 16 for each. The rectangle
        // of 32 by 16 thus covers 512 by 256 pixels, and the rect holds those sizes less one. Its
        // y counts from the bottom: 2048 - 256 = 1792.
        Assert.Equal((new PixelRect(0, 1792, 511, 255), new ShapeColor(1, 0, 0)), (shapes[2].Rect, shapes[2].OriginColor));
    }

    [Fact]
    public void A_disc_is_outlined_by_a_few_curves_that_hide_the_pixel_steps()
    {
        var file = new SourceFile("pictures/Sun.sketch", "red1 all; red2 disc 50 50 25");

        var outline = Picture.Cut(Sketch.Read(file, [Colours]).ToDrawing(), file).Art.Outlines[1];

        using var path = SKPath.ParseSvgPathData(outline);
        using var measure = new SKPathMeasure(path);
        // Following the pixel steps would take far more than 40 verbs, so the upper bound shows
        // that curves were fitted.
        Assert.InRange(path.VerbCount, 8, 40);
        // Sketch coordinates run to 100, so the radius of 25 is 512 pixels and the centre lies at
        // 1024. The outline is sampled at every pixel of its length and may stray by one pixel.
        Assert.All(Enumerable.Range(0, (int)measure.Length), along =>
            Assert.InRange(SKPoint.Distance(measure.GetPosition(along), new SKPoint(1024, 1024)), 511, 513));
    }

    [Fact]
    public void The_same_source_gives_the_same_bytes()
    {
        const string sketch = "red12 all | facets 20; moving sway 50 50 4 { scatter 3 20 20 60 60 { red2 disc 0 0 4..9 } }";

        // Facets, scattered copies and the range 4..9 leave the builder a choice, which has to
        // come out alike in both builds. Arrays compare by reference, hence the comparison by
        // content.
        Assert.Equal(Build("Dice.sketch", sketch).Files, Build("Dice.sketch", sketch).Files, (a, b) =>
            a.Bytes.SequenceEqual(b.Bytes));
    }

    [Theory]
    [InlineData("A.sketch", "red1 all\nblue1 disc 5 5 5", 2, "\"blue1\"")]
    [InlineData("A.sketch", "red1 all\n\nred3 disc 5 5 5", 3, "\"red3\"")]
    [InlineData("A.sketch", "red1 all\nred2 disc 5 5", 2, "missing")]
    [InlineData("A.sketch", "red1 all\nred2 all | dots 3", 2, "\"dots\"")]
    [InlineData("A.sketch", "red1 all\nspin 3 {\nred2 all", 2, "never closed")]
    [InlineData("A.sketch", "def echoing { echoing }\nechoing", 1, "itself")]
    [InlineData("A.sketch", "red1 disc 50 50 20", 1, "bare")]
    [InlineData("A.sketch", "red12 all | checks 2 2", 1, "2500 shapes")]
    [InlineData("A.svg", "<svg>\n<rect>\n</svg>", 3, "rect")]
    [InlineData("A.svg", "<svg>\n<linearGradient/></svg>", 2, "flat")]
    public void A_wrong_drawing_is_named_with_its_line_and_the_reason(string name, string text, int line, string reason)
    {
        var error = Assert.Throws<ContentException>(() => Build(name, text)).Error;

        Assert.Equal(($"pictures/{name}", line), (error.File, error.Line));
        Assert.Contains(reason, error.Reason);
    }

    /// <summary>
    /// The ids "fox" and "Fox" count as the same although their case differs. Hare has no sketch
    /// among the sources, and a misspelt key is refused instead of being passed over.
    /// </summary>
    [Theory]
    [InlineData("{ id: fox, book: animals, tier: small, title: T, about: A }", "twice")]
    [InlineData("{ id: Hare, book: animals, tier: small, title: T, about: A }", "Hare.sketch")]
    [InlineData("{ id: Owl, book: birds, tier: small, title: T, about: A }", "\"birds\"")]
    [InlineData("{ id: Owl, book: animals, tier: small, tilte: T, about: A }", "tilte")]
    public void A_wrong_catalogue_entry_is_named_with_its_line_and_the_reason(string entry, string reason)
    {
        var catalogue = new SourceFile("pictures/catalogue.yaml", $$"""
            tiers: { small: { energy: 5 } }
            books: [{ id: animals, presents: { 1: { gold: 5 } } }]
            levels:
              - { id: Fox, book: animals, tier: small, title: T, about: A }
              - {{entry}}
            """);
        var sources = new SourceTree([catalogue, new("pictures/Fox.sketch", ""), new("pictures/Owl.sketch", "")]);

        var error = Assert.Throws<ContentException>(() => new PictureCatalogueStep().Plan(sources)).Error;

        Assert.Equal(5, error.Line);
        Assert.Contains(reason, error.Reason);
    }

    private static JobOutput Build(string name, string text)
    {
        var output = new JobOutput();
        new PictureStep().Plan(new SourceTree([Colours, new($"pictures/{name}", text)])).Single().Run(output);
        return output;
    }
}
