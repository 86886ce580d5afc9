namespace Kestrova.Tessaly.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process dies.</summary>
public static class DataFolderLock
{
    public const string FileName = "lock";

    public static IDisposable Take(string folder)
    {
        var file = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            SetAsideFolder(file);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(file))
        {
            throw new LaunchException($"Another copy of Tessaly is already running with the data folder {folder}.", error);
        }
        catch (Exception error) when ((error is IOException or UnauthorizedAccessException) && Directory.Exists(file))
        {
            throw new LaunchException(
                $"There is a folder named \"{FileName}\" in the data folder {folder}, where the game keeps a file of that name. "
                + "Move that folder elsewhere and start the game again.",
                error);
        }
        catch (Exception error) when ((error is IOException or UnauthorizedAccessException) && File.Exists(folder))
        {
            throw new LaunchException(
                $"The data folder {folder} is a file. Name a folder with --data, or move that file elsewhere, and start the game again.",
                error);
        }
        catch (UnauthorizedAccessException error) when (File.Exists(file))
        {
            throw new LaunchException(
                $"The file {file} cannot be written: it is read-only, or belongs to another user of this computer. "
                + "Delete it, or make it yours and writable, and start the game again.",
                error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                WriteFaults.Of(error, folder) == WriteFault.DiskFull
                    ? $"There is no room left on this device for the data folder {folder}. Free up some space and start the game again."
                    : $"The data folder {folder} cannot be written: it is read-only, or belongs to another user of this computer. "
                        + "Make it yours and writable, and start the game again.",
                error);
        }
    }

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
