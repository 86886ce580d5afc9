/*
 * Builds a content folder into an output folder through ContentBuild, prints each error and a
 * summary, and exits with 0 on success, 1 on content errors or 2 on wrong arguments.
 */
using System.Diagnostics;
using Kestrova.Tessaly.ContentBuilder;

if (args is not [var contentFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: content-builder <content folder> <output folder>");
    return 2;
}

// The trailing separator is trimmed so that "out/" gives "out-cache" beside the output, not a
// folder inside it.
var cacheFolder = Environment.GetEnvironmentVariable("TESSALY_CONTENT_CACHE") is { Length: > 0 } shared
    ? shared
    : Path.TrimEndingDirectorySeparator(outputFolder) + "-cache";

var watch = Stopwatch.StartNew();
var report = new ContentBuild(ContentStep.All(), outputFolder, cacheFolder).Run(SourceTree.Read(contentFolder));
foreach (var error in report.Errors)
{
    Console.Error.WriteLine(error.Format(Path.GetFullPath(contentFolder)));
}

Console.WriteLine($"Content: {report.JobsRun.Count} jobs run, {report.Written.Count} files written, {watch.ElapsedMilliseconds} ms");
return report.Errors.Count == 0 ? 0 : 1;
