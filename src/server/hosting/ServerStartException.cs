namespace Kestrova.Tessaly.Server;

/// <summary>Why the server cannot start, in a sentence that names the file or address and is fit to show as it is.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
