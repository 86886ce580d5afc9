/*
 * Turns the bytes of a zip into a map from entry name to contents, in archive order and wholly in
 * memory. The outer Unpack opens the zip and reports the failures it expects as one exception type
 * that names the bundle. The inner one checks the declared sizes before it unpacks anything, then
 * each name before that entry's data is read.
 */
using System.IO.Compression;
using System.IO.Hashing;

namespace Kestrova.Engine;

/// <summary>Unpacks a zip that came from outside, trusting nothing that it says about itself.</summary>
internal static class BundleArchive
{
    private const int MaxEntries = 4096;
    private const long MaxUnpackedSize = 128 * 1024 * 1024;

    /// <exception cref="InvalidDataException">The archive is damaged, too large, or has an entry whose name escapes it.</exception>
    public static OrderedDictionary<string, byte[]> Unpack(byte[] zip, string bundleName)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip, writable: false));
            return Unpack(archive);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or ArgumentException or NotSupportedException)
        {
            // An entry shorter than declared ends up here too, since EndOfStreamException is an
            // IOException.
            throw new InvalidDataException($"The bundle \"{bundleName}\" cannot be opened: {error.Message}", error);
        }
    }

    private static OrderedDictionary<string, byte[]> Unpack(ZipArchive archive)
    {
        // Each length is bounded before the sum, which at 4096 entries of 128 MiB stays far below
        // overflow.
        if (archive.Entries.Count > MaxEntries
            || archive.Entries.Any(entry => entry.Length is < 0 or > MaxUnpackedSize)
            || archive.Entries.Sum(entry => entry.Length) > MaxUnpackedSize)
        {
            throw new InvalidDataException("It is too large.");
        }

        var entries = new OrderedDictionary<string, byte[]>();
        foreach (var entry in archive.Entries)
        {
            if (Escapes(entry.FullName))
            {
                throw new InvalidDataException($"The entry \"{entry.FullName}\" lies outside it.");
            }

            // Folder entries are skipped unread. Names are compared with case, so "a" and "A" are
            // two entries.
            if (!entry.FullName.EndsWith('/') && !entries.TryAdd(entry.FullName, Read(entry)))
            {
                throw new InvalidDataException($"The entry \"{entry.FullName}\" is there twice.");
            }
        }

        return entries;
    }

    /// <summary>
    /// Only a whole ".." segment counts: "a/../b" is refused, "a..b" passes.
    /// </summary>
    private static bool Escapes(string name) =>
        name.StartsWith('/') || name.AsSpan().ContainsAny('\\', ':') || name.Split('/').Contains("..");

    // The zip reader does not check an entry against its checksum.
    private static byte[] Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return Crc32.HashToUInt32(bytes) == entry.Crc32
            ? bytes
            : throw new InvalidDataException($"The entry \"{entry.FullName}\" is damaged.");
    }
}
