namespace Kestrova.Tessaly.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process dies.</summary>
public static class DataFolderLock
{
    public const string FileName = "lock";

    /// <exception cref="DataFolderException">The folder cannot be held; it says why, and names what is in the way.</exception>
    public static IDisposable Take(string folder)
    {
        var file = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            SetAsideFolder(file);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Why(error, folder, file);
        }
    }

    private static DataFolderException Why(Exception error, string folder, string file) => error switch
    {
        IOException when File.Exists(file) && WriteFaults.Of(error, file) != WriteFault.DiskFull =>
            new(DataFolderFault.InUse, folder, $"Another copy of Tessaly is already running with the data folder {folder}.", error),
        _ when Directory.Exists(file) => new(
            DataFolderFault.FolderInTheLocksPlace,
            folder,
            $"There is a folder named \"{FileName}\" in the data folder {folder}, where the game keeps a file of that name. "
            + "Move that folder elsewhere and start the game again.",
            error),
        _ when File.Exists(folder) => new(
            DataFolderFault.IsAFile,
            folder,
            $"The data folder {folder} is a file. Name a folder with --data, or move that file elsewhere, and start the game again.",
            error),
        _ when WriteFaults.Of(error, folder) == WriteFault.DiskFull => new(
            DataFolderFault.DiskFull,
            folder,
            $"There is no room left on this device for the data folder {folder}. Free up some space and start the game again.",
            error),
        UnauthorizedAccessException when File.Exists(file) => new(
            DataFolderFault.LockCannotBeWritten,
            file,
            $"The file {file} cannot be written: it is read-only, or belongs to another user of this computer. "
            + "Delete it, or make it yours and writable, and start the game again.",
            error),
        _ => new(
            DataFolderFault.CannotBeWritten,
            folder,
            $"The data folder {folder} cannot be written: it is read-only, or belongs to another user of this computer. "
            + "Make it yours and writable, and start the game again.",
            error),
    };

    // No copy of the game makes a folder there, so none is running with it: the folder is kept under another name, as a damaged
    // file is. This runs before the game has a log.
    private static void SetAsideFolder(string file)
    {
        if (Directory.Exists(file))
        {
            Damaged.SetAside(file);
        }
    }
}

/// <summary>Why a data folder cannot be held.</summary>
public enum DataFolderFault
{
    InUse,
    FolderInTheLocksPlace,
    IsAFile,
    DiskFull,
    LockCannotBeWritten,
    CannotBeWritten,
}

/// <summary>A data folder that cannot be held, with its message in English for a console; the player is told in their language.</summary>
/// <param name="path">The file or folder at fault.</param>
public sealed class DataFolderException(DataFolderFault fault, string path, string message, Exception cause) : LaunchException(message, cause)
{
    public DataFolderFault Fault { get; } = fault;

    public string Path { get; } = path;
}
