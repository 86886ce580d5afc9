namespace Kestrova.Tessaly.Storage;

/// <summary>A token was kept on this device, and no copy of it can be decrypted: the device's key to the account is lost.</summary>
public sealed class SignInLostException() : Exception("No copy of the stored access token can be decrypted.");
