namespace Kestrova.Tessaly.Journeys.Survival;

/// <summary>What a crash, a full disk or a stray program may leave of a file.</summary>
public enum Damage
{
    Deleted,
    Emptied,
    CutShort,

    /// <summary>An eighth of it, from the middle on, overwritten.</summary>
    Scrambled,

    /// <summary>Wholly overwritten, at its length.</summary>
    Random,

    /// <summary>A folder that is gone, with an empty file of its name in its place.</summary>
    FileInItsPlace,

    /// <summary>A file that is gone, with an empty folder of its name in its place.</summary>
    FolderInItsPlace,
}

internal static class Spoiling
{
    /// <summary>Always the same bytes for the same count.</summary>
    public static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(count).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Does that to one file, which must be there.</summary>
    public static void Spoil(string file, Damage damage)
    {
        var bytes = File.ReadAllBytes(file);
        File.Delete(file);
        if (damage is Damage.Deleted or Damage.FolderInItsPlace)
        {
            if (damage == Damage.FolderInItsPlace)
            {
                Directory.CreateDirectory(file);
            }

            return;
        }

        File.WriteAllBytes(file, damage switch
        {
            Damage.Emptied => [],
            Damage.CutShort => bytes[..(bytes.Length / 2)],
            Damage.Scrambled => Scrambled(bytes),
            Damage.Random => RandomBytes(bytes.Length),
            _ => throw new ArgumentOutOfRangeException(nameof(damage), damage, "a file has no folder to take the place of"),
        });
    }

    private static byte[] Scrambled(byte[] bytes)
    {
        new Random(1).NextBytes(bytes.AsSpan(bytes.Length / 2, bytes.Length / 8));
        return bytes;
    }
}
