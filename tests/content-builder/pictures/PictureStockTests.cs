/*
 * Opens the catalogues, picture bundles and animated covers from the content folder and checks
 * that the game can play, price and show them. These tests build nothing themselves, so the
 * content has to be built before they run. Puzzles is loaded once and shared, and Open unpacks the
 * shapes and art of one puzzle from its bundle whenever a test needs them. The order of the
 * puzzles in the catalogue matters, since the tests on the tutorial and on difficulty go by it.
 */
using System.IO.Compression;
using Kestrova.Engine;
using Kestrova.Tessaly.ContentBuilder.Pictures;
using Kestrova.Tessaly.Models;
using Kestrova.Tessaly.Scenes.Gameplay;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Tests;

/// <summary>Holds the pictures that the build has just made against what the game relies on.</summary>
public sealed class PictureStockTests
{
    private const int Size = ShapeLayout.TextureSize;

    /// <summary>
    /// Must stay above Puzzles: static fields are set in the order of the text, and loading the
    /// puzzles already uses this path.
    /// </summary>
    private static readonly string Server = Path.Combine(AppContext.BaseDirectory, "../../../content/server");
    private static readonly IReadOnlyList<PicturePuzzle> Puzzles = Catalogue<PicturePuzzlesWrapper>("pictures").Puzzles;

    [Fact]
    public void Every_picture_can_be_played_to_its_end() =>
        Assert.All(Puzzles, puzzle =>
        {
            // Every pixel of the texture gets a mark when a shape claims it. A second claim fails
            // inside the loop and a pixel without a mark fails after it, so the shapes must cover
            // the picture exactly once.
            var (shapes, art) = Open(puzzle);
            var owners = new byte[Size * Size];
            foreach (var (start, end) in shapes.SelectMany(shape => ShapeUtils.Runs(shape.PackedIndexes)))
            {
                // The end of a run is inclusive, hence the + 1 in the slices. A run may not pass
                // from one row into the next.
                Assert.True(start / Size == end / Size && !owners.AsSpan(start..(end + 1)).Contains((byte)1));
                owners.AsSpan(start..(end + 1)).Fill(1);
            }

            Assert.False(owners.Contains((byte)0), "A pixel belongs to no shape.");
            Assert.Distinct(shapes.Select(shape => shape.Id()));
            // The last goal of the streak must be within reach, so it may not ask for more points
            // than there are shapes.
            Assert.InRange(puzzle.Streak[^1].Points, 1, shapes.Length);
            // Outlines pair with shapes by position. The number's place must lie inside the drawn
            // outline as well as inside the pixels, because the curves do not follow the pixels
            // exactly.
            Assert.All(shapes.Zip(art.Outlines), pair =>
            {
                using var outline = SKPath.ParseSvgPathData(pair.Second);
                var label = ShapeUtils.IndexAsVector2Point(pair.First.InscribedSquareIndex);
                Assert.InRange(pair.First.InscribedSquareSize, 10, Size);
                Assert.True(outline.Contains(label.X + 0.47f, label.Y + 0.53f));
            });
        });

    [Fact]
    public void The_first_picture_suits_the_tutorial()
    {
        var shapes = Open(Puzzles[0]).Shapes;

        Assert.Equal(["LondonGirl2", "LondonGirl3"], Puzzles.Take(2).Select(puzzle => puzzle.Id));
        // Same compares references, so the first shape itself has to be the largest. MaxBy returns
        // the first of several equals, so a tie with a later shape passes too.
        Assert.Same(shapes[0], shapes.MaxBy(shape => shape.FilledPixelsCount));
        // The count includes the first shape itself, so two to four others share its colour.
        Assert.InRange(shapes.Count(shape => shape.OriginColor == shapes[0].OriginColor), 3, 5);
    }

