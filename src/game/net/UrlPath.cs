using System.Runtime.CompilerServices;
using System.Text;

namespace Kestrova.Tessaly.Net;

/// <summary>
/// The path of a URL, written as an interpolated string. Whatever is inserted is escaped to stay inside its segment, since
/// ids come from the server and must not steer a request elsewhere.
/// </summary>
[InterpolatedStringHandler]
internal readonly struct UrlPath(int literalLength, int formattedCount)
{
    private readonly StringBuilder text = new(literalLength + (formattedCount * 16));

    public static implicit operator UrlPath(string literal)
    {
        var path = new UrlPath(literal.Length, 0);
        path.AppendLiteral(literal);
        return path;
    }

    public static string Text(UrlPath path) => path.ToString();

    public void AppendLiteral(string literal) => text.Append(literal);

    // Dots cannot be escaped: a URL parser resolves "%2E%2E" just as it does "..".
    public void AppendFormatted(string? id) =>
        text.Append(id is "." or ".." ? throw new ArgumentException($"\"{id}\" is not an id.") : Uri.EscapeDataString(id ?? ""));

    public override string ToString() => text.ToString();
}

/// <summary>The URLs of files on this machine.</summary>
internal static class LocalUrl
{
    public static string Of(string path) => new Uri(Path.GetFullPath(path.Length > 0 ? path : ".")).AbsoluteUri;

    /// <summary>A file that ships with the application.</summary>
    /// <exception cref="ArgumentException">The path leaves the folder that it is meant to lie in.</exception>
    public static string BuiltIn(string folder, params string[] names) =>
        names.FirstOrDefault(name => name is "." or ".." || name.AsSpan().ContainsAny('/', '\\', ':')) is { } wrong
            ? throw new ArgumentException($"\"{wrong}\" is not a file name.")
            : Of(Path.Combine([App.Current.Options.StreamingFolder, folder, .. names]));
}
