namespace Kestrova.Tessaly.Utils;

/// <summary>Streams and folders.</summary>
public static class InputOutput
{
    public static void CopyTo(Stream src, Stream dst, int size) => src.CopyTo(dst, size);

    public static byte[] ToArray(Stream src, int size)
    {
        using var memory = new MemoryStream();
        CopyTo(src, memory, size);
        return memory.ToArray();
    }

    /// <summary>Leaves an empty folder, or no file.</summary>
    public static void Reset(string path, bool isDirectory)
    {
        if (isDirectory)
        {
            Directory.CreateDirectory(path).Delete(recursive: true);
            Ensure(path);
        }
        else if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public static void Ensure(string path) => Directory.CreateDirectory(path);
}
