namespace Kestrova.Engine;

/// <summary>
/// Downloaded bundles in one folder, by name and version; past <see cref="MaxSpace"/> the least recently used go. Trouble with
/// the disk is logged and counts as a miss. Safe on any thread.
/// </summary>
public sealed class BundleCache
{
    private const string DraftExtension = ".tmp";

    private readonly Lock gate = new();
    private readonly TimeProvider time = App.Current.Options.Time;

    // From the least recently used to the most; the files' times carry that order over to the next run.
    private readonly OrderedDictionary<BundleKey, long> sizes = [];

    /// <summary>A cache that holds nothing, and stands in until a real one is chosen.</summary>
    internal BundleCache() => Folder = "";

    internal BundleCache(string folder)
    {
        Folder = folder;
        IsValid = TryDisk(Scan);
    }

    public string Folder { get; }

    /// <summary>
    /// Whether it is ready to be read and written: false when its folder could not be opened, or once it is removed.
    /// </summary>
    public bool IsValid { get; internal set; }

    public long MaxSpace { get; set; } = long.MaxValue;

    public long UsedSpace
    {
        get
        {
            lock (gate)
            {
                return sizes.Values.Sum();
            }
        }
    }

    public IReadOnlyList<Hash128> VersionsOf(string bundleName)
    {
        lock (gate)
        {
            return [.. sizes.Keys.Where(key => key.Name == bundleName).Select(key => key.Version).Distinct()];
        }
    }

    /// <summary>Deletes every bundle. Those that are loaded stay loaded.</summary>
    public void Clear()
    {
        lock (gate)
        {
            foreach (var key in sizes.Keys.ToList())
            {
                Remove(key);
            }
        }
    }

    public override string ToString() => Folder;

    internal byte[]? Read(BundleKey key)
    {
        lock (gate)
        {
            byte[]? bytes = null;
            if (sizes.Remove(key))
            {
                TryDisk(() =>
                {
                    bytes = File.ReadAllBytes(PathOf(key));
                    NoteUse(key, bytes.Length);
                });
            }

            return bytes;
        }
    }

    internal void Store(BundleKey key, byte[] bytes)
    {
        if (!IsValid || bytes.Length > MaxSpace)
        {
            return;
        }

        // Written outside the lock, for the main thread may be asking what is cached.
        var draft = Path.Combine(Folder, Path.GetRandomFileName() + DraftExtension);
        TryDisk(() =>
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(draft, bytes);
            lock (gate)
            {
                File.Move(draft, PathOf(key), overwrite: true);
                NoteUse(key, bytes.Length);
                while (sizes.Count > 0 && UsedSpace > MaxSpace)
                {
                    Remove(sizes.GetAt(0).Key);
                }
            }
        });
    }

    internal void Remove(BundleKey key)
    {
        lock (gate)
        {
            sizes.Remove(key);
            if (File.Exists(PathOf(key)))
            {
                TryDisk(() => File.Delete(PathOf(key)));
            }
        }
    }

    private void Scan()
    {
        foreach (var file in Directory.CreateDirectory(Folder).GetFiles().OrderBy(file => file.LastWriteTimeUtc))
        {
            if (BundleKey.FromFileName(file.Name) is { } key)
            {
                sizes[key] = file.Length;
            }
            else if (file.Extension == DraftExtension)
            {
                file.Delete();
            }
        }
    }

    private void NoteUse(BundleKey key, long size)
    {
        sizes.Remove(key);
        sizes.Add(key, size);
        File.SetLastWriteTimeUtc(PathOf(key), time.GetUtcNow().UtcDateTime);
    }

    private string PathOf(BundleKey key) => Path.Combine(Folder, key.FileName);

    private bool TryDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("[Bundles]: The cache in {Folder} failed: {Reason}", Folder, error.Message);
            return false;
        }
    }
}
