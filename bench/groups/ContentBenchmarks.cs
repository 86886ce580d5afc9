/*
 * Times the builder as a process of its own, in a temporary folder that holds the copied sources,
 * the output and the cache. The order matters: the first build finds neither cache nor output, the
 * repeats come after it, and then one picture is changed to see which files a build writes again.
 * A failed build throws, and the folder is deleted either way.
 */
using System.Diagnostics;

namespace Kestrova.Tessaly.Bench;

/// <summary>The content builder, started as the build starts it, on a copy of the sources and with a cache of its own.</summary>
public sealed class ContentBenchmarks : IBenchmarkGroup
{
    private const string BuilderName = "Kestrova.Tessaly.ContentBuilder";
    private const string ChangedPicture = "Fox";

    /// <summary>This program runs from artifacts/bin/{project}/{configuration}.</summary>
    private static readonly DirectoryInfo Home = new(AppContext.BaseDirectory);

    public string Name => "content";

    public IEnumerable<Figure> Run()
    {
        var scratch = Directory.CreateTempSubdirectory("tessaly-bench").FullName;
        try
        {
            CopyFolder(Path.Combine(Home.FullName, "../../../../content"), Path.Combine(scratch, "content"));
            var cold = Measure.Once(() => Build(scratch));
            var unchanged = Measure.Many(5, () => Build(scratch)).Median();

            var before = WriteTimes(scratch);
            // Single throws unless just one such file exists in the whole folder, output and cache
            // included.
            var sketch = Directory.GetFiles(scratch, ChangedPicture + ".sketch", SearchOption.AllDirectories).Single();
            File.AppendAllText(sketch, "gold3 disc 10 10 6\n");
            Build(scratch);
            // Path and time are compared together, which leaves the files that are new or have a
            // new write time.
            var rewritten = WriteTimes(scratch).Except(before).Select(file => Path.GetFileNameWithoutExtension(file.Path)).ToList();
            var own = rewritten.Count(name => name.Equals(ChangedPicture, StringComparison.OrdinalIgnoreCase));
            // The version, the manifest and nameless files do not count as foreign. With own at 0
            // the figure becomes NaN, which meets no limit, so a build that ignored the change
            // cannot pass with 0.
            var foreign = rewritten.Count(name => name is not ("version" or "manifest" or "")) - own;
            // The cold time is scaled to eight cores: 100 seconds on 4 cores count as 50, while
            // more than 8 leave it as it is.
            return
            [
                new("cold_build_seconds_on_8_cores", cold / 1000 * Math.Min(1, Environment.ProcessorCount / 8.0), 60),
                new("unchanged_over_cold", unchanged / cold, 0.05),
                new("one_picture_other_files_written", own > 0 ? foreign : double.NaN, 0),
            ];
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static void Build(string scratch)
    {
        // Two levels above Home is bin, so this is the builder in the same configuration as this
        // program. It must have been built before.
        var builder = Path.Combine(Home.Parent!.Parent!.FullName, BuilderName, Home.Name, BuilderName + ".dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [builder, "content", "out"])
        {
            WorkingDirectory = scratch,
            RedirectStandardOutput = true,
            Environment = { ["TESSALY_CONTENT_CACHE"] = Path.Combine(scratch, "cache") },
        })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException("The content did not build.");
        }
    }

    private static List<(string Path, DateTime Time)> WriteTimes(string scratch) =>
        [.. AllFiles(Path.Combine(scratch, "out")).Select(path => (path, File.GetLastWriteTimeUtc(path)))];

    private static string[] AllFiles(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories);

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in AllFiles(from))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
