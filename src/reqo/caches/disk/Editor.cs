using System.Text;

namespace Reqo.Caches.Disk;

/// <summary>
/// One open edit of an entry. What it writes goes to files of its own, which a commit puts in the values' place.
/// </summary>
public sealed class Editor
{
    private readonly JournalCache parent;
    private readonly bool[]? written;

    internal Editor(JournalCache parent, UnsafeEntry entry)
    {
        this.parent = parent;
        Entry = entry;
        written = entry.UnsafeReadable ? null : new bool[parent.ValueCount];
    }

    public UnsafeEntry Entry { get; }

    /// <summary>Whether a commit has succeeded.</summary>
    public bool Committed { get; private set; }

    /// <summary>For a new entry, which values have been opened for writing; none for an entry that has values already.</summary>
    public IReadOnlyList<bool>? Written => written;

    public bool WrittenAt(int index) => written?[index] == true;

    /// <summary>The stream appends: two writes of a value in one edit follow each other.</summary>
    public Stream WriterInstanceAt(int index)
    {
        if (index < 0 || index >= parent.ValueCount)
        {
            throw new ArgumentException(
                $"Expected index {index} to be greater than 0 and less than the maximum value count of {parent.ValueCount}");
        }

        CheckCurrent();
        written?[index] = true;
        Directory.CreateDirectory(parent.Directory);
        return new FileStream(Entry.DirtyFileAt(index), FileMode.Append, FileAccess.Write);
    }

    public void PutAt(int index, byte[] bytes)
    {
        using var stream = WriterInstanceAt(index);
        stream.Write(bytes);
    }

    public void PutAt(int index, string text) => PutAt(index, Encoding.UTF8.GetBytes(text));

    public void Put(byte[] bytes) => PutAt(0, bytes);

    public void Put(string text) => PutAt(0, text);

    /// <summary>The value as it was last committed, if any.</summary>
    public Stream? ReaderInstanceAt(int index)
    {
        CheckCurrent();
        return Entry.UnsafeReadable ? ValueFiles.TryOpenRead(Entry.CleanFileAt(index)) : null;
    }

    public string? StringAt(int index) => ReaderInstanceAt(index) is { } stream ? ValueFiles.ReadText(stream) : null;

    /// <summary>If the disk fails on the way, the entry is removed and <see cref="Committed"/> stays false.</summary>
    public void Commit()
    {
        try
        {
            Committed = parent.UnsafeCompleteEdit(this, success: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && Entry.UnsafeCurrentEditor == this)
        {
            // Some values may be new by now and others old.
            Abort();
            parent.Remove(Entry.Key);
        }
    }

    public void Abort() => parent.UnsafeCompleteEdit(this, success: false);

    internal void CheckCurrent()
    {
        if (Entry.UnsafeCurrentEditor != this)
        {
            throw new InvalidOperationException();
        }
    }
}