    [Fact]
    public void Levels_grow_in_shapes_and_in_colours()
    {
        // Pictures of the first one's type are averaged by the dozen, in catalogue order, so a
        // single picture may be simpler than the one before it as long as its dozen is not. The
        // last group may hold fewer than 12.
        var stages = Puzzles.Where(puzzle => puzzle.Type == Puzzles[0].Type).Select(puzzle => Open(puzzle).Shapes).Chunk(12).ToList();
        var shapes = stages.ConvertAll(stage => stage.Average(level => level.Length));
        var colours = stages.ConvertAll(stage => stage.Average(ColourCount));

        Assert.InRange(ColourCount(stages[0][0]), 5, 7);
        Assert.All(stages.SelectMany(stage => stage), level => Assert.InRange(ColourCount(level), 5, 25));
        // A list that equals its sorted self never falls. Two stages with the same average pass.
        Assert.Equal(shapes.Order(), shapes);
        Assert.Equal(colours.Order(), colours);

        static int ColourCount(ShapeLayout[] level) => level.DistinctBy(shape => shape.OriginColor).Count();
    }

    [Fact]
    public void The_game_can_read_the_catalogue_and_find_its_texts_and_prices()
    {
        // ToDictionary throws on a repeated key, so this also checks that book ids, and the text
        // keys below, occur once.
        var books = Catalogue<BooksWrapper>("books").Books.ToDictionary(book => book.Id);
        var texts = Catalogue<List<L10nString>>("dictionary.pictures").ToDictionary(text => text.Key, text => text.TextDefault);

        // Looking up a key that is missing throws, so both texts must exist as well as differ.
        Assert.All(Puzzles, puzzle => Assert.NotEqual(texts[puzzle.TitleKey], texts[puzzle.DescriptionKey]));
        Assert.All(Puzzles.Where(puzzle => puzzle.IsSkippable), puzzle =>
            Assert.Equal(books[puzzle.Book!].PuzzlesGoldCost, puzzle.GoldCost));
        Assert.All(Puzzles.Where(puzzle => puzzle.IsStressTime), puzzle => Assert.InRange(puzzle.StressValue, 60_000, 3_599_000));
        Assert.All(Puzzles.Where(puzzle => puzzle.WinReward is not null), puzzle =>
            Assert.Equal(puzzle.Reward!.Stars, puzzle.WinReward!.Stars));
    }

    [Theory]
    [InlineData("Tulips")]
    [InlineData("Lanterns")]
    [InlineData("Hummingbird")]
    public void An_animated_cover_moves_in_the_engine(string id)
    {
        using var app = new HeadlessApp();
        using var zip = ZipFile.OpenRead($"{Server}/pictures/animations/{id}.zip");
        // The query is lazy: a page is decoded only when the atlas asks for it, so the zip must
        // still be open then.
        var pages = zip.Entries.Where(entry => entry.Name.EndsWith(".png")).Select(entry => Sprite.Decode(Read(entry), entry.Name));
        var data = SkeletonData.FromAtlas(Text("skeleton.json"), Text("atlas.txt"), pages);
        var cover = new Skeleton(data);
        new Canvas().With(cover.Sized(1000, 1000)).Spawn();
        cover.Play(data.Animations[0], loop: true);

        // The arguments are evaluated from left to right on the same running app, so the second
        // frame is taken 1.3 seconds after the first, not 1.3 seconds after the start.
        Assert.NotEqual(FrameAfter(0.1), FrameAfter(1.3));

        string Text(string name) => System.Text.Encoding.UTF8.GetString(Read(zip.GetEntry(name)!));

        byte[] FrameAfter(double seconds)
        {
            app.Wait(seconds);
            using var frame = app.Snapshot();
            return frame.Encode().ToArray();
        }
    }

    private static T Catalogue<T>(string name) => Json.FromJsonUnsafe<T>(File.ReadAllText($"{Server}/catalogue/{name}.json"));

    private static Picture Open(PicturePuzzle puzzle)
    {
        // Bundles are named in lower case, unlike the ids of the catalogue, which matters on a
        // file system that tells case apart.
        using var zip = ZipFile.OpenRead($"{Server}/pictures/bundles/{puzzle.Id.ToLowerInvariant()}.android-bundle");
        return new Picture(
            Json.FromJsonUnsafe<ShapesWrapper>(Read(zip.GetEntry(ShapesWrapper.EntryName)!)).Shapes,
            Json.FromJsonUnsafe<PictureArt>(Read(zip.GetEntry(PictureArt.EntryName)!)));
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        // Length is the unpacked size. A single Read from a compressed stream may return less than
        // asked, so ReadExactly goes on until the array is full and throws if the entry ends
        // early.
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
