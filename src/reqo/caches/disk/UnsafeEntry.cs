using System.Globalization;

namespace Reqo.Caches.Disk;

/// <summary>What a store knows of one entry. Only the store changes it.</summary>
public sealed class UnsafeEntry
{
    private readonly string directory;

    internal UnsafeEntry(string key, string directory, int valueCount)
    {
        this.directory = directory;
        Key = key;
        UnsafeFileLengths = new long[valueCount];
    }

    public string Key { get; }

    public Editor? UnsafeCurrentEditor { get; internal set; }

    /// <summary>Whether a commit has given the entry its values.</summary>
    public bool UnsafeReadable { get; internal set; }

    /// <summary>Changes with each commit; it is not kept between runs.</summary>
    public long UnsafeSequenceNumber { get; internal set; }

    internal long[] UnsafeFileLengths { get; }

    public string CleanFileAt(int index) => Path.Combine(directory, $"{Key}.{index}");

    public string DirtyFileAt(int index) => CleanFileAt(index) + ".tmp";

    /// <summary>The lengths as the journal has them, each after a space.</summary>
    public string GetLengths() => string.Concat(UnsafeFileLengths.Select(length => $" {length}"));

    internal void SetLengths(string[] texts)
    {
        var isValid = texts.Length == UnsafeFileLengths.Length;
        for (var i = 0; isValid && i < texts.Length; i++)
        {
            isValid = long.TryParse(texts[i], NumberStyles.None, CultureInfo.InvariantCulture, out UnsafeFileLengths[i]);
        }

        if (!isValid)
        {
            throw new IOException($"unexpected journal line: [{string.Join(", ", texts)}]");
        }
    }
}
