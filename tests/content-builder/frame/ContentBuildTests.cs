/*
 * Runs the content build over a small set of sources held in memory and checks which jobs it runs
 * and which files it writes, keeps or deletes. A test changes the sources dictionary between calls
 * of Build, and each call makes a new ContentBuild, so whatever one run knows of an earlier one
 * comes from the disk. The outputs of a checkout and the cache lie side by side under a temporary
 * root, which Dispose deletes.
 */
using Kestrova.Tessaly.ContentBuilder.Copying;

namespace Kestrova.Tessaly.ContentBuilder.Tests;

public sealed class ContentBuildTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tessaly-content");
    private readonly Dictionary<string, string> sources = new() { ["art/key.svg"] = "<svg/>", ["economy/shop.yaml"] = "gold: 1" };

    /// <summary>
    /// Read from the disk each time, so a value kept in a local before a rebuild can be compared
    /// with the one after it.
    /// </summary>
    private int Version => int.Parse(File.ReadAllText(Output("server/version.txt")));

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_change_runs_only_its_own_job_and_moves_the_version()
    {
        Build();
        var first = Version;
        Assert.Empty(Build().JobsRun);

        sources["economy/shop.yaml"] = "gold: 2";
        var report = Build();

        // A job goes by the path of its source. Only the changed file is written, plus the
        // version, which the server and the app each get a copy of.
        Assert.Equal(["economy/shop.yaml"], report.JobsRun);
        Assert.Equal(["server/economy/shop.yaml", "server/version.txt", "app/resources/version.txt"], report.Written);
        Assert.NotEqual(first, Version);
        Assert.InRange(Version, 1, int.MaxValue);
    }

    [Fact]
    public void A_source_that_shapes_no_output_leaves_the_version()
    {
        Build();
        var first = Version;

        sources["README.md"] = "Notes";

        Assert.Empty(Build().Written);
        Assert.Equal(first, Version);
    }

    [Fact]
    public void Wrong_sources_are_all_named_and_the_last_good_output_stays()
    {
        Build();
        sources["art/key.svg"] = "<svg>\n<g>\n</svg>";
        sources["art/new.svg"] = "<svg/>";
        sources["economy/shop.yaml"] = "gold: 1\n  energy: 2";

        Assert.Equal([("art/key.svg", 3), ("economy/shop.yaml", 2)], Build().Errors.Select(error => (error.File, error.Line)));
        Assert.Equal("<svg/>", File.ReadAllText(Output("app/resources/art/key.svg")));
        // This source is sound, yet it is not written, because the run failed on the others.
        Assert.False(File.Exists(Output("app/resources/art/new.svg")));
        // A failed run must not count as done: the same sources give their errors again.
        Assert.NotEmpty(Build().Errors);
    }

    [Fact]
    public void Outputs_without_a_source_go_and_lost_ones_come_back()
    {
        Build();
        File.Delete(Output("server/economy/shop.yaml"));
        // The version files are not written again, since the content they stand for is the same.
        Assert.Equal(["server/economy/shop.yaml"], Build().Written);

        sources.Remove("art/key.svg");
        Build();

        Assert.False(File.Exists(Output("app/resources/art/key.svg")));
    }

    [Fact]
    public void Another_checkout_takes_everything_from_the_shared_cache()
    {
        var first = Build();

        var second = Build(checkout: "other");

        Assert.Empty(second.JobsRun);
        // The new checkout starts empty, so all its files are written although no job runs.
        Assert.Equal(first.Written, second.Written);
    }

    [Fact]
    public void Two_jobs_may_not_write_one_file()
    {
        var errors = Build(steps: [new CopyStep(), new CopyStep()]).Errors;

        Assert.Contains(errors, error => error.Reason.Contains("server/economy/shop.yaml"));
    }

    private BuildReport Build(string checkout = "out", ContentStep[]? steps = null) =>
        new ContentBuild(steps ?? [new CopyStep()], Path.Combine(root.FullName, checkout), Path.Combine(root.FullName, "cache"))
            .Run(new SourceTree(sources.Select(source => new SourceFile(source.Key, source.Value))));

    private string Output(string path) => Path.Combine(root.FullName, "out", path);
}
