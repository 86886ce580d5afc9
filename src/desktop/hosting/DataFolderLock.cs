namespace Kestrova.Tessaly.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it when the process dies.</summary>
public static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        var file = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(file))
        {
            throw new LaunchException($"Another copy of Tessaly is already running with the data folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {folder} cannot be written.", error);
        }
    }
}
