namespace Kestrova.Tessaly.Services;

/// <summary>
/// The game server when it runs inside this process, over the data folder's own save. Whoever can read that folder holds
/// every account in it already, so the program may sign the account played last in again when the device has lost what
/// signed it in. Another server offers no such way, and the game then says that the device's key to the account is lost.
/// </summary>
public interface IOwnServer
{
    /// <summary>The folder that holds the save.</summary>
    string SaveFolder { get; }

    /// <summary>
    /// When the save was found damaged or gone and the start went on from its spare, the time of that spare; given once, for
    /// the player to be told, and none after.
    /// </summary>
    DateTimeOffset? TakeRestoredFrom();

    /// <summary>New tokens for the account played last; none when no account is saved.</summary>
    Task<AuthResult?> SignInLastPlayed();
}

public static class OwnServer
{
    private static readonly AppLocal<IOwnServer?> Local = new(() => null);

    /// <summary>None when the game server is elsewhere.</summary>
    public static IOwnServer? Current
    {
        get => Local.Value;
        set => Local.Value = value;
    }
}
