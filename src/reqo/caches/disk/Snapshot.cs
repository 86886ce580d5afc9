namespace Reqo.Caches.Disk;

/// <summary>The values of an entry as they were when it was read, whatever happens to the entry afterwards.</summary>
public sealed class Snapshot : IDisposable
{
    private readonly WeakReference<JournalCache> parentRef;
    private readonly UnsafeEntry entry;
    private readonly long sequenceNumber;
    private readonly IReadOnlyList<FileStream> readStreams;

    internal Snapshot(JournalCache parent, UnsafeEntry entry, IReadOnlyList<FileStream> readStreams)
    {
        this.entry = entry;
        this.readStreams = readStreams;
        parentRef = new(parent);
        sequenceNumber = entry.UnsafeSequenceNumber;
    }

    public Stream Reader => ReaderAt(0);

    public string StringValue => StringAt(0);

    public byte[] ByteValue => BytesAt(0);

    public string UnsafeUrl => UnsafeUrlAt(0);

    public long Length => LengthAt(0);

    /// <summary>None when the entry has changed since, or is under edit.</summary>
    public Editor? Edit() => parentRef.TryGetTarget(out var parent) ? parent.Edit(entry.Key, sequenceNumber) : null;

    public Stream ReaderAt(int index) => readStreams[index];

    /// <summary>Closes the value's stream.</summary>
    public string StringAt(int index) => ValueFiles.ReadText(readStreams[index]);

    public byte[] BytesAt(int index)
    {
        using var copy = new MemoryStream();
        readStreams[index].CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>The value's file, which a later commit or eviction may replace or delete.</summary>
    public string UnsafeUrlAt(int index) => WebRequest.FilePrefix + readStreams[index].Name;

    /// <summary>Unlike the streams, this follows later commits.</summary>
    public long LengthAt(int index) => entry.UnsafeFileLengths[index];

    public void Dispose()
    {
        foreach (var stream in readStreams)
        {
            stream.Dispose();
        }
    }
}
