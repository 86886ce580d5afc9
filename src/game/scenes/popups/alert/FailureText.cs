using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes;

/// <summary>
/// What the player is told of a failure: the kind of it, in words of the game. What the failure itself says is for the log.
/// </summary>
public static class FailureText
{
    /// <summary>None, which the alert shows as the offline text, when no answer came at all.</summary>
    public static string? Of(Exception error) => error switch
    {
        CannotWriteException { Fault: WriteFault.DiskFull } =>
            _.GetString("There is no room left on this device to save your game.\nFree up some space and try again"),
        CannotWriteException { Fault: WriteFault.ReadOnly } unwritable => string.Format(
            null,
            _.GetString("The game cannot write to {0}: it is read-only, or belongs to another user of this computer.\nMake it yours and writable, then try again"),
            unwritable.Path),
        HttpException { Code: 0 } or OperationCanceledException => null,
        HttpException refusal when refusal.DiskFull() =>
            _.GetString("There is no room left on this device to save your game.\nFree up some space and try again"),
        HttpException { Code: 404 or 502 } => _.GetString("Content not found. Please contact us"),
        SignInLostException => _.GetString("This device's key to your account is lost, so it cannot sign in to it again"),
        _ when IsUnknownAccount(error) => _.GetString("Your account not found. Please contact us"),
        _ when IsDamagedContent(error) => _.GetString("This content is damaged and cannot be opened. Please contact us"),
        HttpException => _.GetString("Server not available. Please try again later"),
        _ => _.GetString("Something went wrong. Please try again later"),
    };

    /// <summary>Why the game cannot start: the file that holds the player's accounts and progress cannot be read.</summary>
    /// <param name="folder">What holds the file and its journals, which go with it.</param>
    public static string DamagedSave(string file, string folder) => string.Format(
        null,
        _.GetString("Your saved game is damaged and cannot be read:\n{0}\nThe progress in it is out of reach until that file is mended. To play anew, move the folder {1} elsewhere and start again"),
        file,
        folder);

    /// <summary>Why the game cannot start: the file that holds the player's accounts and progress, or its folder, cannot be written.</summary>
    public static string UnwritableSave(string path) => string.Format(
        null,
        _.GetString("Your saved game cannot be written, because this is read-only or belongs to another user of this computer:\n{0}\nMake it yours and writable, then start the game again"),
        path);

    /// <summary>Why the game cannot start: there is a folder where the file of the player's progress belongs, or a file where its folder does.</summary>
    public static string SaveInTheWay(string path, bool isFolder) => string.Format(
        null,
        isFolder
            ? _.GetString("Your saved game cannot be opened: where the game keeps the file\n{0}\nthere is a folder of that name. Move that folder elsewhere and start the game again")
            : _.GetString("Your saved game cannot be opened: where the game keeps the folder\n{0}\nthere is a file of that name. Move that file elsewhere and start the game again"),
        path);

    /// <summary>Why the game cannot start: the disk that holds the player's progress is full.</summary>
    public static string FullDiskAtStart(string path) => string.Format(
        null,
        _.GetString("There is no room left on this device to open your saved game:\n{0}\nFree up some space and start the game again"),
        path);

    /// <summary>Why the game cannot start: another copy of it is playing from the same data folder.</summary>
    public static string DataFolderInUse(string folder) => string.Format(
        null, _.GetString("Another copy of Tessaly is already running with the data folder {0}."), folder);

    /// <summary>Why the game cannot start: a folder stands where it keeps the file that keeps a second copy out.</summary>
    public static string FolderInTheLocksPlace(string folder, string name) => string.Format(
        null,
        _.GetString("There is a folder named \"{0}\" in the data folder {1}, where the game keeps a file of that name. Move that folder elsewhere and start the game again."),
        name,
        folder);

    /// <summary>Why the game cannot start: the data folder that it was given is a file.</summary>
    public static string DataFolderIsAFile(string folder) => string.Format(
        null,
        _.GetString("The data folder {0} is a file. Name a folder with --data, or move that file elsewhere, and start the game again."),
        folder);

    /// <summary>Why the game cannot start: the disk that holds the data folder is full.</summary>
    public static string DataFolderOnFullDisk(string folder) => string.Format(
        null,
        _.GetString("There is no room left on this device for the data folder {0}. Free up some space and start the game again."),
        folder);

    /// <summary>Why the game cannot start: a file of the data folder, or the folder itself, cannot be written.</summary>
    public static string DataFolderUnwritable(string path, bool isFolder) => string.Format(
        null,
        isFolder
            ? _.GetString("The data folder {0} cannot be written: it is read-only, or belongs to another user of this computer. Make it yours and writable, and start the game again.")
            : _.GetString("The file {0} cannot be written: it is read-only, or belongs to another user of this computer. Delete it, or make it yours and writable, and start the game again."),
        path);

    /// <summary>What the player is told when the game's settings and progress on this device cannot be written for now.</summary>
    public static string OfSave(CannotWriteException? failure) => failure switch
    {
        { Fault: WriteFault.DiskFull } =>
            _.GetString("Your game cannot be saved on this device right now: the disk is full.\nFree up some space: the game keeps trying"),
        { Fault: WriteFault.ReadOnly } => string.Format(
            null,
            _.GetString("Your game cannot be saved on this device right now: the folder {0} cannot be written. It is read-only, or belongs to another user of this computer.\nMake it yours and writable: the game keeps trying"),
            Path.GetDirectoryName(failure.Path)),
        _ => _.GetString("Your game cannot be saved on this device right now.\nCheck that there is free space: the game keeps trying"),
    };

    /// <summary>Why the game cannot start: one of its own files, which hold no progress, is missing or cannot be read.</summary>
    public static string DamagedGameFile(string file, string folder) => string.Format(
        null,
        _.GetString("A file of the game itself is damaged:\n{0}\nYour progress is safe. Delete the folder {1} and build the game again"),
        file,
        folder);

    /// <summary>What the player is told of a purchase that failed. One that may have gone through is never called failed.</summary>
    /// <param name="failed">The text for a purchase that surely did not.</param>
    public static string OfPurchase(Exception error, string failed) => error is HttpException answer && answer.MayHaveSucceeded()
        ? _.GetString("Your purchase could not be confirmed yet.\nTry again: it will not be counted twice")
        : failed;

    /// <summary>The same, with the offline text spelt out.</summary>
    public static string Spelt(Exception error) => Of(error) ?? AlertPopup.OfflineText;

    /// <summary>
    /// The game server's refusal of a token that no account has. Only it answers 501 so; from the content server, a CDN or a
    /// proxy on the way, 501 is a server failure like any other, and never a reason to give up the account.
    /// </summary>
    public static bool IsUnknownAccount(Exception error) =>
        error is HttpException { Code: 501 } refusal
        && Urls.Find(Urls.Type.Meta) is { Length: > 0 } server
        && refusal.Url.StartsWith(server.TrimEnd('/') + "/api/", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A picture, scene or house item that came whole and cannot be opened. An answer of the game server that cannot be read
    /// is more likely cut short on the way, and counts as the server's failure.
    /// </summary>
    public static bool IsDamagedContent(Exception error) =>
        error is InvalidDataException || error is HttpException { Code: >= 200 and < 300 } and not DamagedAnswerException;
}
