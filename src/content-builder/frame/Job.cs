namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>A unit of work that runs in parallel with all others, and only if the cache has no result for it.</summary>
/// <param name="Name">Unique within its step.</param>
/// <param name="Inputs">Every source that the result depends on.</param>
/// <param name="Run">Must give the same bytes for the same inputs.</param>
public sealed record Job(string Name, IReadOnlyList<SourceFile> Inputs, Action<JobOutput> Run)
{
    /// <summary>Anything else that the result depends on, such as this job's few lines of a file that many jobs share.</summary>
    public string Settings { get; init; } = "";
}

/// <summary>Collects the files that a job makes.</summary>
public sealed class JobOutput
{
    private readonly List<(string Path, byte[] Bytes)> files = [];

    public IReadOnlyList<(string Path, byte[] Bytes)> Files => files;

    /// <param name="path">Begins with one of the <see cref="OutputTree"/> folders.</param>
    public void Write(string path, byte[] bytes)
    {
        if (!OutputTree.Holds(path))
        {
            throw new ArgumentException($"\"{path}\" is outside the output folders.", nameof(path));
        }

        files.Add((path, bytes));
    }

    public void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));
}
