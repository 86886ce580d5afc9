using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace Kestrova.Tessaly.Storage;

/// <summary>
/// Encrypts the access token for storage, with a key ring in the data folder that only its owner can read. The ring has a
/// spare beside it, as the preferences have: a key file that cannot be read is set aside and its copy put back, so that a
/// damaged or lost ring does not cost the account.
/// </summary>
internal sealed class TokenProtector
{
    private const string KeyRingFolder = "keys";
    private const string SpareFolder = "keys.bak";
    private const string KeyFiles = "*.xml";

    // Not the empty token, with which start-up would silently make a new account: the server turns this one down,
    // and the player is asked first.
    internal const string UnreadableToken = "unreadable";

    private static readonly ConcurrentDictionary<string, Lazy<TokenProtector>> Prepared = new();

    private const string Purpose = "access token";

    private readonly DirectoryInfo keyRing;
    private readonly DirectoryInfo spare;
    private readonly Lock copying = new();
    private IDataProtector protector;
    private bool spareChecked;

    private TokenProtector(string dataFolder)
    {
        keyRing = PrivateFolder(Path.Combine(dataFolder, KeyRingFolder));
        spare = PrivateFolder(Path.Combine(dataFolder, SpareFolder));
        SetAsideDamaged(spare);
        SetAsideDamaged(keyRing);
        CopyMissing(spare, keyRing);
        CopyMissing(keyRing, spare);
        protector = Over(keyRing);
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

    /// <summary>A key that this makes is copied to the spare at once.</summary>
    public string Protect(string token)
    {
        var stored = protector.Protect(token);
        KeepSpare();
        return stored;
    }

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

    public string Unprotect(string stored) => TryUnprotect(stored) ?? UnreadableToken;

    /// <summary>
    /// By the key ring, or else by its spare: a key file that reads but is not the key is set aside and the spare's put in its
    /// place, and a spare's key that differs from a key that works is mended the same way. Null when neither can.
    /// </summary>
    public string? TryUnprotect(string stored)
    {
        try
        {
            var token = protector.Unprotect(stored);
            MendSpare(stored);
            return token;
        }
        catch (CryptographicException)
        {
            lock (copying)
            {
                if (Differing() is { Count: > 0 } differing && BySpare(stored) is { } token)
                {
                    Replace(differing, from: spare, to: keyRing);
                    protector = Over(keyRing);
                    return token;
                }
            }

            Log.Warning("[Storage]: The stored access token cannot be decrypted");
            return null;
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

        KeepSpare();
        return this;
    }

    /// <summary>A folder only its owner can enter. A file in its place is set aside, as a damaged save is.</summary>
    /// <exception cref="CannotWriteException">It cannot be made so, and names it.</exception>
    private static DirectoryInfo PrivateFolder(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                Log.Warning("[Storage]: {Path} is a file where a folder should be, and was set aside", path);
                Damaged.SetAside(path);
            }

            var folder = Directory.CreateDirectory(path);
            if (!OperatingSystem.IsWindows())
            {
                folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            }

            return folder;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw CannotWriteException.Of(error, path);
        }
    }

    // One key that cannot be parsed would make the whole ring unreadable, and a folder of a key's name would keep its copy out.
    private static void SetAsideDamaged(DirectoryInfo folder)
    {
        foreach (var folderInPlace in folder.GetDirectories(KeyFiles))
        {
            Log.Warning("[Storage]: {Path} is a folder where a key should be, and was set aside", folderInPlace.FullName);
            Damaged.SetAside(folderInPlace.FullName);
        }

        foreach (var file in folder.GetFiles(KeyFiles).Where(file => !IsSound(file)))
        {
            // Its contents are a key, and are not quoted.
            Log.Warning("[Storage]: {Path} is damaged and was set aside", file.FullName);
            Damaged.SetAside(file.FullName);
        }
    }

    private static bool IsSound(FileInfo file)
    {
        try
        {
            return XDocument.Load(file.FullName).Root is not null;
        }
        catch (XmlException)
        {
            return false;
        }
    }

    // Keys are never changed once written, so a file of the same name is the same key.
    private static void CopyMissing(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.GetFiles(KeyFiles))
        {
            var copy = Path.Combine(to.FullName, file.Name);
            if (!File.Exists(copy))
            {
                var draft = copy + ".tmp";
                file.CopyTo(draft, overwrite: true);
                File.Move(draft, copy);
            }
        }
    }

    private void KeepSpare()
    {
        lock (copying)
        {
            try
            {
                CopyMissing(keyRing, spare);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning("[Storage]: The key ring could not be copied: {Reason}", error.Message);
            }
        }
    }

    private static IDataProtector Over(DirectoryInfo ring, bool makesKeys = true) =>
        DataProtectionProvider.Create(ring, builder =>
        {
            Configure(builder);
            if (!makesKeys)
            {
                builder.DisableAutomaticKeyGeneration();
            }
        }).CreateProtector(Purpose);

    private string? BySpare(string stored)
    {
        try
        {
            return Over(spare, makesKeys: false).Unprotect(stored);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    // Once a run, after the ring has read a token: a spare's key that differs and does not read it is the damaged one.
    private void MendSpare(string stored)
    {
        lock (copying)
        {
            if (!spareChecked)
            {
                spareChecked = true;
                if (Differing() is { Count: > 0 } differing && BySpare(stored) is null)
                {
                    Replace(differing, from: keyRing, to: spare);
                }
            }
        }
    }

    // The names of the keys that the ring and its spare both have, in other words. Keys are never changed once written.
    private List<string> Differing() =>
    [
        .. keyRing.GetFiles(KeyFiles)
            .Where(file => File.Exists(Path.Combine(spare.FullName, file.Name))
                && !File.ReadAllBytes(file.FullName).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(spare.FullName, file.Name))))
            .Select(file => file.Name),
    ];

    private static void Replace(List<string> names, DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var name in names)
        {
            var wrong = Path.Combine(to.FullName, name);
            Log.Warning("[Storage]: {Path} is not the key that it should be, and was set aside", wrong);
            Damaged.SetAside(wrong);
        }

        CopyMissing(from, to);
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
