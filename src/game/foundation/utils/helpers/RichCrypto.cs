using System.Security.Cryptography;
using System.Text;

namespace Kestrova.Tessaly.Utils;

/// <summary>Digests as lower-case hexadecimal.</summary>
public static class RichCrypto
{
    public static string Sha256(string s) => ToHex(SHA256.HashData(Encoding.UTF8.GetBytes(s)));

    public static string ToHex(byte[] bytes) => Convert.ToHexStringLower(bytes);
}
