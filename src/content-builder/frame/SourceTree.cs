namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>All files of the content folder, in an order that is the same on every machine.</summary>
public sealed class SourceTree(IEnumerable<SourceFile> sources)
{
    private readonly SortedDictionary<string, SourceFile> files =
        new(sources.ToDictionary(file => file.Path), StringComparer.Ordinal);

    public IEnumerable<SourceFile> All => files.Values;

    public static SourceTree Read(string folder) =>
        new(Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Where(path => !Path.GetFileName(path).StartsWith('.'))
                .Select(path => new SourceFile(Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes(path)))
                .Concat(Story.ScriptClasses.Beside(folder))
            : []);

    public SourceFile? Find(string path) => files.GetValueOrDefault(path);

    public SourceFile Get(string path) => Find(path) ?? throw new ContentException(path, 1, "The file is missing.");

    /// <summary>The files at any depth of <paramref name="folder"/> whose names end with <paramref name="suffix"/>.</summary>
    public IReadOnlyList<SourceFile> Under(string folder, string suffix = "") =>
    [
        .. All.Where(file =>
            file.Path.StartsWith(folder + "/", StringComparison.Ordinal) && file.Path.EndsWith(suffix, StringComparison.Ordinal)),
    ];
}
