namespace Reqo.Utils;

/// <summary>The caches' folders, which may not be there.</summary>
internal static class Folders
{
    public static void DeleteIfExists(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
