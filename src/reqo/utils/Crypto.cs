/*
 * Hashes the text's UTF-8 bytes and writes them as lowercase hex, so a key has 64 characters.
 */
using System.Security.Cryptography;
using System.Text;

namespace Reqo.Utils;

/// <summary>Makes the caches' keys.</summary>
public static class Crypto
{
    public static string Sha256(string text) => ToHex(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string ToHex(byte[] bytes) => Convert.ToHexStringLower(bytes);
}
