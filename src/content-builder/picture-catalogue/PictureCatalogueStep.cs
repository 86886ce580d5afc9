/*
 * Turns the YAML catalogue of pictures and books into three JSON files for the server. Plan reads
 * and checks the catalogue at once, so a bad entry throws before any job exists, and returns a
 * single job that writes the files later. Describing a picture relies on Check having proved that
 * its book and tier exist. Pictures name their texts by key only, and the same two helpers supply
 * the keys of the dictionary.
 */
using Kestrova.Tessaly.ContentBuilder.Pictures;
using Newtonsoft.Json;

namespace Kestrova.Tessaly.ContentBuilder.PictureCatalogue;

/// <summary>Writes the server's lists of pictures and books, and the texts that they name.</summary>
public sealed class PictureCatalogueStep() : ContentStep("content-builder/picture-catalogue")
{
    private const string Output = OutputTree.Server + "catalogue/";
    private const int MillisecondsPerSecond = 1000;

    /// <summary>
    /// Nulls vanish from the output, which is how Describe leaves out fields that do not apply,
    /// such as stressType.
    /// </summary>
    private static readonly JsonSerializerSettings Wire = new() { NullValueHandling = NullValueHandling.Ignore };

    public override IEnumerable<Job> Plan(SourceTree sources)
    {
        var file = sources.Get("pictures/catalogue.yaml");
        var catalogue = Yaml.Read<CatalogueSource>(file);
        Check(catalogue, file, [.. PictureStep.Pictures(sources)]);
        return [new Job(file.Path, [file], output => Write(catalogue, output))];
    }

    private static void Check(CatalogueSource catalogue, SourceFile file, List<SourceFile> drawings)
    {
        // Bundles are named in lower case, so ids may not differ by case alone.
        var ids = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var picture in catalogue.Levels.Concat(catalogue.Gallery))
        {
            Require(ids.Add(picture.Id), picture, $"The id \"{picture.Id}\" is used twice.");
            Require(drawings.Exists(d => d.Name == picture.Id), picture, $"No {picture.Id}.sketch or .svg exists.");
            // Describe looks up the book with First and the tier by its key. Both would throw
            // without pointing at the entry, so the two checks come here.
            Require(catalogue.Books.Exists(book => book.Id == picture.Book), picture, $"There is no book \"{picture.Book}\".");
            Require(catalogue.Tiers.ContainsKey(picture.Tier), picture, $"There is no tier \"{picture.Tier}\".");
            Require(picture is { Title: not "", About: not "" }, picture, "A picture needs a title and an about.");
            Require(picture.Lives is null || picture.Seconds is null, picture, "A picture has lives or a clock, not both.");
        }

        foreach (var book in catalogue.Books)
        {
            Require(catalogue.Books.First(other => other.Id == book.Id) == book, book, $"The id \"{book.Id}\" is used twice.");
            // Must come before the next check, since Last throws on an empty collection.
            Require(book.Presents.Count is >= 1 and <= 3, book, "A book has one to three presents.");
            // A present's key is a number of pictures: with 12 pictures in the book, a last key of
            // 12 passes and 13 fails.
            Require(book.Presents.Keys.Last() <= CountPictures(catalogue, book), book, "The last present is out of reach.");
        }

        // Needs ids complete, as it checks the other direction: each drawing must be listed too.
        // The error goes to the drawing, because the catalogue has no line for it.
        if (drawings.Find(drawing => !ids.Contains(drawing.Name)) is { } unlisted)
        {
            throw unlisted.Error(1, $"The picture is not listed in {file.Path}.");
        }

        void Require(bool holds, YamlEntry entry, string reason)
        {
            if (!holds)
            {
                throw file.Error(entry.Line, reason);
            }
        }
    }

    private static void Write(CatalogueSource catalogue, JobOutput output)
    {
        var pictures = catalogue.Levels.Select(level => Describe(catalogue, level, "plot"))
            .Concat(catalogue.Gallery.Select(entry => Describe(catalogue, entry, entry.Subscription ? "subscription" : "skippable")));
        // Gives two texts for each picture. They are serialized as a bare list, without the
        // wrapper object that the other two files get.
        var texts = catalogue.Levels.Concat(catalogue.Gallery).SelectMany(picture => new[]
        {
            new { key = TitleKey(picture), @default = picture.Title },
            new { key = DescriptionKey(picture), @default = picture.About },
        });
        var books = catalogue.Books.Select(book => Describe(catalogue, book));
        output.Write(Output + "pictures.json", JsonConvert.SerializeObject(new { pictures }, Wire));
        output.Write(Output + "books.json", JsonConvert.SerializeObject(new { books }, Wire));
        output.Write(Output + "dictionary.pictures.json", JsonConvert.SerializeObject(texts, Wire));
    }

    private static object Describe(CatalogueSource catalogue, PictureEntry picture, string type)
    {
        var tier = catalogue.Tiers[picture.Tier];
        // Check rules out lives together with seconds, so the order of the first two cases does
        // not matter. The unit scales both the limit and its extension: 90 seconds become 90000, 3
        // lives stay 3. Without a limit both values are written as 0, while the null type is left
        // out.
        var (stressType, limit, extension, unit) = picture switch
        {
            { Lives: { } lives } => ("lives", lives, catalogue.ExtraLives, 1),
            { Seconds: { } seconds } => ("time", seconds, catalogue.ExtraSeconds, MillisecondsPerSecond),
            _ => (default(string), 0, new Extension(), 0),
        };
        // Only skippable pictures carry their book's Gold as goldCost; the others get 0. A null
        // BonusSeconds times 1000 is null, so specialTime disappears together with specialReward.
        // Without a limit there is no winReward either.
        return new
        {
            id = picture.Id,
            titleKey = TitleKey(picture),
            descriptionKey = DescriptionKey(picture),
            type,
            book = picture.Book,
            goldCost = type == "skippable" ? catalogue.Books.First(book => book.Id == picture.Book).Gold : 0,
            energyCost = tier.Energy,
            safeGold = tier.SafeGold,
            streak = tier.Streak.Select(step => new { points = step.Key, gold = step.Value }),
            streakReward = tier.StreakLadder,
            stressType,
            stressValue = limit * unit,
            stressAppend = extension.Amount * unit,
            stressAppendCost = extension.Gold,
            specialTime = picture.BonusSeconds * MillisecondsPerSecond,
            specialReward = picture.BonusSeconds is null ? null : tier.Bonus,
            reward = tier.Reward,
            winReward = stressType is null ? null : tier.WinReward,
        };
    }

    private static object Describe(CatalogueSource catalogue, BookEntry book) =>
        new
        {
            id = book.Id,
            type = book.Premium ? "premium" : "story",
            progressLevel = book.Level,
            puzzlesCount = CountPictures(catalogue, book),
            puzzlesGoldCost = book.Gold,
            streak = book.Presents.Select(step => new { id = $"{book.Id}-{step.Key}", count = step.Key, reward = step.Value }),
        };

    /// <summary>
    /// Counts levels and gallery together. Check measures the last present against this same
    /// number, which is also published as puzzlesCount.
    /// </summary>
    private static int CountPictures(CatalogueSource catalogue, BookEntry book) =>
        catalogue.Levels.Concat(catalogue.Gallery).Count(picture => picture.Book == book.Id);

    /// <summary>
    /// Serves both the picture's entry and the dictionary, so that the two keep matching.
    /// </summary>
    private static string TitleKey(PictureEntry picture) => $"picture.{picture.Id}.title";

    private static string DescriptionKey(PictureEntry picture) => $"picture.{picture.Id}.description";
}
