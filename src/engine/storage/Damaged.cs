namespace Kestrova.Engine;

/// <summary>What a crash, a disk or a person has left in the place of one of the game's own files or folders.</summary>
public static class Damaged
{
    /// <summary>
    /// Renames a file or a folder that is in the way to its name with ".damaged", so that the game can put its own in its place
    /// and the player can still look at what was there. A file replaces an older file of that name; a folder is never
    /// replaced, and one in the way gets a number added.
    /// </summary>
    /// <returns>The name that it has now.</returns>
    public static string SetAside(string path)
    {
        var isFile = File.Exists(path);
        var aside = path + ".damaged";
        for (var copy = 2; Directory.Exists(aside) || (!isFile && File.Exists(aside)); copy++)
        {
            aside = $"{path}.damaged-{copy}";
        }

        if (isFile)
        {
            File.Move(path, aside, overwrite: true);
        }
        else
        {
            Directory.Move(path, aside);
        }

        return aside;
    }
}
