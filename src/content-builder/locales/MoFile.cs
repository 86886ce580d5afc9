/*
 * Lays out a gettext .mo file in memory from a map of English texts to translations. All texts go
 * into one list, originals first, and that list drives both the tables and the text block, so the
 * offsets match as long as both loops keep its order.
 */
using System.Text;

namespace Kestrova.Tessaly.ContentBuilder.Locales;

/// <summary>Writes a binary gettext catalogue: a header, two tables of (length, offset), then the texts in UTF-8.</summary>
public static class MoFile
{
    private const uint Magic = 0x950412de;
    private const int Revision = 0;
    private const int HeaderSize = 28;
    private const int TableRowSize = 8;
    private const int HashTableSize = 0;

    // The translation of the empty text describes the catalogue.
    private static readonly KeyValuePair<string, string> Description = new("", "Content-Type: text/plain; charset=UTF-8\n");

    public static byte[] Write(IReadOnlyDictionary<string, string> translations)
    {
        // Sorted because gettext readers may search the originals by halves. The description's
        // empty key comes first, and the map must not hold that key as well.
        var entries = translations.Prepend(Description).OrderBy(entry => entry.Key, StringComparer.Ordinal).ToList();
        var texts = entries.Select(entry => entry.Key).Concat(entries.Select(entry => entry.Value)).Select(Encoding.UTF8.GetBytes).ToList();
        // Texts start after both tables: 3 entries make 6 rows of 8 bytes, so 28 + 48 = 76.
        var offset = HeaderSize + texts.Count * TableRowSize;

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Magic);
        writer.Write(Revision);
        writer.Write(entries.Count);
        writer.Write(HeaderSize);
        writer.Write(HeaderSize + entries.Count * TableRowSize);
        writer.Write(HashTableSize);
        writer.Write(offset);
        foreach (var text in texts)
        {
            writer.Write(text.Length);
            writer.Write(offset);
            // The stored length leaves out the closing zero byte, but the next offset must count
            // it.
            offset += text.Length + 1;
        }

        foreach (var text in texts)
        {
            writer.Write(text);
            writer.Write((byte)0);
        }

        return bytes.ToArray();
    }
}
