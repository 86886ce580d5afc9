namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Makes the bundle, the cover and the preview of every picture, one job each.</summary>
public sealed class PictureStep() : ContentStep("content-builder/pictures", "models/shapes")
{
    private const string Output = OutputTree.Server + "pictures/";

    /// <summary>The game expects to find these without a download.</summary>
    private static readonly string[] BuiltIn = ["LondonGirl2", "LondonGirl3"];

    /// <summary>The sources of all pictures. A file's name is the id of its picture.</summary>
    public static IEnumerable<SourceFile> Pictures(SourceTree sources) =>
        sources.Under("pictures").Except(Library(sources)).Where(file => IsSketch(file) || file.Path.EndsWith(".svg"));

    /// <summary>The colours and motifs that every sketch may use.</summary>
    public static IReadOnlyList<SourceFile> Library(SourceTree sources) => sources.Under("pictures/library", ".sketch");

    public override IEnumerable<Job> Plan(SourceTree sources)
    {
        var library = Library(sources);
        return Pictures(sources).Select(file =>
            new Job(file.Path, IsSketch(file) ? [file, .. library] : [file], output => Build(file, library, output)));
    }

    private static bool IsSketch(SourceFile file) => file.Path.EndsWith(".sketch");

    private static void Build(SourceFile file, IReadOnlyList<SourceFile> library, JobOutput output)
    {
        var sketch = IsSketch(file) ? Sketch.Read(file, library) : null;
        var picture = Picture.Cut(sketch?.ToDrawing() ?? SvgReader.Read(file), file);
        var bundle = picture.ToBundle();
        var bundleName = file.Name.ToLowerInvariant() + ".android-bundle";
        output.Write($"{Output}bundles/{bundleName}", bundle);
        output.Write($"{Output}covers/{file.Name}.png", Covers.Painted(picture));
        output.Write($"{Output}previews/{file.Name}.png", Covers.Unpainted(picture));
        if (sketch is { Motions.Count: > 0 })
        {
            output.Write($"{Output}animations/{file.Name}.zip", AnimatedCover.Build(sketch, picture.Art.LineWidth));
        }

        if (BuiltIn.Contains(file.Name))
        {
            output.Write(OutputTree.Streaming + bundleName, bundle);
        }
    }
}
