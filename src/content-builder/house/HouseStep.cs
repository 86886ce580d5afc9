/*
 * Plans a single job that draws the house from economy/house.yaml and the .draw files. HouseStock
 * says which objects, styles and artifacts need pictures, PatternBook holds the drawings, and
 * Draughtsman turns them into SVG. Each decor gets a style kit, then a picture and a preview per
 * style; artifacts get bundles too, while the book's own pictures are written as bare SVG
 * resources.
 */
using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.House;

/// <summary>
/// Draws every decor and artifact that the economy lists into a bundle of its own, and the house's packaged pictures.
/// </summary>
public sealed class HouseStep() : ContentStep("content-builder/house", "models")
{
    private const string BundleFile = "house/bundles/{0}.android-bundle";

    public override IEnumerable<Job> Plan(SourceTree sources)
    {
        // Without a .draw file there is no job, and the economy file is then not asked for, so its
        // absence is no error.
        if (sources.Under("house", ".draw") is [_, ..] files)
        {
            var economy = sources.Get("economy/house.yaml");
            yield return new Job("house", [economy, .. files], output => Build(economy, PatternBook.Read(files), output));
        }
    }

    private static void Build(SourceFile economy, PatternBook book, JobOutput output)
    {
        var stock = HouseStock.Read(economy);
        foreach (var (area, objectId) in stock.Objects)
        {
            var drawing = Require(objectId);
            var decor = new InnerDecor { AreaId = area, ObjectId = objectId };
            // The kit's path is asked for before the decor has an Id, since one kit serves all
            // styles of the object.
            Bundle(HousePaths.DecorStyleKit(decor), Draughtsman.Kit(book, drawing, stock.Styles));
            foreach (var style in stock.StylesOf(objectId))
            {
                decor = decor with { Id = objectId + style };
                Bundle(HousePaths.Decor(decor), Draughtsman.Whole(book, drawing, style));
                Bundle(HousePaths.DecorPreview(decor), Draughtsman.Preview(book, drawing, style));
                Companion(HousePaths.DecorSecond(decor), objectId + "Second", style);
                Companion(HousePaths.DecorMask(decor), objectId + "Mask", style);
            }
        }

        foreach (var id in stock.Artifacts)
        {
            var svg = Draughtsman.Whole(book, Require(id));
            Bundle(HousePaths.Artifact(id, isBig: true), svg);
            Bundle(HousePaths.Artifact(id, isBig: false), svg);
        }

        foreach (var picture in book.Pictures)
        {
            output.Write($"{OutputTree.Resources}house/{picture.Name}.svg", Draughtsman.Whole(book, picture));
        }

        // A listed object or artifact without a drawing stops the build, unlike a missing
        // companion, which is skipped.
        Pattern Require(string name) => book.Find(name) ?? throw economy.Error(1, $"content/house has no drawing of {name}.");

        void Companion(string path, string name, string style)
        {
            if (book.Find(name) is { } pattern)
            {
                Bundle(path, Draughtsman.Whole(book, pattern, style));
            }
        }

        void Bundle(string path, string svg)
        {
            // The path is lowercased before it goes into the file name, and both outputs get the
            // same bytes.
            var (file, bytes) = (string.Format(BundleFile, path.ToLowerInvariant()), new Zip().Add("picture.svg", svg).ToBytes());
            output.Write(OutputTree.Streaming + file, bytes);
            output.Write(OutputTree.Server + file, bytes);
        }
    }
}
