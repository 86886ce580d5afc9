using System.Text.RegularExpressions;
using Reqo.Caches.Collections;
using Reqo.Utils;

namespace Reqo.Caches.Disk;

/// <summary>
/// A bounded store of files in a directory of its own; the least recently used entries go first. A journal carries the index
/// and its order from run to run. It takes no locks: its user makes one call at a time.
/// </summary>
public sealed partial class JournalCache : IDisposable
{
    public const long AnySequenceNumber = -1;

    private const string KeyRule = "^[a-z0-9_-]{1,120}$";

    private readonly LinkedDictionary<string, UnsafeEntry> lruEntries = [];
    private readonly int appVersion;
    private readonly int redundantOpCompactThreshold;
    private long maxSize;
    private long nextSequenceNumber = 1;

    private JournalCache(string directory, int appVersion, int valueCount, long maxSize, int compactThreshold)
    {
        this.appVersion = appVersion;
        this.maxSize = maxSize;
        Directory = directory;
        ValueCount = valueCount;
        redundantOpCompactThreshold = compactThreshold;
    }

    public string Directory { get; }

    public int ValueCount { get; }

    /// <summary>The bytes of all committed values.</summary>
    public long Size { get; private set; }

    public long MaxSize
    {
        get => maxSize;
        set
        {
            maxSize = value;
            Collect();
        }
    }

    public bool Closed => journalWriter is null;

    /// <summary>Opens a store with one value an entry.</summary>
    public static JournalCache Open(string path, int appVersion, long maxSize) =>
        Open(path, appVersion, valueCount: 1, maxSize, compactThreshold: 2000);

    /// <summary>A journal that is corrupt, or of another version or value count, makes the store start empty.</summary>
    /// <param name="compactThreshold">How many needless lines the journal may have before it is rewritten.</param>
    public static JournalCache Open(string directory, int appVersion, int valueCount, long maxSize, int compactThreshold)
    {
        if (maxSize <= 0 || valueCount <= 0)
        {
            throw new ArgumentException(maxSize <= 0 ? "maxSize <= 0" : "valueCount <= 0");
        }

        var cache = Unopened();
        try
        {
            cache.Load();
        }
        catch (IOException)
        {
            cache.CloseJournal();
            Folders.DeleteIfExists(cache.Directory);
            cache = Unopened();
            cache.RebuildJournal();
        }

        return cache;

        JournalCache Unopened() => new(Path.GetFullPath(directory), appVersion, valueCount, maxSize, compactThreshold);
    }

    /// <summary>None for an entry that is unknown, has no values yet, or has lost a file.</summary>
    public Snapshot? Get(string key)
    {
        if (Find(key) is not { UnsafeReadable: true } entry)
        {
            return null;
        }

        var streams = new List<FileStream>(ValueCount);
        var snapshot = new Snapshot(this, entry, streams);
        while (streams.Count < ValueCount)
        {
            if (ValueFiles.TryOpenRead(entry.CleanFileAt(streams.Count)) is not { } stream)
            {
                snapshot.Dispose();
                return null;
            }

            streams.Add(stream);
        }

        redundantOpCount++;
        Record(ReadFlag, key);
        Collect();
        return snapshot;
    }

    /// <summary>None when the entry is under edit, or has not the sequence number that is asked for.</summary>
    public Editor? Edit(string key, long expectedSequenceNumber = AnySequenceNumber)
    {
        var entry = Find(key);
        if (entry?.UnsafeCurrentEditor is not null
            || (expectedSequenceNumber != AnySequenceNumber && entry?.UnsafeSequenceNumber != expectedSequenceNumber))
        {
            return null;
        }

        // On the disk before any file is, so that what a crash leaves behind is known to be unfinished.
        Record(DirtyFlag, key);
        entry ??= AddEntry(key);
        return entry.UnsafeCurrentEditor = new Editor(this, entry);
    }

    /// <summary>False for an entry that is unknown or under edit.</summary>
    public bool Remove(string key)
    {
        if (Find(key) is not { UnsafeCurrentEditor: null } entry)
        {
            return false;
        }

        Evict(entry);
        Collect();
        return true;
    }

