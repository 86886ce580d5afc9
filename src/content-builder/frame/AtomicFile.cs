using System.Text;

namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>Writes files so that a reader, or a build that is killed, never leaves or sees half of one.</summary>
internal static class AtomicFile
{
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    public static void WriteLines(string path, IEnumerable<object> lines) =>
        Write(path, Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => $"{line}\n"))));
}
