namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>The folder that the game and the server read, with a manifest of what the last good build put there.</summary>
public sealed class OutputTree
{
    /// <summary>Packaged resources, which the game loads by path.</summary>
    public const string Resources = "app/resources/";

    /// <summary>Bundles and story text that are built into the game.</summary>
    public const string Streaming = "app/streaming/";

    /// <summary>What the content server serves and the game server reads.</summary>
    public const string Server = "server/";

    private static readonly string[] Roots = ["app", "server"];
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(10);

    private readonly string folder;

    internal OutputTree(string folder) => this.folder = folder;

    private string ManifestPath => Path.Combine(folder, "manifest.txt");

    internal static bool Holds(string path) =>
        path.Split('/') is [var root, _, ..] parts && Roots.Contains(root) && !parts.Any(part => part is ".." or "");

    /// <summary>Waits until no other build is writing here.</summary>
    internal IDisposable Lock()
    {
        Directory.CreateDirectory(folder);
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                return new FileStream(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(100);
            }
        }
    }

    internal bool IsBuiltFrom(string stamp) =>
        ReadManifest() is var (builtFrom, files) && builtFrom == stamp && files.All(file => File.Exists(FullPath(file)));

    /// <summary>Makes the folder hold exactly <paramref name="files"/>, and returns the paths that had to be written.</summary>
    internal IReadOnlyList<string> Publish(string stamp, IReadOnlyList<BuiltFile> files, BuildCache cache)
    {
        var present = ReadManifest().Files.ToHashSet();
        var changed = files.Where(file => !present.Contains(file) || !File.Exists(FullPath(file))).ToList();

        // Without a manifest, the build after an interrupted one trusts nothing that lies here.
        File.Delete(ManifestPath);
        RemoveAllBut(files);
        Parallel.ForEach(changed, file => AtomicFile.Write(FullPath(file), cache.Read(file)));
        AtomicFile.WriteLines(ManifestPath, [stamp, .. files]);
        return [.. changed.Select(file => file.Path)];
    }

    private void RemoveAllBut(IEnumerable<BuiltFile> files)
    {
        var wanted = files.Select(FullPath).ToHashSet();
        var stale = Roots.Select(root => Path.GetFullPath(Path.Combine(folder, root)))
            .Where(Directory.Exists)
            .SelectMany(root => Directory.GetFiles(root, "*", SearchOption.AllDirectories))
            .Where(path => !wanted.Contains(path));
        foreach (var path in stale)
        {
            File.Delete(path);
        }
    }

    private (string? Stamp, IEnumerable<BuiltFile> Files) ReadManifest()
    {
        var lines = File.Exists(ManifestPath) ? File.ReadAllLines(ManifestPath) : [];
        return (lines.FirstOrDefault(), lines.Skip(1).Select(BuiltFile.Parse));
    }

    private string FullPath(BuiltFile file) => Path.GetFullPath(Path.Combine(folder, file.Path));
}
