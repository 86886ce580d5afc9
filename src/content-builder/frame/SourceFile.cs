using System.Text;

namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>A file of the content folder, read once, so that an edit during the build cannot part its bytes from its hash.</summary>
/// <param name="path">Relative to the content folder, with forward slashes.</param>
public sealed class SourceFile(string path, byte[] bytes)
{
    public SourceFile(string path, string text)
        : this(path, Encoding.UTF8.GetBytes(text))
    {
    }

    public string Path => path;

    /// <summary>The file's name without folder or extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(path);

    public byte[] Bytes => bytes;

    public string Hash { get; } = ContentHash.Of(bytes);

    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF').ReplaceLineEndings("\n");

    public ContentException Error(int line, string reason) => new(path, line, reason);
}
