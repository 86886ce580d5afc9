namespace Reqo.Caches.Disk;

/// <summary>File access for a store whose files, or whole directory, may have been deleted behind its back.</summary>
internal static class ValueFiles
{
    /// <summary>None when the file is missing. The stream does not keep the file from being replaced or deleted.</summary>
    public static FileStream? TryOpenRead(string file)
    {
        try
        {
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public static void DeleteIfExists(string file)
    {
        try
        {
            if (File.Exists(file))
            {
                File.Delete(file);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"failed to delete {file}", error);
        }
    }

    /// <summary>Reads to the end as UTF-8, and closes the stream.</summary>
    public static string ReadText(Stream stream)
    {
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
