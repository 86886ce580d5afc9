/*
 * Plans one job for each file under the listed folders, props excepted, which parses the file if
 * its format is known and then writes its bytes unchanged.
 */
using Kestrova.Tessaly.ContentBuilder.Staging;

namespace Kestrova.Tessaly.ContentBuilder.Copying;

/// <summary>Passes on the sources that are used as they are written, once they have proved readable. Props are drawn apart.</summary>
public sealed class CopyStep() : ContentStep("content-builder/copying")
{
    private static readonly (string Folder, string Tree)[] Destinations =
    [
        ("art", OutputTree.Resources),
        ("economy", OutputTree.Server),
    ];

    /// <summary>
    /// The source path is kept whole below the tree, so "art/a.svg" lands at
    /// "app/resources/art/a.svg".
    /// </summary>
    public override IEnumerable<Job> Plan(SourceTree sources) =>
        from destination in Destinations
        from file in sources.Under(destination.Folder).Except(PropStep.Props(sources))
        select new Job(file.Path, [file], output => output.Write(destination.Tree + file.Path, Checked(file).Bytes));

    /// <summary>
    /// The parsed result is thrown away: parsing is only there to throw on a malformed file, before
    /// Write is reached. Other extensions pass unparsed.
    /// </summary>
    private static SourceFile Checked(SourceFile file)
    {
        switch (Path.GetExtension(file.Path))
        {
            case ".svg":
                Xml.Read(file);
                break;
            case ".yaml" or ".yml":
                Yaml.Read<object>(file);
                break;
        }

        return file;
    }
}
