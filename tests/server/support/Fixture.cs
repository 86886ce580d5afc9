/*
 * Writes a complete content folder for the test servers: the economy files are copied from the
 * built content, while pictures, books, chapters and one cover are made up here. Folder hands out
 * one shared copy, written on first use. WriteTo makes a further copy for a test that wants to
 * alter a file, so the shared one stays as it was. Pictures name their books by id, so those two
 * builders must agree.
 */
using SkiaSharp;

namespace Kestrova.Tessaly.Server.Tests;

/// <summary>A small catalogue beside the real economy.</summary>
internal static class Fixture
{
    /// <summary>
    /// Pictures P1 to P12 are made from this, so a test can ask TestServer.NewGuest for level 12 at
    /// most; there is no P13 to finish.
    /// </summary>
    public const int Levels = 12;

    public static readonly string BuiltContent = new ServerOptions { DataFolder = "" }.ContentFolder;

    /// <summary>
    /// Lazy runs WriteTo once even when tests on several threads ask together; the others wait, so
    /// none reads a half-written folder.
    /// </summary>
    private static readonly Lazy<string> SharedFolder = new(() => WriteTo(Path.Combine(AppContext.BaseDirectory, "fixture")));

    public static string Folder => SharedFolder.Value;

    public static string WriteTo(string folder)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(BuiltContent, "economy")))
        {
            Write($"economy/{Path.GetFileName(file)}", File.ReadAllBytes(file));
        }

        Write("version.txt", "7"u8.ToArray());
        Write("catalogue/pictures.json", new PicturePuzzlesWrapper { Puzzles = Pictures() }.AsJson());
        Write("catalogue/books.json", Books().AsJson());
        Write("catalogue/chapters.json", Story().AsJson());
        Write("catalogue/story.json", """{"towns":{"data":[{"town_key":"london","town_default":"London"}]}}"""u8.ToArray());
        Write("catalogue/dictionary.story.json", """[{"key":"chapter.1","default":"The Letter"}]"""u8.ToArray());
        Write("story/bundles/scene_1.android-bundle", [1, 2, 3, 4, 5]);

        using var cover = new SKBitmap(200, 100);
        cover.Erase(SKColors.Teal);
        Write("pictures/covers/P1.png", cover.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        return folder;

        // Creates the parent folders first, since WriteAllBytes does not. A file of the same name
        // is overwritten, so a folder left by an earlier run can be reused, though files with
        // other names stay in it.
        void Write(string name, byte[] bytes)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    private static PicturePuzzle[] Pictures()
    {
        var plain = new PicturePuzzle
        {
            Type = PicturePuzzle.PlotType,
            Book = "england",
            EnergyCost = 10,
            SkipGoldCost = 30,
            ChangeGoldCost = 5,
            SafeGold = 50,
            Reward = new Reward { Stars = 1, Gold = 40 },
            Streak = [new() { Points = 10, Gold = 2 }, new() { Points = 20, Gold = 5 }],
            StreakReward = [2, 3, 5],
        };
        // Keeps whatever it does not name, such as SkipGoldCost 30 and SafeGold 50. The copy is
        // shallow, so plain and gallery share their streak collections and Reward.
        var gallery = plain with { Type = PicturePuzzle.SkippableType, Book = "animals", EnergyCost = 0, GoldCost = 80 };
        return
        [
            .. Enumerable.Range(1, Levels).Select(level => plain with { Id = $"P{level}" }),
            .. new[] { "Owl", "Sphinx", "Hummingbird", "Cottage" }.Select(id => gallery with { Id = id }),
            gallery with
            {
                Id = "Lives",
                StressType = PicturePuzzle.StressLivesType,
                StressAppend = 3,
                StressAppendCost = 40,
                WinReward = new Reward { Stars = 1, Gold = 90 },
            },
            gallery with { Id = "Special", SpecialTime = 60_000, SpecialReward = new Reward { Fills = 2 } },
            gallery with { Id = "Vip", Type = PicturePuzzle.SubscriptionType, GoldCost = 0 },
            gallery with { Id = "Dragon", Book = "fantasy", GoldCost = 0 },
        ];
    }

    /// <summary>
    /// These ids must match the Book values in Pictures: P1 to P12 are in england, Dragon is in
    /// fantasy and the rest are in animals.
    /// </summary>
    private static BooksWrapper Books() => new()
    {
        Books =
        [
            new() { Id = "england", Type = Book.StoryKey, Streaks = [new() { Threshold = 2, Reward = new Reward { Zooms = 2 } }] },
            new() { Id = "animals", Type = Book.StoryKey },
            new() { Id = "fantasy", Type = Book.PremiumKey },
        ],
    };

    private static Plot Story()
    {
        // Scene_1 names Scene_1.1 in SplitScenes, so both belong in this list. Only C1 is given
        // scenes; C2 to C5 leave them unset.
        Scene[] scenes =
        [
            new() { Id = "Scene_1", ActionEnergy = 15, SkipGoldCost = 25, SplitActionGold = 30, SplitScenes = ["Scene_1.1"] },
            new() { Id = "Scene_1.1" },
        ];
        return new Plot
        {
            Chapters =
            [
                new() { Id = "One", CutScenes = [CutScene(1) with { Scenes = scenes }, CutScene(2), CutScene(3), CutScene(4)] },
                new() { Id = "Two", UnlockKeys = 3, CutScenes = [CutScene(5)] },
                new() { Id = "Soon", Fake = true },
            ],
        };

        static CutScene CutScene(int number) => new() { Id = $"C{number}", UnlockStars = 1, SafeGold = 10 };
    }
}
