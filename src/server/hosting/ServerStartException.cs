namespace Kestrova.Tessaly.Server;

/// <summary>Why the server cannot start, in a sentence that names the file or address and is fit to show as it is.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>What is at fault, for a program that tells its own user in other words.</summary>
    public StartFault Fault { get; init; }

    /// <summary>The file at fault, when it is one.</summary>
    public string? File { get; init; }
}

public enum StartFault
{
    /// <summary>An address or a setting; the message says which.</summary>
    Other,

    /// <summary>The database cannot be read as one: every account in it is out of reach until it is mended or moved.</summary>
    DamagedDatabase,

    /// <summary>A file of the content folder is missing or cannot be read; no account is touched.</summary>
    DamagedContent,

    /// <summary>The database, a journal of it or its folder cannot be written; the file named is the one at fault.</summary>
    ReadOnly,

    /// <summary>There is a folder where the database belongs.</summary>
    FolderInTheWay,

    /// <summary>There is a file where the database's folder belongs; that file is named.</summary>
    FileInTheWay,

    /// <summary>The disk that holds the database has no room left to open it.</summary>
    DiskFull,
}
