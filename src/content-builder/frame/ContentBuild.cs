/*
 * Run takes the output lock and stops early if the manifest already carries the stamp of this
 * code, these sources and these steps. Otherwise it plans all steps, then answers each job from
 * the cache or executes it. Workers share concurrent bags of errors, job names and results, which
 * are read only after the parallel loop ends. Any error, or two results for one path, leaves the
 * published output as it was, though the jobs that succeeded stay cached for the next build.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>What a build did: its errors, the jobs that were not in the cache, and the output paths that it wrote.</summary>
public sealed record BuildReport(IReadOnlyList<ContentError> Errors, IReadOnlyList<string> JobsRun, IReadOnlyList<string> Written);

/// <summary>Plans every step, runs the jobs that the cache cannot answer, and publishes the results only if all succeeded.</summary>
public sealed class ContentBuild(IReadOnlyList<ContentStep> steps, string outputFolder, string cacheFolder)
{
    private static readonly ParallelOptions OnePerCore = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    private readonly OutputTree output = new(outputFolder);
    private readonly BuildCache cache = new(cacheFolder);

    public BuildReport Run(SourceTree sources)
    {
        // Held until Run returns, so that no other build can change the manifest between the check
        // and the publishing.
        using var exclusive = output.Lock();
        var stamp = ContentHash.Of([BuilderCode.HashOfAll(), ContentHash.Of(sources.All), .. steps.Select(NameOf)]);
        if (output.IsBuiltFrom(stamp))
        {
            return new BuildReport([], [], []);
        }

        var errors = new ConcurrentBag<ContentError>();
        var jobsRun = new ConcurrentBag<string>();
        var results = new ConcurrentBag<(Job Job, BuiltFile File)>();
        var jobs = steps.AsParallel().AsOrdered().SelectMany(step => Plan(step, sources, errors)).ToList();

        // Jobs differ a thousandfold in length, so each worker takes one at a time.
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), OnePerCore, planned =>
        {
            // A failed job yields no files and stores nothing under its key, so the next build
            // tries it again.
            foreach (var file in cache.Find(planned.Key) ?? Execute(planned.Job, planned.Key, jobsRun, errors))
            {
                results.Add((planned.Job, file));
            }
        });

        // The bags have no dependable order, so errors are sorted to read the same each time.
        // Equal errors collapse into one, as records compare by value.
        List<ContentError> failures = [.. errors.Concat(Clashes(results)).Distinct().OrderBy(e => e.File).ThenBy(e => e.Line)];
        var written = failures.Count == 0 ? output.Publish(stamp, WithVersion(results.Select(result => result.File)), cache) : [];
        return new BuildReport(failures, [.. jobsRun.Order()], written);
    }

    private static string NameOf(ContentStep step) => step.GetType().Name;

    private static string Culprit(Job job) => job.Inputs.Count > 0 ? job.Inputs[0].Path : job.Name;

    private static List<(Job Job, string Key)> Plan(ContentStep step, SourceTree sources, ConcurrentBag<ContentError> errors)
    {
        var code = BuilderCode.HashOf(step);
        try
        {
            // Steps may plan lazily, so the list is filled here, inside the try, where a
            // ContentException can still be caught.
            return [.. step.Plan(sources).Select(job => (job, KeyOf(job)))];
        }
        catch (ContentException exception)
        {
            errors.Add(exception.Error);
            return [];
        }

        // Holds all that may change the result, so a change in any part gives a new key and a
        // cache miss.
        string KeyOf(Job job) => ContentHash.Of([NameOf(step), code, job.Name, job.Settings, ContentHash.Of(job.Inputs)]);
    }

    /// <summary>
    /// The error falls on the second culprit in ordinal order: if a.svg and b.svg make one path,
    /// b.svg is reported and a.svg named in the reason.
    /// </summary>
    private static IEnumerable<ContentError> Clashes(IEnumerable<(Job Job, BuiltFile File)> results) =>
        from result in results
        group result.Job by result.File.Path into writers
        where writers.Count() > 1
        let culprits = writers.Select(Culprit).Order(StringComparer.Ordinal).ToList()
        select new ContentError(culprits[1], 1, $"{writers.Key} is also made from {culprits[0]}.");

    private IReadOnlyList<BuiltFile> Execute(Job job, string key, ConcurrentBag<string> jobsRun, ConcurrentBag<ContentError> errors)
    {
        jobsRun.Add(job.Name);
        var made = new JobOutput();
        try
        {
            job.Run(made);
        }
        catch (Exception exception)
        {
            // Any other exception is reported in full against the job's first input, or its name
            // if it has none, so the other jobs still run.
            errors.Add((exception as ContentException)?.Error ?? new ContentError(Culprit(job), 1, exception.ToString()));
            return [];
        }

        return cache.Store(key, made);
    }

    /// <summary>Adds the content version: a positive 32-bit number taken from the hash of everything else.</summary>
    private List<BuiltFile> WithVersion(IEnumerable<BuiltFile> results)
    {
        // Jobs finish in any order, so the files are sorted before hashing to keep the version
        // stable.
        var files = results.OrderBy(file => file.Path, StringComparer.Ordinal).ToList();
        var hash = Convert.ToUInt32(ContentHash.Of(files.Select(file => file.ToString()))[..8], 16);
        // The remainder plus one lies between 1 and 2147483647: 7fffffff gives 0 + 1 = 1, and
        // ffffffff gives 1 + 1 = 2.
        var version = Encoding.UTF8.GetBytes((hash % int.MaxValue + 1).ToString(CultureInfo.InvariantCulture));
        // Stored in the cache because Publish reads the bytes of each file from there.
        files.Add(cache.Store(OutputTree.Server + "version.txt", version));
        files.Add(cache.Store(OutputTree.Resources + "version.txt", version));
        return files;
    }
}
