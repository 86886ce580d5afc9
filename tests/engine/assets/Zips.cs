/*
 * Packs name and text pairs into a zip held in memory, storing the text as plain UTF-8 bytes so
 * tests can find and alter it.
 */
using System.IO.Compression;
using System.Text;

namespace Kestrova.Engine.Tests;

/// <summary>Small uncompressed archives for tests.</summary>
internal static class Zips
{
    public static byte[] Of(params (string Name, string Text)[] entries)
    {
        using var bytes = new MemoryStream();
        // Disposing the archive writes its directory, so this block must close before the bytes
        // are taken.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                using var stream = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                stream.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }
}
