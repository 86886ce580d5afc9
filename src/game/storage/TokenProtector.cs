using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Kestrova.Tessaly.Storage;

/// <summary>Encrypts the access token for storage, with a key ring in the data folder that only its owner can read.</summary>
internal sealed class TokenProtector
{
    private const string KeyRingFolder = "keys";

    // Not the empty token, with which start-up would silently make a new account: the server turns this one down,
    // and the player is asked first.
    private const string UnreadableToken = "unreadable";

    private readonly IDataProtector protector;

    public TokenProtector(string dataFolder)
    {
        var keyRing = Directory.CreateDirectory(Path.Combine(dataFolder, KeyRingFolder));
        if (!OperatingSystem.IsWindows())
        {
            keyRing.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        }

        protector = DataProtectionProvider.Create(keyRing, Configure).CreateProtector("access token");
    }

    public string Protect(string token) => protector.Protect(token);

    /// <summary>Reads the key ring, on any thread, so that the first <see cref="Unprotect"/> is quick.</summary>
    public void Prepare(string stored)
    {
        try
        {
            protector.Unprotect(stored);
        }
        catch (CryptographicException)
        {
            // The real read says so.
        }
    }

    public string Unprotect(string stored)
    {
        try
        {
            return protector.Unprotect(stored);
        }
        catch (CryptographicException)
        {
            Log.Warning("[Storage]: The stored access token cannot be decrypted");
            return UnreadableToken;
        }
    }

    private static void Configure(IDataProtectionBuilder builder)
    {
        // Without a name the keys are tied to the install folder, and moving the game would lose the account.
        builder.SetApplicationName("Tessaly");
        if (OperatingSystem.IsWindows())
        {
            builder.ProtectKeysWithDpapi();
        }
    }
}
