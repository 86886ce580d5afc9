/*
 * Keeps the cache's index on disk as a text journal that grows by appending and is replayed at
 * start. Load replays the lines into lruEntries, squares them with the files present, and then
 * appends to the journal or rewrites it. After that Record adds a line for each edit, read and
 * removal, and Collect calls RebuildJournal once enough redundant lines have built up. While
 * journalWriter is null the store counts as closed: Record throws and Collect does nothing.
 * Malformed text surfaces as an IOException, on which Open deletes the directory and starts empty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Reqo.Caches.Disk;

// The journal is five lines of header, then one record a line:
//   DIRTY key          an edit began; if nothing follows for the key, its files are not to be trusted
//   CLEAN key 48211    the entry has values, of these lengths
//   READ key           it became the most recently used
//   REMOVE key         it is gone
public sealed partial class JournalCache
{
    private const string JournalFile = "journal";
    private const string JournalFileTemp = "journal.tmp";
    private const string JournalFileBackup = "journal.bkp";
    private const string Magic = "reqo.io.JournalCache";
    private const string Version1 = "1";
    private const string CleanFlag = "CLEAN";
    private const string DirtyFlag = "DIRTY";
    private const string RemoveFlag = "REMOVE";
    private const string ReadFlag = "READ";

    private StreamWriter? journalWriter;

    /// <summary>The lines that a rebuild would drop.</summary>
    private int redundantOpCount;

    private string JournalPath => Path.Combine(Directory, JournalFile);

    private string BackupPath => Path.Combine(Directory, JournalFileBackup);

    private string[] JournalHeader => [Magic, Version1, $"{appVersion}", $"{ValueCount}", ""];

    private static StreamWriter NewWriter(string file, FileMode mode) =>
        new(new FileStream(file, mode, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete)) { NewLine = "\n" };

    private void Load()
    {
        // A backup without a journal is what a rebuild leaves when it stops between its two moves.
        if (File.Exists(BackupPath) && !File.Exists(JournalPath))
        {
            File.Move(BackupPath, JournalPath);
        }

        var text = File.Exists(JournalPath) ? File.ReadAllText(JournalPath) : "";
        if (text.Length > 0)
        {
            ReadJournal(text.ReplaceLineEndings("\n"));
        }

        var hasDropped = ProcessJournal();
        // Without a final line feed the last record may be cut short, and an appended one would
        // run into it.
        if (text.EndsWith('\n') && !hasDropped)
        {
            journalWriter = NewWriter(JournalPath, FileMode.Append);
        }
        else
        {
            RebuildJournal();
        }

        Collect();
    }

    private void ReadJournal(string text)
    {
        var lines = (text.EndsWith('\n') ? text[..^1] : text).Split('\n');
        var header = JournalHeader;
        if (!lines.Take(header.Length).SequenceEqual(header))
        {
            var withoutAppVersion = new[] { 0, 1, 3, 4 }.Select(lines.ElementAtOrDefault);
            throw new IOException($"unexpected journal header: [{string.Join(", ", withoutAppVersion)}");
        }

        foreach (var line in lines.Skip(header.Length))
        {
            ReadJournalLine(line);
        }

        // With one key and the records DIRTY, CLEAN and READ, that is 8 - 5 - 1 = 2 redundant
        // lines.
        redundantOpCount = lines.Length - header.Length - lruEntries.Count;
    }

    private void ReadJournalLine(string line)
    {
        if (line.Split(' ') is not [var flag, var key, .. var lengths] || !IsLegalKey(key))
        {
            throw new IOException($"unexpected journal line: {line}");
        }

        // Both the lookup and the adding make the key the most recent, so replaying the lines
        // restores the order of use. That is why READ needs no work of its own below.
        var entry = lruEntries.TryGetValue(key, out var known) ? known : AddEntry(key);
        switch (flag, lengths.Length)
        {
            case (CleanFlag, > 0):
                entry.SetLengths(lengths);
                entry.UnsafeReadable = true;
                break;
            case (DirtyFlag, 0):
                // A later CLEAN makes the entry readable again; if none follows, ProcessJournal
                // drops it and its files.
                entry.UnsafeReadable = false;
                break;
            case (RemoveFlag, 0):
                lruEntries.Remove(key);
                break;
            case (ReadFlag, 0):
                break;
            default:
                throw new IOException($"unexpected journal line: {line}");
        }
    }

    /// <summary>
    /// Squares the index with the directory, and tells whether that dropped an entry. A journal that lost its end has old lengths
    /// and knows nothing of the latest files, which would take up room for ever, or become the start of a later value.
    /// </summary>
    private bool ProcessJournal()
    {
        // Starts as every file in the directory; what the journal and the readable entries claim
        // is taken out, and the rest is deleted, leftover drafts and backups included.
        var strays = System.IO.Directory.CreateDirectory(Directory).EnumerateFiles().ToDictionary(file => file.FullName);
        strays.Remove(JournalPath);
        // Values is a copy, so entries can be removed during the loop and the counts compared at
        // the end.
        var entries = lruEntries.Values;
        foreach (var entry in entries)
        {
            if (!entry.UnsafeReadable)
            {
                lruEntries.Remove(entry.Key);
                continue;
            }

            for (var i = 0; i < ValueCount; i++)
            {
                if (strays.Remove(entry.CleanFileAt(i), out var file))
                {
                    // The real length wins over the journal's; a missing file keeps the recorded
                    // one.
                    entry.UnsafeFileLengths[i] = file.Length;
                }

                Size += entry.UnsafeFileLengths[i];
            }
        }

        foreach (var file in strays.Values)
        {
            file.Delete();
        }

        return lruEntries.Count < entries.Count;
    }

    private void RebuildJournal()
    {
        System.IO.Directory.CreateDirectory(Directory);
        var draft = Path.Combine(Directory, JournalFileTemp);
        using (var writer = NewWriter(draft, FileMode.Create))
        {
            Array.ForEach(JournalHeader, writer.WriteLine);
            foreach (var (key, entry) in lruEntries)
            {
                // An entry under edit is written as DIRTY even if it has values, so a crash before
                // the edit ends still discards it.
                var isIdle = entry.UnsafeCurrentEditor is null;
                writer.WriteLine(isIdle ? $"{CleanFlag} {key}{entry.GetLengths()}" : $"{DirtyFlag} {key}");
            }
        }

        CloseJournal();
        if (File.Exists(JournalPath))
        {
            // The draft is complete and closed by now. The old journal stays as the backup until
            // the new one is in place, so a whole journal exists at each step.
            File.Move(JournalPath, BackupPath, overwrite: true);
        }

        File.Move(draft, JournalPath, overwrite: true);
        File.Delete(BackupPath);
        journalWriter = NewWriter(JournalPath, FileMode.Append);
        redundantOpCount = 0;
    }

    private void Record(string flag, string fields, bool flush = true)
    {
        CheckNotClosed();
        journalWriter.WriteLine($"{flag} {fields}");
        // Evict passes false, so its REMOVE lines wait in the buffer for a later flush or the
        // closing of the writer.
        if (flush)
        {
            journalWriter.Flush();
        }
    }

    private void CloseJournal()
    {
        var writer = journalWriter;
        // Cleared first, so that the store counts as closed even if disposing fails while writing
        // out the buffer.
        journalWriter = null;
        writer?.Dispose();
    }

    [MemberNotNull(nameof(journalWriter))]
    private void CheckNotClosed()
    {
        if (journalWriter is null)
        {
            throw new InvalidOperationException("cache is closed");
        }
    }
}
