namespace Kestrova.Engine;

/// <summary>What keeps a file or a folder of the game from being written, in terms that the player can act on.</summary>
public enum WriteFault
{
    /// <summary>Something else, which the error itself names.</summary>
    Other,

    /// <summary>The disk that holds it has no room left.</summary>
    DiskFull,

    /// <summary>It, or the folder that holds it, is read-only or belongs to another user of the computer.</summary>
    ReadOnly,
}

/// <summary>Tells the faults of a write apart.</summary>
public static class WriteFaults
{
    // What the system says of a full disk: ENOSPC on Linux and macOS, ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows.
    private const int NoSpace = 28;
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);

    // Less than this and a write of the smallest file of the game fails.
    private const long LeastRoom = 64 * 1024;

    /// <param name="path">What was being written, for a look at its disk when the error does not say.</param>
    public static WriteFault Of(Exception error, string path) => error switch
    {
        UnauthorizedAccessException => WriteFault.ReadOnly,
        IOException { HResult: NoSpace or DiskFull or HandleDiskFull } => WriteFault.DiskFull,
        IOException when IsFull(path) => WriteFault.DiskFull,
        _ => WriteFault.Other,
    };

    /// <summary>Whether the disk that holds a path, or would hold it, has next to no room left.</summary>
    public static bool IsFull(string path)
    {
        try
        {
            var existing = Path.GetFullPath(path);
            while (!Directory.Exists(existing) && Path.GetDirectoryName(existing) is { } parent)
            {
                existing = parent;
            }

            return new DriveInfo(existing).AvailableFreeSpace < LeastRoom;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}

/// <summary>A file or a folder of the game that cannot be written, named, with what is in the way.</summary>
public sealed class CannotWriteException(string path, WriteFault fault, Exception cause)
    : IOException($"{path} cannot be written: {cause.Message}", cause)
{
    public string Path { get; } = path;

    public WriteFault Fault { get; } = fault;

    /// <summary>The same failure, with its path and fault named.</summary>
    public static CannotWriteException Of(Exception error, string path) =>
        error as CannotWriteException ?? new(path, WriteFaults.Of(error, path), error);
}
