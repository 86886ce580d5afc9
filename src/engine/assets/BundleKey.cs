using System.Globalization;
using System.IO.Hashing;
using System.Text;

namespace Kestrova.Engine;

/// <summary>The version of a cached bundle. A plain version number is the hash (0, 0, 0, number).</summary>
public readonly record struct Hash128(UInt128 Value)
{
    public Hash128(uint a, uint b, uint c, uint d)
        : this(new UInt128((ulong)a << 32 | b, (ulong)c << 32 | d))
    {
    }

    public static Hash128 FromVersion(uint version) => new(version);

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}

/// <summary>Names a bundle's file in a cache. The source keeps apart bundles of one name that came from different URLs.</summary>
internal sealed record BundleKey(string Name, Hash128 Version, string Source)
{
    private const string Extension = "zip";

    public string FileName => $"{Uri.EscapeDataString(Name)}.{Version}.{Source}.{Extension}";

    public static BundleKey For(string name, Hash128 version, string url) =>
        new(name, version, Convert.ToHexStringLower(XxHash3.Hash(Encoding.UTF8.GetBytes(url.Split('?')[0]))));

    public static BundleKey? FromFileName(string fileName) =>
        fileName.Split('.') is [.. var name, var version, var source, Extension]
        && UInt128.TryParse(version, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hash)
            ? new BundleKey(Uri.UnescapeDataString(string.Join('.', name)), new Hash128(hash), source)
            : null;
}
