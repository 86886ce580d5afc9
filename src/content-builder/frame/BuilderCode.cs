namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>
/// Fingerprints of the builder's own code, folder by folder. The code is embedded at compile time: files on disk may already
/// differ from what is running, and a result cached under their fingerprint would be wrong for good.
/// </summary>
internal static class BuilderCode
{
    private static readonly string[] SharedByAllSteps = ["content-builder/formats", "packages"];

    private static readonly SourceTree Code = new(typeof(BuilderCode).Assembly.GetManifestResourceNames().Select(Read));

    public static string HashOfAll() => ContentHash.Of(Code.All);

    public static string HashOf(ContentStep step) => ContentHash.Of(step.CodeFolders.Concat(SharedByAllSteps).SelectMany(Folder));

    private static IReadOnlyList<SourceFile> Folder(string folder) =>
        Code.Under(folder) is { Count: > 0 } files ? files : throw new ArgumentException($"There is no code in src/{folder}.");

    private static SourceFile Read(string resource)
    {
        using var stream = typeof(BuilderCode).Assembly.GetManifestResourceStream(resource)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new SourceFile(resource.Replace('\\', '/'), bytes);
    }
}
