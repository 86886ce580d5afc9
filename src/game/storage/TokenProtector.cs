using System.Collections.Concurrent;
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

    private static readonly ConcurrentDictionary<string, Lazy<TokenProtector>> Prepared = new();

    private readonly IDataProtector protector;

    private TokenProtector(string dataFolder)
    {
        var keyRing = Directory.CreateDirectory(Path.Combine(dataFolder, KeyRingFolder));
        if (!OperatingSystem.IsWindows())
        {
            keyRing.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        }

        protector = DataProtectionProvider.Create(keyRing, Configure).CreateProtector("access token");
    }

    /// <summary>
    /// Opens the data folder's key ring on another thread, for the next <see cref="Open"/> of that folder to take: reading it
    /// takes longer than a start has before the first request needs the token.
    /// </summary>
    public static void PrepareIn(string dataFolder)
    {
        var opening = new Lazy<TokenProtector>(() => new TokenProtector(dataFolder).WarmUp());
        if (Prepared.TryAdd(Path.GetFullPath(dataFolder), opening))
        {
            Task.Run(() =>
            {
                try
                {
                    return opening.Value;
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    // The Lazy keeps it, and Open throws it where the key ring is needed.
                    return null;
                }
            }).Forget();
        }
    }

    /// <summary>The prepared protector of the folder, once; otherwise a new one.</summary>
    public static TokenProtector Open(string dataFolder) =>
        Prepared.TryRemove(Path.GetFullPath(dataFolder), out var opening) ? opening.Value : new TokenProtector(dataFolder);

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

    // A round trip reads the key ring and readies its ciphers. In a new folder it makes the key, which the first login would.
    private TokenProtector WarmUp()
    {
        try
        {
            protector.Unprotect(protector.Protect(""));
        }
        catch (CryptographicException)
        {
            // The real use says so.
        }

        return this;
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
