using System.Security.Cryptography;

namespace Kestrova.Tessaly.Server;

/// <summary>Names that cannot be guessed.</summary>
internal static class RandomIds
{
    /// <summary>128 bits.</summary>
    public static string Id() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>256 bits.</summary>
    public static string Token() => RandomNumberGenerator.GetHexString(64, lowercase: true);
}
