using System.Security.Cryptography;
using System.Text;

namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>The names by which sources, jobs and results are known.</summary>
internal static class ContentHash
{
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 16);

    public static string Of(IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\0', parts)));

    public static string Of(IEnumerable<SourceFile> files) => Of(files.Select(file => $"{file.Path} {file.Hash}"));
}
