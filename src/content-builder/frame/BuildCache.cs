/*
 * Keeps two kinds of file: a blob for each distinct content, named by its hash, and for each job
 * key a list of the paths and blob hashes that the job made. Jobs with equal output thus share
 * blobs.
 */
namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>Results of jobs, addressed by content. Checkouts may share it, and it may be deleted between builds.</summary>
internal sealed class BuildCache(string folder)
{
    public IReadOnlyList<BuiltFile>? Find(string key)
    {
        if (!File.Exists(JobPath(key)))
        {
            return null;
        }

        var files = File.ReadAllLines(JobPath(key)).Select(BuiltFile.Parse).ToList();
        // One missing blob makes the whole job a miss, so it runs again and restores it.
        return files.All(file => File.Exists(BlobPath(file.Hash))) ? files : null;
    }

    public IReadOnlyList<BuiltFile> Store(string key, JobOutput output)
    {
        var files = output.Files.Select(file => Store(file.Path, file.Bytes)).ToList();
        // The list is written after its blobs, so an interrupted store leaves no list that names
        // unwritten blobs.
        AtomicFile.WriteLines(JobPath(key), files);
        return files;
    }

    public BuiltFile Store(string path, byte[] bytes)
    {
        var file = new BuiltFile(path, ContentHash.Of(bytes));
        if (!File.Exists(BlobPath(file.Hash)))
        {
            AtomicFile.Write(BlobPath(file.Hash), bytes);
        }

        return file;
    }

    public byte[] Read(BuiltFile file) => File.ReadAllBytes(BlobPath(file.Hash));

    private string JobPath(string key) => Path.Combine(folder, "jobs", key[..2], key);

    private string BlobPath(string hash) => Path.Combine(folder, "blobs", hash[..2], hash);
}
