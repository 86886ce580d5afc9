namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>An output path and the hash under which the cache keeps its bytes.</summary>
internal sealed record BuiltFile(string Path, string Hash)
{
    public static BuiltFile Parse(string line)
    {
        var parts = line.Split(' ', 2);
        return new BuiltFile(parts[1], parts[0]);
    }

    public override string ToString() => $"{Hash} {Path}";
}