    public void Flush()
    {
        CheckNotClosed();
        TrimToSize();
        journalWriter.Flush();
    }

    /// <summary>Aborts the open edits and closes the store.</summary>
    public void Dispose()
    {
        if (Closed)
        {
            return;
        }

        try
        {
            foreach (var entry in lruEntries.Values)
            {
                entry.UnsafeCurrentEditor?.Abort();
            }

            TrimToSize();
        }
        finally
        {
            CloseJournal();
        }
    }

    /// <summary>Closes the store and deletes its directory.</summary>
    public void Delete()
    {
        Dispose();
        Folders.DeleteIfExists(Directory);
    }

    /// <summary>Ends an edit, and tells whether its values were committed.</summary>
    internal bool UnsafeCompleteEdit(Editor editor, bool success)
    {
        editor.CheckCurrent();
        var entry = editor.Entry;
        success = success && (entry.UnsafeReadable || HasEveryValue(editor));
        for (var i = 0; i < ValueCount; i++)
        {
            if (success)
            {
                Publish(entry, i);
            }
            else
            {
                ValueFiles.DeleteIfExists(entry.DirtyFileAt(i));
            }
        }

        redundantOpCount++;
        entry.UnsafeCurrentEditor = null;
        if (success)
        {
            (entry.UnsafeReadable, entry.UnsafeSequenceNumber) = (true, nextSequenceNumber++);
        }

        if (entry.UnsafeReadable)
        {
            Record(CleanFlag, entry.Key + entry.GetLengths());
        }
        else
        {
            Evict(entry);
            Flush();
        }

        Collect();
        return success;
    }

    // "$" also matches before a final line feed, which would break the journal's lines.
    private static bool IsLegalKey(string key) => LegalKeyPattern().IsMatch(key) && !key.EndsWith('\n');

    [GeneratedRegex(KeyRule)]
    private static partial Regex LegalKeyPattern();

    private bool HasEveryValue(Editor editor)
    {
        for (var i = 0; i < ValueCount; i++)
        {
            if (!editor.WrittenAt(i))
            {
                editor.Abort();
                throw new InvalidOperationException($"newly created entry didn't create value for index {i}");
            }

            if (!File.Exists(editor.Entry.DirtyFileAt(i)))
            {
                return false;
            }
        }

        return true;
    }

    private void Publish(UnsafeEntry entry, int index)
    {
        if (new FileInfo(entry.DirtyFileAt(index)) is { Exists: true, Length: var length } dirty)
        {
            dirty.MoveTo(entry.CleanFileAt(index), overwrite: true);
            SetLength(entry, index, length);
        }
    }

    private void SetLength(UnsafeEntry entry, int index, long length)
    {
        Size += length - entry.UnsafeFileLengths[index];
        entry.UnsafeFileLengths[index] = length;
    }

    /// <summary>Looking an entry up makes it the most recently used.</summary>
    private UnsafeEntry? Find(string key)
    {
        CheckNotClosed();
        if (key is null || !IsLegalKey(key))
        {
            throw new ArgumentException($"invalid key: keys must match regex {KeyRule}: {key}");
        }

        return lruEntries.TryGetValue(key, out var entry) ? entry : null;
    }

    private UnsafeEntry AddEntry(string key) => lruEntries[key] = new UnsafeEntry(key, Directory, ValueCount);

    private void Evict(UnsafeEntry entry)
    {
        for (var i = 0; i < ValueCount; i++)
        {
            ValueFiles.DeleteIfExists(entry.CleanFileAt(i));
            SetLength(entry, i, 0);
        }

        redundantOpCount++;
        lruEntries.Remove(entry.Key);
        Record(RemoveFlag, entry.Key, flush: false);
    }

    private void Collect()
    {
        if (Closed)
        {
            return;
        }

        TrimToSize();
        if (redundantOpCount >= redundantOpCompactThreshold && redundantOpCount >= lruEntries.Count)
        {
            RebuildJournal();
        }
    }

    private void TrimToSize()
    {
        while (Size > maxSize && lruEntries.FirstOrDefault(pair => pair.Value.UnsafeCurrentEditor is null).Value is { } eldest)
        {
            Evict(eldest);
        }
    }
}
