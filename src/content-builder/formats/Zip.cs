/*
 * Collects named entries in memory and packs them into a zip, with sorted names and a fixed time
 * so that equal entries give equal bytes.
 */
using System.IO.Compression;
using System.Text;

namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>A zip archive whose bytes depend on its entries alone: not on their order, nor on the time.</summary>
public sealed class Zip
{
    private static readonly DateTimeOffset Timestamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Ordinal order does not vary with the machine's culture. Adding a name twice throws.
    /// </summary>
    private readonly SortedDictionary<string, byte[]> entries = new(StringComparer.Ordinal);

    public Zip Add(string name, byte[] bytes)
    {
        entries.Add(name, bytes);
        return this;
    }

    public Zip Add(string name, string text) => Add(name, Encoding.UTF8.GetBytes(text));

    public byte[] ToBytes()
    {
        using var buffer = new MemoryStream();
        // The archive writes its central directory when disposed, so this block must close before
        // the buffer is read.
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                var entry = archive.CreateEntry(name, CompressionLevel.Optimal);
                entry.LastWriteTime = Timestamp;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return buffer.ToArray();
    }
}
