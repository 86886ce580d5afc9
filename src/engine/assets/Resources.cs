namespace Kestrova.Engine;

/// <summary>The read-only files that ship with the application, by their path below the resource folder.</summary>
public static class Resources
{
    public static bool Exists(string path) => Locate(path) is not null;

    public static byte[]? ReadBytes(string path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    public static string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The paths of the files directly in a folder, sorted; none when it is missing.</summary>
    public static IReadOnlyList<string> List(string folder) =>
        Resolve(folder) is { } directory && Directory.Exists(directory)
            ? [.. Directory.EnumerateFiles(directory).Select(file => $"{folder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)]
            : [];

    /// <summary>The full path of a resource; none when it is missing or the path leaves the resource folder.</summary>
    public static string? Locate(string path) => Resolve(path) is { } file && File.Exists(file) ? file : null;

    /// <summary>As <see cref="Locate(string)"/>, in a resource folder that no application need have yet.</summary>
    public static string? Locate(string folder, string path) => Resolve(folder, path) is { } file && File.Exists(file) ? file : null;

    private static string? Resolve(string path) =>
        App.Current.Options.ResourceFolder is { Length: > 0 } folder ? Resolve(folder, path) : null;

    private static string? Resolve(string folder, string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(path, root);
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }
}
